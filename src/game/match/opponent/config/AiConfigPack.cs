namespace Velotta.Game.Match;

public sealed class AiConfigPack
{
    /// <summary>A label for whoever edits the table.</summary>
    public string name = "";
    public AiConfig aiConfiguration = new();
}

namespace Velotta.Game.Match;

/// <summary>How the computer opponent plays in one kind of match.</summary>
public sealed class AiConfig
{
    public AiSpeed aiSpeed = new();
    public AiService aiService = new();
    public AiReturn aiReturn = new();
}

namespace Velotta.Game.Match;

public sealed class AiService
{
    /// <summary>A serve is aimed at the user when a draw in 1..100 is below this.</summary>
    public int playerDirection = 50;
}

namespace Velotta.Game.Common;

/// <summary>A side, as the winner of a set or match.</summary>
public enum Player
{
    NONE,
    PLAYER,
    AI,
}

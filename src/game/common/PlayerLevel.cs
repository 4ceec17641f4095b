namespace Velotta.Game.Common;

/// <summary>A step of the career ladder.</summary>
public enum PlayerLevel
{
    WARMUP,
    LOCAL,
    STATE,
    INTERSTATE,
    CONTINENTAL,
    INTERNATIONAL,
}

namespace Velotta.Game.Common;

/// <summary>The grade of a stroke.</summary>
public enum BallHitType
{
    SIMPLE,
    DEFENCIVE,
    FAST,
    SWIRL,
    FASTSWIRL,
    POWERSHOT,
    NONE,
}

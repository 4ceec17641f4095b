namespace Velotta.Game.Common;

/// <summary>The mistake that the computer opponent plans to make.</summary>
public enum AiErrorType
{
    NONE,
    BALL_IN_THE_NET,
    OUTSIDE_THE_TABLE,
    DIRECT_HIT,
}

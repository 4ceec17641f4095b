namespace Velotta.Game.Levels;

/// <summary>Only the first three are hung up, and only they score.</summary>
public enum BalloonType
{
    RED,
    GREEN,
    BLUE,
    SUPER,
    CHOCOLATE,
    RED_HOT,
    JELLY,
}

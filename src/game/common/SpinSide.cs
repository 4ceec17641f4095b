namespace Velotta.Game.Common;

/// <summary>The sideways spin of a stroke.</summary>
public enum SpinSide
{
    NONE,
    LEFT,
    RIGTH,
}

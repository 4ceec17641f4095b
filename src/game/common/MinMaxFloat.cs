/*
 * Holds two speed bounds that stay writable, 0 and 20 by default.
 */
namespace Velotta.Game.Common;

/// <summary>A range of speeds.</summary>
public sealed class MinMaxFloat(float min, float max)
{
    public float minValue = min;
    public float maxValue = max;

    public MinMaxFloat()
        : this(0, 20) { }
}

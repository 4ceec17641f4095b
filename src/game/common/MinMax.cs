namespace Velotta.Game.Common;

/// <summary>A range of percentages.</summary>
public sealed class MinMax(int min, int max)
{
    public int minValue = min;
    public int maxValue = max;

    public MinMax()
        : this(0, 100) { }

    /// <summary>The upper end is left out, so a range with equal ends matches nothing.</summary>
    public bool Contains(int value) => minValue <= value && value < maxValue;
}

namespace Velotta.Game.Common;

/// <summary>One stat of a racket: the range that its bar shows, and its levels from the base value up.</summary>
public sealed class RacketParameter
{
    public int minValue;
    public int maxValue;
    public UpgradeParameter[] upgrades = [];
}

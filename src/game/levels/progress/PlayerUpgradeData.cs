namespace Velotta.Game.Levels;

/// <summary>The bought level of each item of one mode's upgrade table, in table order.</summary>
public sealed class PlayerUpgradeData
{
    public LevelMode mode;
    public List<int> upgrades = [];
}

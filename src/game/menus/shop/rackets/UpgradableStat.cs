namespace Velotta.Game.Menus;

public enum StatKind
{
    Power,
    Control,
    Spin,
}

/// <summary>One stat of one racket: the catalogue's levels, read at the level that the profile holds.</summary>
public sealed class UpgradableStat(int batId, StatKind kind)
{
    public int Level =>
        kind switch
        {
            StatKind.Power => Saved.PowerUpgradeLevel,
            StatKind.Control => Saved.ControlUpgradeLevel,
            _ => Saved.SpinUpgradeLevel,
        };

    public int Value => Levels.upgrades[Level].value;

    /// <summary>How much of the stat's bar is filled.</summary>
    public float Fraction => Maths.InverseLerp(Levels.minValue, Levels.maxValue, Value);

    /// <summary>Null at the last level.</summary>
    public UpgradeParameter? Next => Levels.upgrades.ElementAtOrDefault(Level + 1);

    private BatUpgrade Saved => DataManager.instance.tableTennisData.BatUpgrades[batId];

    private RacketParameter Levels
    {
        get
        {
            var bat = DataManager.instance.batsData.bats[batId];
            return kind switch
            {
                StatKind.Power => bat.power,
                StatKind.Control => bat.control,
                _ => bat.spin,
            };
        }
    }

    public void Raise()
    {
        if (kind == StatKind.Power)
            Saved.PowerUpgradeLevel++;
        else if (kind == StatKind.Control)
            Saved.ControlUpgradeLevel++;
        else
            Saved.SpinUpgradeLevel++;
    }
}

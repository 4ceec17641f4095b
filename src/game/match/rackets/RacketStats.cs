namespace Velotta.Game.Match;

/// <summary>What a racket of the catalogue can do at its saved upgrade levels. A stat is full at 100.</summary>
public readonly record struct RacketStats(int batId, int power, int spin, int control)
{
    public static RacketStats Selected => Of(DataManager.instance.tableTennisData.SelectedBatID);

    public static RacketStats Of(int batId)
    {
        var bat = DataManager.instance.batsData.bats[batId];
        var levels = DataManager.instance.tableTennisData.BatUpgrades[batId];
        return new RacketStats(
            batId,
            bat.power.upgrades[levels.PowerUpgradeLevel].value,
            bat.spin.upgrades[levels.SpinUpgradeLevel].value,
            bat.control.upgrades[levels.ControlUpgradeLevel].value
        );
    }
}

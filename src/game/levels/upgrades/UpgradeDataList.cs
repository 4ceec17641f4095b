using Newtonsoft.Json;

namespace Velotta.Game.Levels;

/// <summary>The upgrade table of every mode that has one.</summary>
public sealed class UpgradeDataList(params UpgradeRegionData[] tables)
{
    public readonly UpgradeRegionData[] upgradeRegionData = tables;

    /// <summary>
    /// The tables share the racket's items, so that what is bought in one mode counts in all: a finished level cannot
    /// be played again, and there are not coins enough for three rackets. The cloud record stores the levels by
    /// position, so new items go at the end of a table.
    /// </summary>
    /// <exception cref="ContentException">The items are unusable.</exception>
    public static UpgradeDataList Load()
    {
        var items = Content.Load<Items>("tables/levels/upgrades.json", Check);
        return new UpgradeDataList(
            new UpgradeRegionData(LevelMode.RALLY, [.. items.Racket(), .. items.Boards(), .. items.Multipliers()]),
            new UpgradeRegionData(LevelMode.BALLOON, [.. items.Racket(), .. items.Balloons(), .. items.Multipliers()]),
            new UpgradeRegionData(LevelMode.CRICKET, [.. items.Racket(), .. items.Multipliers()])
        );
    }

    private static void Check(Items items, TableCheck check)
    {
        BaseUpgradeItem[] all = [.. items.Racket(), .. items.Boards(), .. items.Balloons(), .. items.Multipliers()];
        foreach (var item in all)
            check.That(item.GetNumberOfUpdates() > 0, item.upgradeName, "has no levels");
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Items(
        BatSpeedItemData batSpeed,
        BatSpinItemData batSpin,
        BatControlItemData batControl,
        BlackBoardItemData blackBoard,
        RedBoardItemData redBoard,
        RacquetPlyItemData racquetPly,
        RemainingTimeRewardItemData timeReward,
        SuperSpeedItemData superSpeed,
        SuperSpinItemData superSpin,
        BalloonRedItemData balloonRed,
        BalloonGreenItemData balloonGreen,
        BalloonBlueItemData balloonBlue,
        BalloonRespawnTimeItemData balloonRespawnTime
    )
    {
        public BaseUpgradeItem[] Racket() => [batSpeed, batSpin, batControl];

        public BaseUpgradeItem[] Boards() => [blackBoard, redBoard];

        public BaseUpgradeItem[] Balloons() => [balloonRed, balloonGreen, balloonBlue, balloonRespawnTime];

        public BaseUpgradeItem[] Multipliers() => [racquetPly, timeReward, superSpeed, superSpin];
    }
}

namespace Velotta.Game.Data;

/// <summary>The progress that each racket starts with: the first is owned, and so is every racket's first sticker.</summary>
public sealed class TableTennisDataAsset(BatsData catalogue)
{
    /// <summary>Saves with this many rackets are older than the tutorial, and their owners do not need it.</summary>
    private const int RacketsBeforeTutorial = 3;

    public readonly BatUpgrade[] batUpgrades =
    [
        .. catalogue.bats.Select(bat => new BatUpgrade
        {
            IsUnlock = bat.batId == 0,
            StickersLockStatus = [.. bat.stickers.Select((_, index) => index > 0)],
        }),
    ];

    /// <summary>Gives the profile record the rackets that it lacks, and saves it if there were any.</summary>
    public void SetData()
    {
        var record = DataManager.instance.tableTennisData;
        var saved = record.BatUpgrades;
        if (saved.Length >= batUpgrades.Length)
            return;

        foreach (var racket in saved)
            racket.ClampLevels();
        if (saved.Length == RacketsBeforeTutorial)
        {
            record.IsPracticeCompleted = true;
            record.IsFirstMatch = false;
        }

        record.BatUpgrades = [.. saved, .. batUpgrades[saved.Length..]];
        DataManager.instance.WriteData();
    }
}

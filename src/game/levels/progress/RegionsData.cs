/*
 * Holds the region table, numbers its levels and derives the open region from the player's
 * tickets. LoadSavedData needs just the table and gives levels their place within a region.
 * LoadPlayerProgress needs the player's record to be in place, and can run again when record or
 * table data changes.
 */
namespace Velotta.Game.Levels;

/// <summary>The catalogue of regions and levels, which carries the player's progress once the record has arrived.</summary>
public sealed class RegionsData
{
    public const int SubLevelsPerLevel = 3;

    public Region[] regions = [];

    /// <summary>The region being played; the number of regions once all are complete.</summary>
    public int currentRegionIndex;
    public int levelCount;

    /// <summary>The levels of all regions, in play order.</summary>
    public IEnumerable<Level> AllLevels => regions.SelectMany(region => region.levels);

    /// <exception cref="ContentException">The table is unusable.</exception>
    public static RegionsData Load() => Content.Load<RegionsData>("tables/levels/regions.json", Check);

    public void LoadSavedData()
    {
        for (int i = 0; i < regions.Length; i++)
            regions[i].SetRegionIndex(i);
    }

    public void LoadPlayerProgress()
    {
        // Must come first: each level looks up its saved progress by globalLevelIndex, so without
        // it levels would share the entry of index 0.
        SetGlobalLevelIndex();
        foreach (var region in regions)
            region.LoadProgressData();
        // Must come last, because it counts the tickets that the progress just loaded implies.
        LoadCurrentRegionIndexNow();
    }

    public int GetTickets() => regions.Sum(region => region.GetTicketsCount());

    /// <summary>
    /// Also the number of tickets that opens the region. With regions of 4 and 5 levels, index 1
    /// gives 4 and index 2 gives 9; an index past the end counts all levels.
    /// </summary>
    public int CountLevelsBefore(int regionIndex) => regions.Take(regionIndex).Sum(region => region.levels.Length);

    private void SetGlobalLevelIndex()
    {
        levelCount = 0;
        foreach (var level in AllLevels)
            level.globalLevelIndex = levelCount++;
    }

    /// <summary>
    /// Stops at the first region with a ticket missing, so a complete region after it does not
    /// count.
    /// </summary>
    private void LoadCurrentRegionIndexNow() =>
        currentRegionIndex = regions.TakeWhile(region => region.IsAllTicketsRecieved()).Count();

    private static void Check(RegionsData data, TableCheck check)
    {
        check.AtLeast(data.regions, 1, "regions");
        foreach (var region in data.regions)
            check.AtLeast(region.levels, 1, region.name);
        foreach (var (index, level) in data.AllLevels.Index())
        {
            string entry = $"level {index + 1}";
            check.Count(level.subLevels, SubLevelsPerLevel, entry);
            // Progress ends at 3 and a ticket is held once ticketOnIndex is below progress, so 3
            // or more could not be reached.
            check.That(level.ticketOnIndex is >= 0 and < SubLevelsPerLevel, entry, "would never give its ticket");
            check.That(
                level.subLevels.All(play => play.levelSO is { levelTemplate: not LevelTemplate.ENDLESS, Goal: > 0 }),
                entry,
                "has a sub-level that cannot be won"
            );
        }
    }
}

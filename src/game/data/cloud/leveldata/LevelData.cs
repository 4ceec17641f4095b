/*
 * Turns a level into its file entry and back, pairing sub-levels by position; Fits has to accept
 * an entry before ApplyTo writes it.
 */
namespace Velotta.Game.Data;

/// <summary>One level in the level-data file.</summary>
public sealed class LevelData
{
    public int ticketOnIndex;

    /// <summary>A label for whoever edits the file, such as RALLY_1.</summary>
    public string mode = "";
    public List<SubLevelData>? subLevel;

    public static LevelData Of(Level level, int number) =>
        new()
        {
            ticketOnIndex = level.ticketOnIndex,
            mode = $"{level.GetMode()}_{number}",
            subLevel = [.. level.subLevels.Select(subLevel => SubLevelData.Of(subLevel.levelSO))],
        };

    /// <summary>
    /// A missing list fails too, since a comparison with null is false. Surplus entries pass, and
    /// ApplyTo ignores them because Zip stops at the shorter side.
    /// </summary>
    public bool Fits(Level level) =>
        ticketOnIndex >= 0
        && subLevel?.Count >= level.subLevels.Length
        && subLevel.TrueForAll(entry => entry?.constraints is not null);

    public void ApplyTo(Level level)
    {
        level.ticketOnIndex = ticketOnIndex;
        foreach (var (target, entry) in level.subLevels.Zip(subLevel ?? []))
            entry.ApplyTo(target.levelSO);
    }
}

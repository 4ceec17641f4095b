namespace Velotta.Game.Data;

/// <summary>The shipped opponent settings: for each level a list for each tournament, with an entry for each round.</summary>
internal sealed class CareerDifficulties : Dictionary<PlayerLevel, GameDifficultyConfig[][]>
{
    private const string File = "tables/career-opponents.json";

    public static CareerDifficulties Load() => Content.Load<CareerDifficulties>(File, Validate);

    /// <summary>A copy for a new career to keep.</summary>
    public List<List<GameDifficultyConfig>> CopyFor(PlayerLevel level) =>
        [.. this[level].Select(rounds => rounds.Select(config => config.Copy()).ToList())];

    private static void Validate(CareerDifficulties table, TableCheck check)
    {
        foreach (var level in Enum.GetValues<PlayerLevel>())
        {
            // The warm-up is a single list of its matches.
            var (lists, length) =
                level == PlayerLevel.WARMUP
                    ? (1, CareerLevel.EntryCount)
                    : (CareerLevel.EntryCount, Tournament.RoundCount);
            check.Count(table.GetValueOrDefault(level), lists, $"{level}");
            foreach (var (index, rounds) in table[level].Index())
            {
                var entry = $"{level}[{index}]";
                check.Count(rounds, length, entry);
                check.That(
                    rounds.All(config => config is { GameSpeed: > 0, MinHitSpeed: > 0, MaxHitSpeed: > 0 }),
                    entry,
                    "needs speeds above 0"
                );
            }
        }
    }
}

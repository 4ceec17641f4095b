namespace Velotta.Game.Data;

/// <summary>The coins and gems of one day of the daily reward.</summary>
public readonly record struct Rewards(int pc, int sc)
{
    public const int Days = 7;

    /// <summary>The shipped calendar.</summary>
    public static List<Rewards> LoadWeek() =>
        Content.Load<List<Rewards>>(
            "tables/levels/daily-rewards.json",
            (week, check) => check.Count(week, Days, "days")
        );
}

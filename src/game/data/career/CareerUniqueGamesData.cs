/*
 * Holds a start and an end flag for each quick-play difficulty and for each round of each career
 * entry. The defaults come from a shipped table whose array lengths Validate checks against the
 * enums and constants, because the arrays are indexed by those values.
 */
namespace Velotta.Game.Data;

/// <summary>Remembers which matches have already sent their one-time analytics events.</summary>
public sealed class CareerUniqueGamesData
{
    private const string DefaultsFile = "tables/one-time-flags.json";

    /// <summary>By <see cref="DifficultyLevel"/>, NONE included.</summary>
    public Match[] quickplay = [];

    /// <summary>By <see cref="PlayerLevel"/>.</summary>
    public Region[] region = [];

    internal static CareerUniqueGamesData LoadDefaults() => Content.Load<CareerUniqueGamesData>(DefaultsFile, Validate);

    private static void Validate(CareerUniqueGamesData flags, TableCheck check)
    {
        check.Count(flags.quickplay, Enum.GetValues<DifficultyLevel>().Length, nameof(quickplay));
        // Adding a PlayerLevel or DifficultyLevel value means extending the shipped table too, or
        // its count no longer matches.
        check.Count(flags.region, Enum.GetValues<PlayerLevel>().Length, nameof(region));
        foreach (var level in flags.region)
        {
            // The warm-up region follows the same shape: five entries, each with one flag pair per
            // round.
            check.Count(level.tournament, CareerLevel.EntryCount, $"region {level.regionName}");
            foreach (var (index, tournament) in level.tournament.Index())
                check.Count(
                    tournament.matches,
                    Tournament.RoundCount,
                    $"region {level.regionName} tournament[{index}]"
                );
        }
    }

    /// <summary>
    /// Being a struct, an element must be changed in place through its array; setting a flag on a
    /// local copy leaves the stored one as it was.
    /// </summary>
    public struct Match
    {
        public bool start;
        public bool end;
    }

    public sealed class Region
    {
        public string regionName = "";

        /// <summary>By tournament, or by warm-up match.</summary>
        public TournamentUniqueGamesData[] tournament = [];
    }

    public sealed class TournamentUniqueGamesData
    {
        /// <summary>By <see cref="MatchType"/>.</summary>
        public Match[] matches = [];
    }
}

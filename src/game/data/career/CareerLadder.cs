/*
 * Builds the six levels of a new career, from warm-up to international, out of the world tables.
 * Build gathers clubs and player pools for the country, WarmUp and Tournaments draw the opponents,
 * and Level assembles each entry. Opponents come from the home pool up to interstate, then from
 * the continent and finally from the whole player table.
 */
namespace Velotta.Game.Data;

/// <summary>Draws the clubs and opponents of a new career for a player from one country.</summary>
internal sealed class CareerLadder(DataManager data, int countryId)
{
    private static readonly string[] InternationalClubs =
    [
        "Word's Union Sport Club",
        "International TT Federation",
        "TT Superstar Memorial",
        "Gap Sport Association",
        "Heritage Club Of Sport",
    ];

    public IEnumerable<CareerLevel> Build()
    {
        var world = data.mainScriptable;
        var home = world.HomePlayers(countryId);
        // One draw covers both local and state, and the slices below split it, so the two levels
        // share no club.
        var townClubs = Draw(world.random_Clubs.Select(club => club.NAME), 2 * CareerLevel.EntryCount);
        var countryClubs = data.GetDataCountryClubNameConID(world.country_Clubs, countryId);
        var continentId = data.GetDataCountryConIDID(world.countries, countryId);
        var continentClubs = data.GetDataConClubNameConID(world.continental_Clubs, continentId);
        return
        [
            WarmUp(home),
            Tournaments(PlayerLevel.LOCAL, sets: 3, townClubs[..CareerLevel.EntryCount], home),
            Tournaments(PlayerLevel.STATE, sets: 3, townClubs[CareerLevel.EntryCount..], home),
            Tournaments(PlayerLevel.INTERSTATE, sets: 3, countryClubs, home),
            Tournaments(PlayerLevel.CONTINENTAL, sets: 3, continentClubs, world.ContinentPlayers(countryId)),
            Tournaments(PlayerLevel.INTERNATIONAL, sets: 5, [.. InternationalClubs], world.country_PlayerNames),
        ];
    }

    /// <summary>
    /// Duplicates go first, so a name that several rows share cannot take two places through
    /// different indexes.
    /// </summary>
    private static List<string> Draw(IEnumerable<string> pool, int count)
    {
        var distinct = pool.Distinct().ToList();
        return [.. Utility.GetUniqueNumbers(0, distinct.Count, count).Select(index => distinct[index])];
    }

    /// <summary>
    /// Opponents are stored here as names, in a single list with one per match; the tournament
    /// levels store player ids as text instead.
    /// </summary>
    private CareerLevel WarmUp(List<Country_PlayerNames> pool) =>
        Level(
            PlayerLevel.WARMUP,
            sets: 1,
            [.. Enumerable.Range(1, CareerLevel.EntryCount).Select(number => $"Match {number}")],
            [Draw(pool.Select(player => player.NAME), CareerLevel.EntryCount)]
        );

    private CareerLevel Tournaments(
        PlayerLevel level,
        int sets,
        List<string> clubs,
        IEnumerable<Country_PlayerNames> pool
    )
    {
        var ids = pool.Select(player => DataManager.IdText(player.ID)).ToList();
        // Each tournament draws afresh from the same ids, so a player can turn up in several
        // tournaments but only once within one.
        return Level(
            level,
            sets,
            clubs,
            [.. Enumerable.Range(0, CareerLevel.EntryCount).Select(_ => Draw(ids, Tournament.OpponentCount))]
        );
    }

    /// <summary>
    /// Only the warm-up starts unlocked. The difficulties are copied, so changes to this career's
    /// settings do not reach the shipped table.
    /// </summary>
    private CareerLevel Level(PlayerLevel level, int sets, List<string> names, List<List<string>> opponents) =>
        new()
        {
            Level = level,
            TotalSet = sets,
            IsLevelUnlocked = level == PlayerLevel.WARMUP,
            IsSingleMatchLevel = level == PlayerLevel.WARMUP,
            TotalMatchesOrTournament = CareerLevel.EntryCount,
            MatchOrTournamentNames = names,
            MatchOrTournamentPlayerNames = opponents,
            GameDifficulties = data.CareerDifficulties.CopyFor(level),
        };
}

/*
 * Checks the loaded world tables against what building a career needs, and passes each result to
 * the given TableCheck. MainWorldTables.Load hands Run to the loader. Run first tests the six
 * tables row by row through CheckRows, then the links and counts between them, and last sends each
 * country to CheckCountry, which looks up players through HomePlayers, so that its fallback to the
 * neighbours counts too.
 */
namespace Velotta.Game.Data;

/// <summary>Proves at start-up that a career can be built for every country.</summary>
internal static class WorldTableChecks
{
    public static void Run(MainWorldTables world, TableCheck check)
    {
        CheckRows(world.continents, row => (row.ID, row.NAME), check);
        CheckRows(world.countries, row => (row.ID, row.NAME), check);
        CheckRows(world.country_PlayerNames, row => (row.ID, row.NAME), check);
        CheckRows(world.random_Clubs, row => (row.ID, row.NAME), check);
        CheckRows(world.country_Clubs, row => (row.ID, row.NAME), check);
        CheckRows(world.continental_Clubs, row => (row.ID, row.NAME), check);
        check.Unique(world.countries.Select(country => country.CODE), "Countries CODE");

        // The local and the state level each draw their own clubs from the one pool.
        check.AtLeast(world.random_Clubs, 2 * CareerLevel.EntryCount, nameof(Random_Clubs));
        check.Unique(world.random_Clubs.Select(club => club.NAME), "Random_Clubs NAME");

        var countryIds = world.countries.Select(country => country.ID).ToHashSet();
        var stray = Array.Find(world.country_PlayerNames, player => !countryIds.Contains(player.COUNTRY_ID));
        check.That(stray is null, $"Country_PlayerNames ID {stray?.ID}", "has an unknown COUNTRY_ID");

        foreach (var continent in world.continents)
        {
            var clubs = Array.FindAll(world.continental_Clubs, club => club.CONTINENT_ID == continent.ID);
            check.Count(clubs, CareerLevel.EntryCount, $"Continental_Clubs of {continent.NAME}");
        }

        foreach (var country in world.countries)
            CheckCountry(world, country, check);
    }

    private static void CheckCountry(MainWorldTables world, Countries country, TableCheck check)
    {
        var entry = $"Countries {country.NAME}";
        check.That(!string.IsNullOrEmpty(country.CODE), entry, "has no CODE");
        // The loop over the continents counts clubs for listed continents alone; this ties each
        // country to one of them.
        check.That(world.continents.Any(row => row.ID == country.CONTINENT_ID), entry, "has an unknown CONTINENT_ID");

        var clubs = Array.FindAll(world.country_Clubs, club => club.COUNTRY_ID == country.ID);
        check.Count(clubs, CareerLevel.EntryCount, $"Country_Clubs of {country.NAME}");

        // Names go into a set, so namesakes count once: 16 players of whom two pairs share a name
        // make 14, below the 15 needed.
        var names = world.HomePlayers(country.ID).Select(player => player.NAME).ToHashSet();
        check.AtLeast(names, Tournament.OpponentCount, $"Country_PlayerNames of {country.NAME}");
    }

    /// <summary>
    /// The row types share no base type, so the caller passes a function that picks ID and NAME.
    /// </summary>
    private static void CheckRows<TRow>(TRow[] rows, Func<TRow, (int Id, string Name)> columns, TableCheck check)
    {
        var table = typeof(TRow).Name;
        check.AtLeast(rows, 1, table);
        // Id 0 stands for the user in a tournament, and for "not found" in the lookups.
        var bad = Array.FindIndex(rows, row => row is null || columns(row) is not (> 0, { Length: > 0 }));
        // FindIndex gives -1 when all rows pass; otherwise the first null row, ID below 1 or empty
        // NAME is reported by its index.
        check.That(bad < 0, $"{table}[{bad}]", "needs a NAME and an ID above 0");
        check.Unique(rows.Select(row => columns(row).Id), $"{table} ID");
    }
}

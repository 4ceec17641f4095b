using Newtonsoft.Json;

namespace Velotta.Game.Data;

/// <summary>The countries, players and clubs that careers are built from.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class MainWorldTables
{
    public const string File = "tables/world.json";

    /// <summary>Only countries up to this id lend their players to a neighbour that has none.</summary>
    private const int LastLendingCountry = 25;

    [JsonProperty(nameof(Countries))]
    public Countries[] countries = [];

    [JsonProperty(nameof(Continents))]
    public Continents[] continents = [];

    [JsonProperty(nameof(Country_PlayerNames))]
    public Country_PlayerNames[] country_PlayerNames = [];

    [JsonProperty(nameof(Country_Clubs))]
    public Country_Clubs[] country_Clubs = [];

    [JsonProperty(nameof(Random_Clubs))]
    public Random_Clubs[] random_Clubs = [];

    [JsonProperty(nameof(Continental_Clubs))]
    public Continental_Clubs[] continental_Clubs = [];

    public static MainWorldTables Load() => Content.Load<MainWorldTables>(File, WorldTableChecks.Run);

    /// <summary>The country with that id, or null.</summary>
    public Countries? FindCountry(int countryId) => Array.Find(countries, country => country.ID == countryId);

    /// <summary>The country's own players or, when it has none, those of its neighbours.</summary>
    public List<Country_PlayerNames> HomePlayers(int countryId)
    {
        var own = PlayersOf(countryId).ToList();
        return own.Count > 0
            ? own
            : [.. ContinentPlayers(countryId).Where(player => player.COUNTRY_ID <= LastLendingCountry)];
    }

    /// <summary>The players of every country on that country's continent.</summary>
    public IEnumerable<Country_PlayerNames> ContinentPlayers(int countryId)
    {
        var continentId = FindCountry(countryId)?.CONTINENT_ID;
        return countries
            .Where(country => country.CONTINENT_ID == continentId)
            .SelectMany(country => PlayersOf(country.ID));
    }

    private IEnumerable<Country_PlayerNames> PlayersOf(int countryId) =>
        country_PlayerNames.Where(player => player.COUNTRY_ID == countryId);
}

/*
 * Turns two JSON texts into one world-table document and saves it. Convert works in two passes:
 * the first appends the elements of cList to newCountries, the second splits careerTextAsset into
 * six lists and rebuilds the countries in newCountries1. The returned document comes from the
 * second pass alone; newCountries serves GetCountry. GetCountry and GetContinentID read what
 * Convert has stored, so it has to run first, and once per instance, as it appends to the new
 * lists without emptying them.
 */
using Newtonsoft.Json.Linq;

namespace Velotta.Game.Data;

/// <summary>
/// The makers' converter of the world tables: it renumbers the countries in list order and reads a country list of
/// another shape beside them. A scene that carries it writes the result once, at its first frame.
/// </summary>
/// <param name="cList">A list whose elements hold "fields" with "name_en", "iso_2" and "kontinent".</param>
/// <param name="careerTextAsset">The world tables.</param>
public sealed class TempScript(string cList, string careerTextAsset) : Component
{
    public const string OutputFile = "Test.txt";
    private const int UnknownContinent = 6;

    public readonly List<JObject> newCountries = [];
    public readonly List<JObject> newCountries1 = [];
    public List<JObject> countryList = [];
    public List<JObject> playerList = [];
    public List<JObject> continents = [];
    public List<JObject> randomClubs = [];
    public List<JObject> country_Clubs = [];
    public List<JObject> continetal_Clubs = [];

    /// <summary>Reads both texts and answers the new world tables.</summary>
    public string Convert()
    {
        foreach (var element in JArray.Parse(cList).OfType<JObject>())
        {
            // An element whose "fields" is missing or not an object ends the conversion with an
            // exception; elements that are not objects themselves are skipped.
            var fields = (JObject)element["fields"]!;
            newCountries.Add(
                new JObject
                {
                    ["ID"] = newCountries.Count + 1,
                    ["NAME"] = fields["name_en"],
                    ["CODE"] = fields["iso_2"],
                    ["CONTINENT"] = fields["kontinent"],
                    ["CONTINENT_ID"] = 0,
                }
            );
        }

        var tables = JObject.Parse(careerTextAsset);
        countryList = List(tables, "Countries");
        playerList = List(tables, "Country_PlayerNames");
        continents = List(tables, "Continents");
        randomClubs = List(tables, "Random_Clubs");
        country_Clubs = List(tables, "Country_Clubs");
        continetal_Clubs = List(tables, "Continental_Clubs");
        foreach (var (index, country) in countryList.Index())
        {
            // The ID comes from the position, whatever the row held before: the third country gets
            // 3. Columns outside the four copied ones are dropped.
            var renumbered = new JObject { ["ID"] = index + 1 };
            foreach (string column in (string[])["NAME", "CODE", "CONTINENT", "CONTINENT_ID"])
                renumbered[column] = country[column];
            newCountries1.Add(renumbered);
        }

        return new JObject
        {
            ["Countries"] = new JArray(newCountries1),
            ["Continents"] = new JArray(continents),
            ["Country_PlayerNames"] = new JArray(playerList),
            ["Country_Clubs"] = new JArray(country_Clubs),
            ["Random_Clubs"] = new JArray(randomClubs),
            ["Continental_Clubs"] = new JArray(continetal_Clubs),
        }.ToString();
    }

    public static bool isInList(IEnumerable<string> data, string value) =>
        data.Any(item => string.Equals(item, value, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The name must match in case too. An unknown name gives 6, as does any name while continents
    /// is still empty.
    /// </summary>
    public int GetContinentID(string c) =>
        continents.FirstOrDefault(continent => (string?)continent["NAME"] == c)?["ID"]?.Value<int>()
        ?? UnknownContinent;

    public JObject? GetCountry(string c) => newCountries.FirstOrDefault(country => (string?)country["NAME"] == c);

    public static bool isCountryInList(string country, IEnumerable<JObject> data) =>
        data.Any(row => (string?)row["NAME"] == country);

    /// <summary>
    /// Convert runs before the file is opened, so a text that fails to parse leaves an earlier
    /// result as it was.
    /// </summary>
    protected override void OnFirstFrame() => File.WriteAllText(Saves.PathOf(OutputFile), Convert());

    /// <summary>
    /// A table that is missing or not an array becomes an empty list.
    /// </summary>
    private static List<JObject> List(JObject tables, string name) =>
        [.. (tables[name] as JArray ?? []).OfType<JObject>()];
}

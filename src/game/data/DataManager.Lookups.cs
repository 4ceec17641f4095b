using System.Globalization;

namespace Velotta.Game.Data;

// Lookups on the world tables. An id may be given as a number or as its decimal text. A lookup of one value answers
// 0 or the empty text when no row matches; a list keeps the table's order.
public sealed partial class DataManager
{
    public int GetDataCountryIDCode(Countries[] listTable, string code) =>
        Array.Find(listTable, row => row.CODE == code)?.ID ?? 0;

    public string GetDataCountryNameCode(Countries[] listTable, string code) =>
        Array.Find(listTable, row => row.CODE == code)?.NAME ?? "";

    public string GetDataCountryCodeID(Countries[] listTable, object id) =>
        Rows(listTable, row => row.ID, id).FirstOrDefault()?.CODE ?? "";

    public int GetDataCountryConIDID(Countries[] listTable, object id) =>
        Rows(listTable, row => row.ID, id).FirstOrDefault()?.CONTINENT_ID ?? 0;

    public List<int> GetDataCountryIDConID(
        Countries[] listTable,
        object continentId,
        bool isNotMatchCondition = false
    ) => [.. Rows(listTable, row => row.CONTINENT_ID, continentId, isNotMatchCondition).Select(row => row.ID)];

    public List<string> GetDataPlayerNameCoId(
        Country_PlayerNames[] listTable,
        object countryId,
        bool isNotMatchCondition = false
    ) => [.. Rows(listTable, row => row.COUNTRY_ID, countryId, isNotMatchCondition).Select(row => row.NAME)];

    public List<string> GetDataPlayerIDCoId(
        Country_PlayerNames[] listTable,
        object countryId,
        bool isNotMatchCondition = false
    ) => [.. Rows(listTable, row => row.COUNTRY_ID, countryId, isNotMatchCondition).Select(row => IdText(row.ID))];

    public string GetDataPlayerNameId(Country_PlayerNames[] listTable, object id) =>
        Rows(listTable, row => row.ID, id).FirstOrDefault()?.NAME ?? "";

    public int GetDataPlayerCoIdId(Country_PlayerNames[] listTable, object id) =>
        Rows(listTable, row => row.ID, id).FirstOrDefault()?.COUNTRY_ID ?? 0;

    public List<string> GetDataCountryClubNameConID(
        Country_Clubs[] listTable,
        object countryId,
        bool isNotMatchCondition = false
    ) => [.. Rows(listTable, row => row.COUNTRY_ID, countryId, isNotMatchCondition).Select(row => row.NAME)];

    public List<string> GetDataConClubNameConID(
        Continental_Clubs[] listTable,
        object continentId,
        bool isNotMatchCondition = false
    ) => [.. Rows(listTable, row => row.CONTINENT_ID, continentId, isNotMatchCondition).Select(row => row.NAME)];

    /// <summary>The two letters that name the flag of the country with that id.</summary>
    public string GetCountryCode(int countryID) => GetDataCountryCodeID(mainScriptable.countries, countryID);

    /// <summary>The names of the country's players or, when it has none, of its neighbours' players.</summary>
    public List<string> GetPlayersName(int countryID) =>
        [.. mainScriptable.HomePlayers(countryID).Select(row => row.NAME)];

    public string GetRandomPlayerName(int countryID)
    {
        var names = GetPlayersName(countryID);
        return names.Count > 0 ? Rng.Pick(names) : "";
    }

    internal static string IdText(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<TRow> Rows<TRow>(TRow[] table, Func<TRow, int> column, object value, bool others = false)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        int? id =
            int.TryParse(text, CultureInfo.InvariantCulture, out var number) && IdText(number) == text ? number : null;
        return table.Where(row => (column(row) == id) != others);
    }
}

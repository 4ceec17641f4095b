namespace Velotta.Game.Data;

/// <summary>An entry of the list from which a player picks a country.</summary>
public sealed class Country
{
    /// <summary>The country's id in the world tables.</summary>
    public int CountryCode { get; set; }
    public string CountryName { get; set; } = "";

    /// <summary>The two letters that name its flag.</summary>
    public string Code { get; set; } = "";
}

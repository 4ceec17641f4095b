namespace Velotta.Game.Data;

/// <summary>A named player, with that player's quick tournament.</summary>
public sealed class PlayerProfile
{
    public string UserProfileName { get; set; } = "";

    /// <summary>The country's id in the world tables.</summary>
    public int CountryCode { get; set; }
    public bool IsTournamentRunning { get; set; }
    public Tournament? Tournament { get; set; }

    /// <summary>The two letters that name the player's flag.</summary>
    public string GetCountryCode() => DataManager.instance.GetCountryCode(CountryCode);
}

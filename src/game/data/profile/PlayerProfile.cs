namespace Velotta.Game.Data;

/// <summary>A named player, with that player's quick tournament.</summary>
public sealed class PlayerProfile
{
    public string UserProfileName { get; set; } = "";

    /// <summary>
    /// The name with only the letters that the typeface draws and a reader sees. A name saved before the name field
    /// kept to them may hold others, which would show as empty boxes.
    /// </summary>
    public string ShownName() => TypefaceLetters.Keep(UserProfileName);

    /// <summary>The country's id in the world tables.</summary>
    public int CountryCode { get; set; }
    public bool IsTournamentRunning { get; set; }
    public Tournament? Tournament { get; set; }

    /// <summary>The two letters that name the player's flag.</summary>
    public string GetCountryCode() => DataManager.instance.GetCountryCode(CountryCode);
}

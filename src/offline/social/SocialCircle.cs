/*
 * Supplies the local social network's people: fixed friends, plus one account read live from the
 * game. The account is built anew on each read, so it follows a change of the selected profile,
 * and goes by "Player" when none is selected. The friends are built once and shared by the
 * callers.
 */
using Velotta.Game.Data;

namespace Velotta.Offline;

/// <summary>The one account of the local social network, and its friends.</summary>
public static class SocialCircle
{
    /// <summary>It goes by the name of the player's profile.</summary>
    public static Person Account =>
        new("7001000", DataManager.instance.tableTennisData.SelectedProfile ?? "Player", "", "player");

    public static IReadOnlyList<Person> Friends { get; } =
    [
        new("7001001", "Mira", "Okafor", "mira", 48_250),
        new("7001002", "Jonas", "Lindqvist", "jonas", 17_900),
        new("7001003", "Yuna", "Takeda", "yuna", 6_420),
        new("7001004", "Mateo", "Quiroga", "mateo", 2_150),
        new("7001005", "Priya", "Raman", "priya", 880),
        new("7001006", "Oscar", "Bellamy", "oscar", 240),
        new("7001007", "Lena", "Novak", "lena", Plays: false),
        new("7001008", "Tariq", "Haddad", "tariq", Plays: false),
        new("7001009", "Sofia", "Marchetti", "sofia", Plays: false),
        new("7001010", "Kwame", "Boateng", "kwame", Plays: false),
        new("7001011", "Hana", "Seo", "hana", Plays: false),
        new("7001012", "Finn", "Gallagher", "finn", Plays: false),
    ];

    /// <summary>
    /// Filtered afresh on each enumeration; as listed, it yields the first six friends, the ones
    /// with scores.
    /// </summary>
    public static IEnumerable<Person> PlayingFriends => Friends.Where(friend => friend.Plays);
}

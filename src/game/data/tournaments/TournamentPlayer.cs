/*
 * Holds one opponent's id, name and country, and loads the default list of them, checking it
 * against the world tables, which must be loaded first.
 */
namespace Velotta.Game.Data;

/// <summary>An opponent on a tournament chart.</summary>
public sealed class TournamentPlayer
{
    public const string DefaultsFile = "tables/quick-opponents.json";

    public int PlayerId { get; set; }
    public string PlayerName { get; set; } = "";

    /// <summary>The country's id in the world tables.</summary>
    public int ContryCode { get; set; }

    internal static List<TournamentPlayer> LoadDefaults(MainWorldTables world) =>
        Content.Load<List<TournamentPlayer>>(
            DefaultsFile,
            (players, check) =>
            {
                check.AtLeast(players, Tournament.OpponentCount, "the list");
                foreach (var (index, player) in players.Index())
                {
                    var entry = $"[{index}]";
                    // A quick tournament draws numbers from 1 to the size of its pool, so an id
                    // has to equal its place in the list: index 0 holds id 1.
                    check.That(player.PlayerId == index + 1, entry, "ids must count up from 1");
                    check.That(player.PlayerName is { Length: > 0 }, entry, "has no PlayerName");
                    check.That(world.FindCountry(player.ContryCode) is not null, entry, "has an unknown ContryCode");
                }
            }
        );
}

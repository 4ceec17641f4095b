/*
 * Loads the table of computer opponents and checks its entries. Load hands the file name and the
 * two-argument Validate to Content.Load; that overload goes through the quick-play list and each
 * career level, and the other one checks a single list entry by entry. Json.NET throws when a list
 * is missing or null, because ItemRequired is Always, so the empty defaults cannot stand in for a
 * list left out.
 */
using Newtonsoft.Json;

namespace Velotta.Game.Match;

/// <summary>Every opponent of the game. A tournament region's entry is at tournament × 4 + round.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class AiConfigReferences
{
    public const string File = "tables/opponent-configs.json";

    private const int Difficulties = 3;
    private const int WarmUpMatches = 5;
    private const int MatchesInRegion = 5 * Tournament.RoundCount;

    /// <summary>By difficulty.</summary>
    public AiConfigPack[] quickPlayConfigs = [];
    public AiConfigPack[] warmUpConfigs = [];
    public AiConfigPack[] localConfigs = [];
    public AiConfigPack[] stateConfigs = [];
    public AiConfigPack[] interStateConfigs = [];
    public AiConfigPack[] continentalConfigs = [];
    public AiConfigPack[] internationalConfigs = [];

    public static AiConfigReferences Load() => Content.Load<AiConfigReferences>(File, Validate);

    /// <summary>The opponents of a career level, in the order in which they are met.</summary>
    public AiConfigPack[] Of(PlayerLevel level) =>
        level switch
        {
            PlayerLevel.WARMUP => warmUpConfigs,
            PlayerLevel.LOCAL => localConfigs,
            PlayerLevel.STATE => stateConfigs,
            PlayerLevel.INTERSTATE => interStateConfigs,
            PlayerLevel.CONTINENTAL => continentalConfigs,
            _ => internationalConfigs,
        };

    private static void Validate(AiConfigReferences table, TableCheck check)
    {
        Validate(table.quickPlayConfigs, Difficulties, nameof(quickPlayConfigs), check);
        // Going through Of checks the lists just as callers receive them. A level without an arm
        // of its own there would be checked against internationalConfigs, the list it would also
        // be served.
        foreach (var level in Enum.GetValues<PlayerLevel>())
            Validate(table.Of(level), level == PlayerLevel.WARMUP ? WarmUpMatches : MatchesInRegion, $"{level}", check);
    }

    private static void Validate(AiConfigPack[] packs, int count, string list, TableCheck check)
    {
        check.Count(packs, count, list);
        foreach (var (index, pack) in packs.Index())
        {
            // Tells the editor of the table where to look, such as WARMUP[2] for the third warm-up
            // opponent.
            string entry = $"{list}[{index}]";
            var (speed, rules) = (pack.aiConfiguration.aiSpeed, pack.aiConfiguration.aiReturn);
            check.That(speed.gameSpeed > 0, entry, "gameSpeed must be above 0");
            check.That(speed.movementSpeed is { minValue: > 0, maxValue: > 0 }, entry, "movementSpeed must be above 0");
            MinMax[] ranges =
            [
                rules.ballInTheNet,
                rules.outsideTheTable,
                rules.c_leftSide,
                rules.directHit,
                rules.playerDirection,
                rules.randomDirection,
                rules.rallyCount,
                rules.missSwing,
                rules.missPowerShot,
            ];
            // One check covers all the ranges above, so a failure names the entry but not the
            // range. Equal ends pass, as 0..0 does; 70..50 fails for falling and 50..101 for
            // passing 100.
            check.That(
                ranges.All(range => range is { minValue: >= 0, maxValue: <= 100 } && range.minValue <= range.maxValue),
                entry,
                "every range of aiReturn must rise within 0..100"
            );
        }
    }
}

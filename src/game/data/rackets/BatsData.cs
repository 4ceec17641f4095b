/*
 * Loads the racket table and checks it on the way: Validate goes through the rackets by position
 * and hands the three stats of each to ValidateStat, which reports to the same TableCheck.
 */
using Newtonsoft.Json;

namespace Velotta.Game.Data;

/// <summary>The racket catalogue.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class BatsData
{
    public const string File = "tables/rackets.json";

    /// <summary>The shop's wheel has a card for each, and the match a model (<c>RacketDesign.All</c>).</summary>
    public const int RacketCount = 4;

    /// <summary>By racket id.</summary>
    public BatData[] bats = [];

    public static BatsData Load() => Content.Load<BatsData>(File, Validate);

    private static void Validate(BatsData catalogue, TableCheck check)
    {
        check.Count(catalogue.bats, RacketCount, nameof(bats));
        foreach (var (id, bat) in catalogue.bats.Index())
        {
            var entry = $"bats[{id}]";
            // Saved progress is matched to rackets by position, and the racket with id 0 is the
            // one owned at the start, so the ids must run 0, 1, 2, 3.
            check.That(bat.batId == id, entry, "batId must be the racket's position in the list");
            check.That(bat.unlockPrice >= 0, entry, "has a negative unlockPrice");
            // The first sticker of a racket starts unlocked, so there has to be one.
            check.AtLeast(bat.stickers, 1, $"{entry}.stickers");
            check.That(bat.stickers.All(sticker => sticker.price >= 0), $"{entry}.stickers", "has a negative price");
            ValidateStat(bat.spin, $"{entry}.spin", check);
            ValidateStat(bat.power, $"{entry}.power", check);
            ValidateStat(bat.control, $"{entry}.control", check);
        }
    }

    private static void ValidateStat(RacketParameter stat, string entry, TableCheck check)
    {
        check.That(stat.minValue < stat.maxValue, entry, "minValue must be below maxValue");
        // Upgrade levels run from 0 to TopLevel, both included, so a top level of 4 needs 5
        // entries.
        check.Count(stat.upgrades, BatUpgrade.TopLevel + 1, $"{entry}.upgrades");
        check.That(
            stat.upgrades.All(level =>
                level.price >= 0 && level.value >= stat.minValue && level.value <= stat.maxValue
            ),
            $"{entry}.upgrades",
            "has a negative price or a value outside the stat's range"
        );
    }
}

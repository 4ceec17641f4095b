/*
 * Describes the gem packs read from a table, where a product may appear once because a sale is
 * matched to its pack by product.
 */
using static Velotta.Game.Services.InAppPurchaseManager;

namespace Velotta.Game.Levels;

/// <summary>A store product that gives gems.</summary>
public sealed record GemPack(InAppProducts product, int scToGive, string art)
{
    public static List<GemPack> LoadAll() =>
        Content.Load<List<GemPack>>(
            "tables/levels/gem-packs.json",
            (packs, check) => check.Unique(packs.Select(pack => pack.product), "product")
        );
}

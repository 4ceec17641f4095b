namespace Velotta.Game.Services;

/// <param name="sprite">The bytes of the tile's picture; null when it has none.</param>
public sealed record PromotionItemViewData(string? appUrl, byte[]? sprite, int index, Color color)
{
    public static PromotionItemViewData From(PromotionData entry, byte[]? sprite) =>
        new(entry.appUrl, sprite, entry.index, CustomColor.ToColor(entry.color));
}

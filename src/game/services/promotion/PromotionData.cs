namespace Velotta.Game.Services;

/// <summary>One promoted game, as the remote list and the cache hold it.</summary>
public sealed class PromotionData
{
    public string? appUrl;

    /// <summary>The file name of its picture.</summary>
    public string? imgPath;

    /// <summary>Its place among the tiles.</summary>
    public int index;
    public CustomColor color;

    /// <summary>Null for a text that is no list of entries.</summary>
    public static List<PromotionData>? ParseList(string text) =>
        Json.TryRead<List<PromotionData>>(text, out var entries) && !entries.Contains(null!) ? entries : null;
}

using Newtonsoft.Json;

namespace Velotta.Game.Data;

/// <summary>A sticker that the shop offers for a racket.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class AvailableSticker
{
    /// <summary>The picture's path under the art folder, without its extension.</summary>
    public string texture = "";
    public PurchaseType purchaseType;
    public int price;
}

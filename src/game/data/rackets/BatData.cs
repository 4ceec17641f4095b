using Newtonsoft.Json;

namespace Velotta.Game.Data;

/// <summary>A racket of the catalogue. The strokes treat a stat of 100 as full.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class BatData
{
    public string batName = "";
    public int batId;
    public PurchaseType unlockType;
    public int unlockPrice;

    public RacketParameter spin = new();
    public RacketParameter power = new();
    public RacketParameter control = new();
    public AvailableSticker[] stickers = [];
}

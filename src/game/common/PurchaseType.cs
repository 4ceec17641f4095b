namespace Velotta.Game.Common;

/// <summary>How a catalogue item is paid for.</summary>
public enum PurchaseType
{
    COINS,
    WATCH_AD,
    RATING,
    IAP,
}

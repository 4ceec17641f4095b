namespace Velotta.Game.Common;

/// <summary>One level of a racket stat, and what reaching it costs.</summary>
public sealed class UpgradeParameter
{
    public int value;
    public PurchaseType purchaseType;
    public int price;
}

/*
 * Passes a press to GemSales and reads the store price on each enabling, leaving it blank without
 * a purchase manager.
 */
namespace Velotta.Game.Levels;

/// <summary>One gem pack in the shop.</summary>
public sealed class LevelIAPItemView(GemPack pack) : Component
{
    public required Label textRealPrice { get; init; }

    public void OnClick() => GemSales.Instance.Buy(pack);

    protected override void OnEnable() =>
        textRealPrice.Text = InAppPurchaseManager.Instance?.GetProductPrice(pack.product) ?? "";
}

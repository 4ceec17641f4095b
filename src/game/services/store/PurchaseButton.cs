namespace Velotta.Game.Services;

/// <summary>A store button that waits for its price to arrive through the <see cref="Purchaser"/>.</summary>
public sealed class PurchaseButton : Component
{
    public required ProductType product { get; init; }

    /// <summary>The row of <see cref="IAPManager.products"/> whose price is shown.</summary>
    public required int productIndex { get; init; }
    public required Label textPriceText { get; init; }

    public void OnPrdouctItem() => GuiManager.instance.inAppView.Buy(product);

    protected override void OnFirstFrame() => After(Wait.Until(Purchaser.IsInitialized), ShowPrice);

    private void ShowPrice()
    {
        string id = IAPManager.Instance.products[productIndex].productId;
        string? price = Purchaser.m_StoreController?.Find(id)?.LocalizedPrice;
        Log.Info($"PRODUCT ID : {id} : {price}");
        if (!string.IsNullOrEmpty(price))
            textPriceText.Text = price.Insert(1, " ");
    }
}

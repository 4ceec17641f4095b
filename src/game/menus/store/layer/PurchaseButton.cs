namespace com.tabletennis.UI;

/// <summary>One golden-ball pack in the store popup.</summary>
public sealed class PurchaseButton : Component
{
    public required ProductType product { get; init; }

    /// <summary>Shows the store's price.</summary>
    public required Label labelGB { get; init; }

    public void OnPrdouctItem() => GuiManager.instance.inAppView.Buy(product);
}

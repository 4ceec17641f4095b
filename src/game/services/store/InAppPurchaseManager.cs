/*
 * Registers the catalogue's products with the store on creation and keeps the controller that the
 * store hands back. PurchaseProduct looks up a product's row and starts the purchase through that
 * controller. The outcome returns through the listener methods, which turn it into the static
 * success or failure event. Granting the product is left to whoever listens.
 */
namespace Velotta.Game.Services;

/// <summary>The purchase manager of the level shop, with fixed price texts and events of its own.</summary>
public sealed class InAppPurchaseManager : Singleton<InAppPurchaseManager>, IStoreListener
{
    /// <summary>
    /// The cast keeps the number, so a catalogue row finds its counterpart here by value and not by
    /// name.
    /// </summary>
    public readonly List<ProductAndId> products =
    [
        .. ProductData
            .LoadCatalogue()
            .Select(row => new ProductAndId((InAppProducts)row.productType, row.productId, row.ListPrice)),
    ];

    private IStoreController? store;

    public static event Action<InAppProducts, InAppProductsTypes>? onInAppPurchaseSuccess;
    public static event Action<string>? onInAppPurchaseFail;

    /// <summary>The same names and numbers as <see cref="ProductType"/>.</summary>
    public enum InAppProducts
    {
        /// <summary>
        /// Counting starts at 0, so GoldenBall1000 is 1 and StarterPack is 21. A member inserted or
        /// moved here alone would tie the later products to the wrong catalogue rows.
        /// </summary>
        None,
        GoldenBall1000,
        GoldenBall2500,
        GoldenBall5000,
        GoldenBall10000,
        GoldenBall25000,
        GoldenBall100000,
        GoldenBall250000,
        GoldenBall999999,
        SkipWarmUP,
        SkipLocalLevel,
        SkipStateLevel,
        SkipInterStateLevel,
        SkipContinetalLevel,
        SkipInternationalLevel,
        LevelSC1,
        LevelSC2,
        LevelSC3,
        LevelSC4,
        LevelSC5,
        LevelSC6,
        StarterPack,
    }

    public enum InAppProductsTypes
    {
        Consumable,
        NonConsumable,
        Subscription,
    }

    /// <summary>
    /// Taken from the catalogue and not from the store, so it is there before the store answers;
    /// empty for a product without a row.
    /// </summary>
    public string GetProductPrice(InAppProducts product) => RowOf(product)?.productPrice ?? "";

    /// <summary>Exactly one of the two events follows. A purchase that the player cancels is a failure.</summary>
    public void PurchaseProduct(InAppProducts product)
    {
        // The failure waits a frame, so that the caller has returned before its handler runs, as
        // with an answer from the store.
        if (RowOf(product) is not { } row || !store.TryPurchase(row.productId))
            After(Wait.Frame, () => onInAppPurchaseFail?.Invoke($"{product} is not on sale."));
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("StoreEvent : onBillingSupported");
        store = controller;
    }

    public void OnInitializeFailed(string reason) => Log.Info("StoreEvent : onBillingNotSupported");

    public void ProcessPurchase(StoreProduct product)
    {
        // The store reports only its own id, so the row is searched to get back to the enum value
        // that listeners expect.
        if (products.Find(row => row.productId == product.Id) is { } row)
            onInAppPurchaseSuccess?.Invoke(row.iapProduct, InAppProductsTypes.Consumable);
        else
            onInAppPurchaseFail?.Invoke($"{product.Id} is no product of this game.");
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        onInAppPurchaseFail?.Invoke($"{reason}");

    protected override void OnCreate() =>
        OutsideServices.Current.Store.Initialize(this, products.Select(row => row.productId));

    private ProductAndId? RowOf(InAppProducts product) => products.Find(row => row.iapProduct == product);
}

namespace Velotta.Game.Services;

/// <summary>Sells the catalogue's products through the store. Whoever listens to the events grants them.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    public static IAPManager Instance = null!;

    private IStoreController? m_StoreController;

    public static event Action<ProductData>? OnPurchaseSuccess;
    public static event Action? OnPurchaseCancel;

    public required List<ProductData> products { get; init; }

    private static UILoader Loader => GuiManager.instance.loaderPopup;

    public bool IsInitialized() => m_StoreController is not null;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            OutsideServices.Current.Store.Initialize(this, products.Select(row => row.productId));
    }

    public void PurchaseProduct(ProductType product)
    {
        Loader.ShowLoader(isProcess: true, "purchasing product.");
        if (!PurchaseItem(product))
            Loader.HideLoader(false);
    }

    /// <summary>Returns whether a purchase has started.</summary>
    public bool PurchaseItem(ProductType productType)
    {
        bool hasStarted = false;
        foreach (var row in products.Where(row => row.productType == productType))
            hasStarted |= m_StoreController.TryPurchase(row.productId);
        return hasStarted;
    }

    /// <summary>The store's price text; empty while the store is not ready or does not list the product.</summary>
    public string GetProductPrice(ProductType product) =>
        GetProductData(product) is { } row ? m_StoreController?.Find(row.productId)?.LocalizedPrice ?? "" : "";

    public ProductData? GetProductData(ProductType productType) => products.Find(row => row.productType == productType);

    public ProductData? GetProductData(string productId) => products.Find(row => row.productId == productId);

    public void RaisePurchaseSuccess(ProductData productData) => OnPurchaseSuccess?.Invoke(productData);

    public void RaisePurchaseCancel() => OnPurchaseCancel?.Invoke();

    public void OnInitialized(IStoreController controller) => m_StoreController = controller;

    public void OnInitializeFailed(string reason) => Log.Warning($"On Initialize failed : {reason}");

    public void ProcessPurchase(StoreProduct product)
    {
        Log.Info($"Purchase Process result : {product}");
        if (GetProductData(product.Id) is { } row)
            RaisePurchaseSuccess(row);
        else
            RaisePurchaseCancel();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Loader.HideLoader(false);
        // A player who changes their mind is no fault; a store that refuses is one outside the game.
        if (reason == PurchaseFailure.UserCancelled)
            Log.Info($"On Purchase failed : {reason}");
        else
            Log.Warning($"On Purchase failed : {reason}");
    }

    // Asking this early brings the prices in before the first frame of any screen that shows them.
    protected override void OnCreate()
    {
        Instance = this;
        InitializePurchasing();
    }
}

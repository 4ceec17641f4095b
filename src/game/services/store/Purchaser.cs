namespace Velotta.Game.Services;

/// <summary>
/// A second listener of the store, which buys by store id. It hears only of the purchases that it began itself, so
/// nothing is granted twice.
/// </summary>
public sealed class Purchaser : Component, IStoreListener
{
    public static IStoreController? m_StoreController { get; private set; }

    public required IAPManager iapManager { get; init; }

    public static bool IsInitialized() => m_StoreController is not null;

    public void BuyProductID(string productId)
    {
        if (!m_StoreController.TryPurchase(productId))
            Log.Info($"{productId} is not on sale.");
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("The store is ready.");
        m_StoreController = controller;
    }

    public void OnInitializeFailed(string reason) => Log.Info($"The store is not available: {reason}");

    public void ProcessPurchase(StoreProduct product) => iapManager.ProcessPurchase(product);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        Log.Info($"{product.Id} was not bought: {reason}");

    protected override void OnFirstFrame()
    {
        if (!IsInitialized())
            OutsideServices.Current.Store.Initialize(this, iapManager.products.Select(row => row.productId));
    }
}

namespace Velotta.Game.Services;

/// <summary>The store in which products are bought for money. It answers later, on the main thread, exactly once.</summary>
public interface IStore
{
    /// <summary>Registers consumable products. A purchase is reported only to the listener whose controller began it.</summary>
    void Initialize(IStoreListener listener, IEnumerable<string> productIds);
}

public interface IStoreController
{
    /// <summary>Null when the store does not list the id.</summary>
    StoreProduct? Find(string productId);

    void InitiatePurchase(StoreProduct product);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>The product is paid for. It counts as consumed when this returns.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

public sealed record StoreProduct(string Id, string LocalizedPrice, bool IsAvailable = true);

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ExistingPurchasePending,
}

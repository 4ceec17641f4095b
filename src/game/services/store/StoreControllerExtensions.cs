namespace Velotta.Game.Services;

internal static class StoreControllerExtensions
{
    /// <summary>Starts a purchase, unless the store is not ready or does not have the product on sale.</summary>
    public static bool TryPurchase(this IStoreController? store, string productId)
    {
        if (store?.Find(productId) is not { IsAvailable: true } product)
            return false;
        store.InitiatePurchase(product);
        return true;
    }
}

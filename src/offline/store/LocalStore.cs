/*
 * Plays the part of a payment store for the game's listener. Initialize picks the requested
 * products and posts the result to the world, where a Counter becomes the listener's controller.
 * The Counter posts a purchase back to Sell, which opens the checkout dialog and turns its answer
 * into a success or a failure. IsFailing is read when an outcome is given, so a change made while
 * the dialog is open still counts.
 */
namespace Velotta.Offline;

/// <summary>A store that lists the game's catalogue, asks before each purchase and charges nothing.</summary>
public sealed class LocalStore(World world) : IStore
{
    private readonly List<ProductData> catalogue = ProductData.LoadCatalogue();
    private bool isAsking;

    /// <summary>While set, the store cannot be initialised and every payment is declined.</summary>
    public bool IsFailing { get; set; }

    public void Initialize(IStoreListener listener, IEnumerable<string> productIds)
    {
        // Requested ids without a catalogue row are dropped, and IntersectBy yields a key only
        // once, so ToDictionary meets no duplicates.
        var listed = catalogue.IntersectBy(productIds, row => row.productId).ToDictionary(row => row.productId);
        world.Post(() =>
        {
            if (IsFailing)
                listener.OnInitializeFailed("The store cannot be reached.");
            else
                listener.OnInitialized(new Counter(world, this, listener, listed));
        });
    }

    private void Sell(StoreProduct product, ProductType type, IStoreListener listener)
    {
        if (isAsking)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }

        isAsking = true;
        CheckoutDialog.Open(
            type,
            product.LocalizedPrice,
            isConfirmed =>
            {
                // Cleared before the listener hears the outcome, so that it can start another
                // purchase from its callback.
                isAsking = false;
                if (isConfirmed && !IsFailing)
                    listener.ProcessPurchase(product);
                else
                    listener.OnPurchaseFailed(
                        product,
                        isConfirmed ? PurchaseFailure.PaymentDeclined : PurchaseFailure.UserCancelled
                    );
            }
        );
    }

    private sealed class Counter(
        World world,
        LocalStore store,
        IStoreListener listener,
        Dictionary<string, ProductData> listed
    ) : IStoreController
    {
        public StoreProduct? Find(string productId) =>
            listed.TryGetValue(productId, out var row) ? new StoreProduct(productId, row.ListPrice) : null;

        public void InitiatePurchase(StoreProduct product) =>
            world.Post(() => store.Sell(product, listed[product.Id].productType, listener));
    }
}

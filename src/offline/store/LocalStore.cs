namespace Velotta.Offline;

/// <summary>A store that lists the game's catalogue and charges nothing.</summary>
public sealed class LocalStore(World world) : IStore
{
    private readonly List<ProductData> catalogue = ProductData.LoadCatalogue();

    public void Initialize(IStoreListener listener, IEnumerable<string> productIds)
    {
        var listed = catalogue.IntersectBy(productIds, row => row.productId).ToList();
        world.Post(() => listener.OnInitialized(new Counter(world, listener, listed)));
    }

    private sealed class Counter(World world, IStoreListener listener, List<ProductData> listed) : IStoreController
    {
        public StoreProduct? Find(string productId) =>
            listed.Find(row => row.productId == productId) is { } row ? new(row.productId, row.ListPrice) : null;

        public void InitiatePurchase(StoreProduct product) => world.Post(() => listener.ProcessPurchase(product));
    }
}

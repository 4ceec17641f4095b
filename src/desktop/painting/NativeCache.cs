namespace Velotta.Desktop.Painting;

/// <summary>Keeps small native objects between frames. Animation can ask for ever new ones, so it starts over when full.</summary>
internal sealed class NativeCache<TKey, TValue>(Func<TKey, TValue> create, int capacity = 256) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> items = [];

    /// <summary>Good until the next call.</summary>
    public TValue this[TKey key]
    {
        get
        {
            if (items.TryGetValue(key, out var item))
                return item;
            if (items.Count >= capacity)
                Dispose();
            return items[key] = create(key);
        }
    }

    public void Dispose()
    {
        foreach (var item in items.Values)
            item.Dispose();
        items.Clear();
    }
}

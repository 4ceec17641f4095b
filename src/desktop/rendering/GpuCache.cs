namespace Velotta.Desktop.Rendering;

/// <summary>Keeps things on the graphics card while they are in use, and frees them some frames after.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int keptFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (value, lastUse)) in entries)
        {
            if (frame - lastUse > keptFrames && entries.Remove(key))
                value.Dispose();
        }
    }

    /// <summary>Frees at once whatever has not been asked for in this frame.</summary>
    public void FreeUnused()
    {
        foreach (var (key, (value, lastUse)) in entries)
        {
            if (lastUse < frame && entries.Remove(key))
                value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in entries.Values)
            value.Dispose();
        entries.Clear();
    }
}

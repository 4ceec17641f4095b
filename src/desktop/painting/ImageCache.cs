using SkiaSharp;

namespace Velotta.Desktop.Painting;

/// <summary>Pictures as textures, one for each size in use. Those unused for longest go when the budget is spent.</summary>
internal sealed class ImageCache(GRContext context, ArtLibrary art) : IDisposable
{
    /// <summary>
    /// Enough for the pictures of a screen and of the one before it; on a software renderer every texture is the
    /// machine's memory.
    /// </summary>
    private const long BudgetBytes = 24 << 20;
    private const int LargestSide = 4096;

    private readonly Dictionary<Key, Entry> entries = [];

    /// <summary>Pictures being drawn on workers ahead of their first use.</summary>
    private readonly Dictionary<Key, Task<SKBitmap>> drawing = [];
    private long bytes;
    private long frame;

    /// <param name="pixels">The size at which the picture will appear.</param>
    /// <param name="shrinks">It will also be drawn much smaller.</param>
    public SKImage Get(string name, Vector2 pixels, bool crop = false, bool shrinks = false)
    {
        var key = ArtKey(name, pixels, crop, shrinks);
        if (Use(key) is { } known)
            return known.Image!;

        using var bitmap = drawing.Remove(key, out var ahead)
            ? ahead.Result
            : art.Rasterise(name, key.Width, key.Height, crop);
        return Store(key, bitmap)!;
    }

    /// <summary>
    /// Starts drawing a picture on a worker, to be ready when it is first asked for. Drawing a large one costs more
    /// than a whole frame, and the art is read only, so workers may draw it while the game goes on.
    /// </summary>
    /// <inheritdoc cref="Get(string, Vector2, bool, bool)"/>
    public void Foresee(string name, Vector2 pixels, bool crop = false, bool shrinks = false)
    {
        var key = ArtKey(name, pixels, crop, shrinks);
        if (!entries.ContainsKey(key) && !drawing.ContainsKey(key))
            drawing[key] = Task.Run(() => art.Rasterise(name, key.Width, key.Height, crop));
    }

    /// <summary>Null for bytes that are no picture.</summary>
    public SKImage? Get(byte[] encoded)
    {
        var key = new Key(encoded, Mipmapped: true);
        if (Use(key) is { } known)
            return known.Image;

        bool isUsable =
            SKBitmap.DecodeBounds(encoded) is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide };
        using var bitmap = isUsable ? SKBitmap.Decode(encoded) : null;
        return Store(key, bitmap);
    }

    public void EndFrame()
    {
        TakeInDrawn();
        while (
            bytes > BudgetBytes
            && entries.MinBy(pair => pair.Value.LastUse) is var (key, entry)
            && entry.LastUse < frame
        )
        {
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image?.Dispose();
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        foreach (var ahead in drawing.Values)
            ahead.Result.Dispose();
    }

    private static Key ArtKey(string name, Vector2 pixels, bool crop, bool shrinks) =>
        new(name, Side(pixels.X), Side(pixels.Y), crop, shrinks);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    /// <summary>
    /// Hands one picture drawn ahead to the graphics card. One in a frame, since a large one takes a good part of it.
    /// </summary>
    private void TakeInDrawn()
    {
        foreach (var (key, ahead) in drawing)
        {
            if (!ahead.IsCompleted)
                continue;
            drawing.Remove(key);
            using var bitmap = ahead.Result;
            Store(key, bitmap);
            return;
        }
    }

    private Entry? Use(Key key)
    {
        var entry = entries.GetValueOrDefault(key);
        entry?.LastUse = frame;
        return entry;
    }

    private SKImage? Store(Key key, SKBitmap? bitmap)
    {
        using var pixels = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        var entry = new Entry(pixels?.ToTextureImage(context, key.Mipmapped), bitmap?.ByteCount ?? 0)
        {
            LastUse = frame,
        };
        entries[key] = entry;
        bytes += entry.Bytes;
        return entry.Image;
    }

    private readonly record struct Key(
        object Source,
        int Width = 0,
        int Height = 0,
        bool Crop = false,
        bool Mipmapped = false
    );

    private sealed record Entry(SKImage? Image, long Bytes)
    {
        public long LastUse { get; set; }
    }
}

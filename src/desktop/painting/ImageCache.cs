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

    /// <summary>How much of a picture drawn ahead goes to the graphics card in one frame.</summary>
    private const long BandBytes = 1 << 20;

    private readonly Dictionary<Key, Entry> entries = [];

    /// <summary>Pictures being drawn on workers ahead of their first use.</summary>
    private readonly Dictionary<Key, Task<SKBitmap?>> drawing = [];

    /// <summary>A picture drawn ahead that is on its way to the graphics card.</summary>
    private (Key Key, TextureArrival Pixels)? arriving;
    private long bytes;
    private long frame;

    /// <param name="pixels">The size at which the picture will appear.</param>
    /// <param name="shrinks">It will also be drawn much smaller.</param>
    public SKImage Get(string name, Vector2 pixels, bool crop = false, bool shrinks = false)
    {
        var key = ArtKey(name, pixels, crop, shrinks);
        if (Use(key) is { } known)
            return known.Image!;

        if (arriving is var (pending, arrival) && pending == key)
        {
            arriving = null;
            using (arrival)
                return Keep(key, arrival.Finish(), arrival.Bytes)!;
        }

        using var bitmap = drawing.Remove(key, out var ahead)
            ? ahead.Result!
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
            drawing[key] = Task.Run<SKBitmap?>(() => art.Rasterise(name, key.Width, key.Height, crop));
    }

    /// <summary>
    /// Null for bytes that are no picture, and while they are decoded on a worker: a photo, such as a player's, comes
    /// at any moment, and decoding one costs a software renderer's frame several milliseconds.
    /// </summary>
    public SKImage? Get(byte[] encoded)
    {
        if (Use(PhotoKey(encoded)) is { } known)
            return known.Image;
        Foresee(encoded);
        return null;
    }

    /// <summary>Starts decoding a photo on a worker, to be taken in by a later frame.</summary>
    public void Foresee(byte[] encoded)
    {
        var key = PhotoKey(encoded);
        if (!entries.ContainsKey(key) && !drawing.ContainsKey(key))
            drawing[key] = Task.Run(() => Decode(encoded));
    }

    /// <summary>Whether a photo has been decoded and taken in, as a picture or as bytes that are none.</summary>
    public bool Has(byte[] encoded) => entries.ContainsKey(PhotoKey(encoded));

    /// <summary>Whether no picture is being drawn or decoded ahead, nor on its way to the graphics card.</summary>
    public bool IsSettled => drawing.Count == 0 && arriving is null;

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
            ahead.Result?.Dispose();
        arriving?.Pixels.Dispose();
    }

    private static Key PhotoKey(byte[] encoded) => new(encoded, Mipmapped: true);

    private static SKBitmap? Decode(byte[] encoded) =>
        SKBitmap.DecodeBounds(encoded) is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }
            ? SKBitmap.Decode(encoded)
            : null;

    private static Key ArtKey(string name, Vector2 pixels, bool crop, bool shrinks) =>
        new(name, Side(pixels.X), Side(pixels.Y), crop, shrinks);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    /// <summary>
    /// Hands a little of the pictures drawn ahead to the graphics card: one small picture, or a band of a large one,
    /// in a frame, since taking in a large one at once costs a software renderer a good part of a frame.
    /// </summary>
    private void TakeInDrawn()
    {
        if (arriving is var (key, pixels))
        {
            pixels.CopyBand(BandBytes);
            if (pixels.IsWhole)
            {
                arriving = null;
                using (pixels)
                    Keep(key, pixels.Finish(), pixels.Bytes);
            }
            return;
        }

        foreach (var (drawn, ahead) in drawing)
        {
            if (!ahead.IsCompleted)
                continue;
            drawing.Remove(drawn);
            TakeIn(drawn, ahead.Result);
            return;
        }
    }

    private void TakeIn(Key key, SKBitmap? bitmap)
    {
        if (
            bitmap is not null
            && bitmap.ByteCount > BandBytes
            && !key.Mipmapped
            && TextureArrival.Begin(context, bitmap) is { } pixels
        )
        {
            arriving = (key, pixels);
            pixels.CopyBand(BandBytes);
            return;
        }
        using (bitmap)
            Store(key, bitmap);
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
        return Keep(key, pixels?.ToTextureImage(context, key.Mipmapped), bitmap?.ByteCount ?? 0);
    }

    private SKImage? Keep(Key key, SKImage? image, long size)
    {
        var entry = new Entry(image, size) { LastUse = frame };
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

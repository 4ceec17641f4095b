using SkiaSharp;

namespace Velotta.Desktop.Painting;

/// <summary>
/// A picture on its way to the graphics card a band of rows at a time. A software renderer takes a good part of a
/// frame to take in a window-sized picture at once, and copying it unscaled band by band gives the same pixels.
/// </summary>
internal sealed class TextureArrival : IDisposable
{
    private static readonly SKSamplingOptions Unscaled = new(SKFilterMode.Nearest);

    private readonly SKBitmap bitmap;
    private readonly SKSurface surface;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private int row;

    /// <summary>Null where the graphics card cannot hold the picture as a surface.</summary>
    public static TextureArrival? Begin(GRContext context, SKBitmap bitmap)
    {
        var surface = SKSurface.Create(context, budgeted: true, bitmap.Info);
        return surface is null ? null : new TextureArrival(bitmap, surface);
    }

    private TextureArrival(SKBitmap bitmap, SKSurface surface) => (this.bitmap, this.surface) = (bitmap, surface);

    public bool IsWhole => row >= bitmap.Height;

    public long Bytes => bitmap.ByteCount;

    /// <summary>Copies the next rows, as many as make up about <paramref name="bytes"/>.</summary>
    public void CopyBand(long bytes)
    {
        int rows = (int)Math.Clamp(bytes / bitmap.RowBytes, 1, bitmap.Height - row);
        // The band is drawn from the picture's own memory, so that only its rows go to the card.
        var info = bitmap.Info.WithSize(bitmap.Width, rows);
        using (var band = SKImage.FromPixels(info, bitmap.GetPixels() + row * bitmap.RowBytes, bitmap.RowBytes))
            surface.Canvas.DrawImage(band, 0, row, Unscaled, copy);
        surface.Flush();
        row += rows;
    }

    /// <summary>The picture on the graphics card, once every row has been copied.</summary>
    public SKImage Finish()
    {
        while (!IsWhole)
            CopyBand(long.MaxValue);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        copy.Dispose();
        surface.Dispose();
        bitmap.Dispose();
    }
}

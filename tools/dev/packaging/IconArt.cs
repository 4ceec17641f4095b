using SkiaSharp;
using Velotta.Desktop.Painting;

namespace Velotta.Dev;

/// <summary>The game's icon, drawn from its own vector art at the sizes that each system's icon files hold.</summary>
internal sealed class IconArt : IDisposable
{
    public const string Name = "app-icon";

    private readonly ArtLibrary art = new(SourceFolder);

    public static string SourceFolder => Repository.PathOf("content", "art");

    public static string SvgPath => Path.Combine(SourceFolder, Name + ".svg");

    /// <summary>The icon as a PNG file's bytes, <paramref name="size"/> pixels square.</summary>
    public byte[] Png(int size)
    {
        using var bitmap = Rasterise(size);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return encoded.ToArray();
    }

    /// <summary>The icon's pixels as blue, green, red and alpha bytes, not premultiplied, top row first.</summary>
    public byte[] Bgra(int size)
    {
        using var bitmap = Rasterise(size);
        using var straight = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        bitmap.CopyTo(straight, SKColorType.Bgra8888);
        return straight.GetPixelSpan().ToArray();
    }

    public void Dispose() => art.Dispose();

    private SKBitmap Rasterise(int size) => art.Rasterise(Name, size, size);
}

using System.Collections.Concurrent;

namespace Velotta.Engine.Rendering;

/// <summary>A recipe for a picture on a surface; no pixel is made until it is drawn. (0, 0) is its top left.</summary>
public sealed class Texture
{
    private static readonly ConcurrentDictionary<(string, int, int), Texture> Art = new();

    private readonly Lazy<byte[]>? pixels;

    /// <summary>A picture made in code: <paramref name="paint"/> gives the colour at a point in 0..1.</summary>
    public Texture(int width, int height, Func<Vector2, Color> paint)
    {
        (Width, Height) = (width, height);
        pixels = new Lazy<byte[]>(() => Paint(paint));
    }

    private Texture(string artName, int width, int height) => (ArtName, Width, Height) = (artName, width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The SVG under content/art, without its extension; null for a picture made in code.</summary>
    public string? ArtName { get; }

    /// <summary>Premultiplied RGBA rows from the top; null for art, which the host rasterises.</summary>
    public byte[]? Pixels => pixels?.Value;

    /// <summary>The shared texture of an SVG under content/art, stretched to a size.</summary>
    public static Texture FromArt(string name, int width = 512, int height = 512)
    {
        ArtCheck.Require(name);
        return Art.GetOrAdd((name, width, height), static key => new Texture(key.Item1, key.Item2, key.Item3));
    }

    private byte[] Paint(Func<Vector2, Color> paint)
    {
        var bytes = new byte[Width * Height * 4];
        Parallel.For(0, Height, PaintRow);
        return bytes;

        void PaintRow(int y)
        {
            for (int x = 0; x < Width; x++)
            {
                var color = paint(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height));
                float alpha = Maths.Clamp01(color.A) * byte.MaxValue;
                int at = (y * Width + x) * 4;
                bytes[at] = (byte)(Maths.Clamp01(color.R) * alpha);
                bytes[at + 1] = (byte)(Maths.Clamp01(color.G) * alpha);
                bytes[at + 2] = (byte)(Maths.Clamp01(color.B) * alpha);
                bytes[at + 3] = (byte)alpha;
            }
        }
    }
}

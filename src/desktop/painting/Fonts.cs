using SkiaSharp;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>The typeface in its weights, and one font object that is set up for whichever style is asked for.</summary>
internal sealed class Fonts : IDisposable
{
    private const float ItalicSlant = -0.18f;

    private readonly SKTypeface[] typefaces = [Load("Inter-Medium"), Load("Inter-SemiBold"), Load("Inter-Bold")];
    private readonly SKFont font = new()
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Good until the next call.</summary>
    public SKFont For(TextStyle style, float size)
    {
        (font.Typeface, font.Size, font.SkewX) = (typefaces[(int)style.Weight], size, style.IsItalic ? ItalicSlant : 0);
        return font;
    }

    public void Dispose()
    {
        font.Dispose();
        foreach (var typeface in typefaces)
            typeface.Dispose();
    }

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"{name}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}

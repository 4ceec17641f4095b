using SkiaSharp;

namespace Velotta.Desktop.Painting;

/// <summary>
/// Soft shadows of rounded rectangles, blurred once and kept as masks. Blurring on the graphics card in every frame
/// costs a software renderer more than all the rest of a menu; a kept mask is one textured draw.
/// </summary>
internal sealed class ShadowCache : IDisposable
{
    /// <summary>A blur reaches about three of its deviations; beyond that nothing shows.</summary>
    private const float Reach = 3;

    /// <summary>The stretched middle of a nine-part mask, in its pixels.</summary>
    private const int Middle = 2;

    private readonly SKPaint blurPaint = new() { IsAntialias = true, Color = SKColors.White };
    private readonly NativeCache<float, SKMaskFilter> blurs = new(sigma =>
        SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma)
    );
    private readonly GRContext context;
    private readonly NativeCache<Key, SKImage> masks;

    public ShadowCache(GRContext context, int capacity)
    {
        this.context = context;
        masks = new(Blur, capacity);
    }

    /// <summary>Paints the shadow of a rounded rectangle in the paint's colour, as a blur of <paramref name="sigma"/>.</summary>
    /// <param name="pixelsPerUnit">How finely to blur: window pixels for one unit of the canvas.</param>
    public void Paint(SKCanvas canvas, SKRect shape, float radius, float sigma, float pixelsPerUnit, SKPaint paint)
    {
        float corner = radius + Reach * sigma;
        float pad = Reach * sigma;
        var area = SKRect.Inflate(shape, pad, pad);
        var scale = MathF.Max(pixelsPerUnit, 0.01f);

        // Past its corners, a long edge's shadow is the same all along it, so one small mask stretches to any size.
        float stretchable = 2 * corner + Middle / scale;
        if (shape.Width >= stretchable && shape.Height >= stretchable)
        {
            var mask = masks[new Key(stretchable, stretchable, radius, sigma, scale)];
            int edge = (mask.Width - Middle) / 2;
            var middle = SKRectI.Create(edge, edge, Middle, Middle);
            // The parts keep their pixel size, so they are laid out in pixels.
            canvas.Save();
            canvas.Scale(1 / scale);
            var pixels = new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale);
            canvas.DrawImageNinePatch(mask, middle, pixels, SKFilterMode.Linear, paint);
            canvas.Restore();
            return;
        }

        var whole = masks[new Key(shape.Width, shape.Height, radius, sigma, scale)];
        canvas.DrawImage(whole, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        masks.Dispose();
        blurs.Dispose();
        blurPaint.Dispose();
    }

    /// <summary>A mask of the blurred shape with room for the blur around it, at the size it will appear.</summary>
    private SKImage Blur(Key key)
    {
        float pad = Reach * key.Sigma;
        int width = Math.Max(1, (int)MathF.Ceiling((key.Width + 2 * pad) * key.Scale));
        int height = Math.Max(1, (int)MathF.Ceiling((key.Height + 2 * pad) * key.Scale));
        // A nine-part mask needs an even split about its middle.
        if (key.Width == key.Height && (width - Middle) % 2 != 0)
            (width, height) = (width + 1, height + 1);
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(width / (key.Width + 2 * pad), height / (key.Height + 2 * pad));
        blurPaint.MaskFilter = blurs[key.Sigma];
        var shape = SKRect.Create(pad, pad, key.Width, key.Height);
        canvas.DrawRoundRect(shape, key.Radius, key.Radius, blurPaint);
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(context);
    }

    private readonly record struct Key(float Width, float Height, float Radius, float Sigma, float Scale);
}

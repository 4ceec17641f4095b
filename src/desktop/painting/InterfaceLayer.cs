using SkiaSharp;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>
/// A run of the interface's graphics, in painting order, kept painted between frames in a surface of its own: what
/// changed in it is painted again, and it is laid over the scene only where it paints.
/// </summary>
internal sealed class InterfaceLayer : IDisposable
{
    private SKSurface? surface;
    private readonly SKPaint fadingPaint = new();
    private float fade = 1;

    public InterfaceDamage Damage { get; } = new();
    public LayerCoverage Coverage { get; } = new();

    /// <summary>The graphic that the layer begins with, none for the layer at the bottom.</summary>
    public Graphic? Begins { get; init; }

    /// <summary>
    /// The graphic that begins the layer, if it is one over the whole window, such as a popup's dimming, or one that
    /// paints straight. It is painted straight onto the scene as the layer is laid over, and not kept in the layer: a
    /// dimming that fades in with its popup would otherwise paint the whole layer again in each frame, and the layer would
    /// be laid over the whole window.
    /// </summary>
    public PaintedGraphic? Cover { get; set; }

    /// <summary>
    /// The widget painting apart whose fade the layer is laid over with, and left out of in painting it, if the layer
    /// holds only what is in it.
    /// </summary>
    public Widget? Faded { get; private set; }

    /// <summary>Whether anything of the interface fell into this layer in the frame.</summary>
    public bool IsUsed { get; set; }

    public void Begin(SKSizeI size, float pixelsPerUnit)
    {
        Damage.Begin(size, pixelsPerUnit);
        Coverage.Begin(size);
        (IsUsed, Cover) = (false, null);
    }

    /// <summary>Lays the layer over with the fade of a widget, which its painting leaves out; none for no fade.</summary>
    public void FadeAsWhole(Widget? widget, float alpha)
    {
        // What the layer holds was painted with the fade in, or left out, and is no good the other way.
        if (widget != Faded)
            Damage.Invalidate();
        (Faded, fade) = (widget, alpha);
    }

    public void Add(in PaintedGraphic graphic, SKRect area)
    {
        Damage.Add(graphic, area);
        Coverage.Add(InterfaceDamage.PixelsOf(area));
        IsUsed = true;
    }

    public bool HasSurface => surface is not null;

    /// <summary>The surface that holds the layer, made again when the window resizes.</summary>
    public SKSurface SurfaceOfSize(GRContext context, int width, int height)
    {
        if (surface is { } known && known.Canvas.DeviceClipBounds.Size == new SKSizeI(width, height))
            return known;
        surface?.Dispose();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = SKSurface.Create(context, budgeted: true, info);
        Damage.Invalidate();
        return surface;
    }

    /// <summary>Gives back the surface of a layer that nothing uses, which is a window's worth of pixels.</summary>
    public void Release()
    {
        surface?.Dispose();
        surface = null;
        Damage.Invalidate();
    }

    /// <summary>Lays the layer over the scene only where it painted, since the rest of it is clear.</summary>
    public void LayOver(SKCanvas scene)
    {
        if (surface is null)
            return;
        fadingPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(fade * byte.MaxValue));
        foreach (var area in Coverage.Rectangles())
        {
            scene.Save();
            scene.ClipRect(area);
            surface.Draw(scene, 0, 0, fade < 1 ? fadingPaint : null);
            scene.Restore();
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        fadingPaint.Dispose();
    }
}

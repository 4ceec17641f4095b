using SkiaSharp;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>
/// A run of the interface's graphics, in painting order, kept painted between frames in a surface of its own: what
/// changed in it is painted again, and it is laid over the scene only where it paints.
/// </summary>
internal sealed class InterfaceLayer : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint fading = new();
    private SKSurface? surface;

    public InterfaceDamage Damage { get; } = new();
    public LayerCoverage Coverage { get; } = new();

    /// <summary>The graphic that the layer begins with, none for the layer at the bottom.</summary>
    public Graphic? Begins { get; init; }

    /// <summary>
    /// The graphic over the whole window that begins the layer, such as a popup's dimming, if it does. It is painted
    /// straight onto the scene as the layer is laid over, and not kept in the layer: a dimming that fades in with its
    /// popup would otherwise paint the whole layer again in each frame, and the layer would be laid over the whole window.
    /// </summary>
    public PaintedGraphic? Cover { get; set; }

    /// <summary>
    /// The cover, if the layer holds nothing but what lies within it, whose own alpha fades the whole layer as it is laid
    /// over: its graphics are kept painted as if the cover were opaque.
    /// </summary>
    public Graphic? FadedBy { get; set; }

    /// <summary>
    /// The widget that the layer holds, if it holds nothing else, while it scales or turns as a whole: the layer keeps it
    /// painted at rest, and is laid over through the matrix that poses it.
    /// </summary>
    public LayerPose? Pose { get; set; }

    /// <summary>Whether anything of the interface fell into this layer in the frame.</summary>
    public bool IsUsed { get; set; }

    public void Begin(SKSizeI size, float pixelsPerUnit)
    {
        Damage.Begin(size, pixelsPerUnit);
        Coverage.Begin(size);
        (IsUsed, Cover, FadedBy, Pose) = (false, null, null, null);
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
        float alpha = Pose?.Alpha ?? FadedBy?.Alpha ?? 1;
        fading.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * byte.MaxValue));
        if (Pose is { Matrix: var pose } && !pose.IsIdentity)
        {
            LayOverPosed(scene, pose);
            return;
        }
        foreach (var area in Coverage.Rectangles())
        {
            scene.Save();
            scene.ClipRect(area);
            surface.Draw(scene, 0, 0, fading);
            scene.Restore();
        }
    }

    /// <summary>
    /// Lays the layer over through its pose, smoothly, since its pixels then fall between the scene's. Each area is
    /// drawn as a part of the picture, which a turned clip would cost far more than.
    /// </summary>
    private void LayOverPosed(SKCanvas scene, SKMatrix pose)
    {
        using var picture = surface!.Snapshot();
        scene.Save();
        scene.Concat(pose);
        foreach (var area in Coverage.Rectangles())
            scene.DrawImage(picture, area, area, Smooth, fading);
        scene.Restore();
    }

    public void Dispose()
    {
        surface?.Dispose();
        fading.Dispose();
    }
}

/// <summary>A widget that scales or turns as a whole, painted at rest, and how its picture is posed into its place.</summary>
/// <param name="Matrix">From the window's pixels with the widget at rest to where it stands.</param>
/// <param name="Alpha">The widget's own and all above it, which the picture is laid over with.</param>
internal readonly record struct LayerPose(Widget Widget, SKMatrix Matrix, float Alpha);

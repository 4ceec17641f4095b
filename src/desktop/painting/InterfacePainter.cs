using SkiaSharp;
using Velotta.Desktop.Rendering;
using Velotta.Engine.Rendering;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>Draws a camera's view into a texture of premultiplied RGBA, and answers its OpenGL name.</summary>
public delegate uint ViewRenderer(Camera camera, int width, int height);

/// <summary>
/// Paints the widgets with Skia, on the OpenGL context that the scene is drawn with. The interface is kept in a layer
/// of its own between frames, and only what changed is painted again before the layer goes over the scene.
/// </summary>
public sealed class InterfacePainter : IDisposable
{
    private const int StencilBits = 8;
    private const float Invisible = 1f / 255;
    private const int WarmUpSize = 64;

    /// <summary>
    /// Skia keeps textures that it may use again, such as layers and masks, up to this much; its own limit is 256 MB,
    /// which on a software renderer is that much of the machine's memory.
    /// </summary>
    private const long ResourceCacheBytes = 48L << 20;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly PicturePainter pictures;
    private readonly LabelPainter labels;
    private readonly ShapePainter shapes;
    private readonly Dictionary<SceneView, (uint Texture, SKSizeI Size)> views = [];
    private readonly NativeCache<(uint Framebuffer, int Width, int Height), SKSurface> surfaces;
    private readonly List<(PaintedGraphic Graphic, SKRect Area)> surveyed = [];

    /// <summary>
    /// The interface below the last graphic that covers the whole window, such as a popup's dimming, or below the last
    /// popup, and the rest from there on. A popup that opens over a busy screen then paints itself again in each frame
    /// of its opening, and not the screen under it too.
    /// </summary>
    private InterfaceLayer below = new();
    private InterfaceLayer above = new();

    /// <summary>Where the upper layer begins, as an index of the graphics in painting order.</summary>
    private int split;

    /// <summary>
    /// The graphic that begins the upper layer. The split is this graphic and not its index: a sparkle that comes or
    /// goes on the screen below moves the index, and the layers stay as they are.
    /// </summary>
    private Graphic? cover;

    /// <summary>Where the last widget that paints apart begins, as an index of the graphics in painting order.</summary>
    private int apart;

    /// <summary>The graphics that a walk of the tree has passed, in painting order.</summary>
    private int painted;

    /// <summary>Counts frames, so that a live view is a new look in each.</summary>
    private int frame;

    /// <summary>While set, widgets are passed over until this one, which hides them, is reached.</summary>
    private Graphic? curtain;

    /// <param name="findFunction">Looks up an OpenGL function of the current context.</param>
    public InterfacePainter(Func<string, nint> findFunction, ArtLibrary art)
    {
        // Skia would call whatever it is given for these, also on a context that EGL did not make.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : findFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot use this OpenGL.");
        context.SetResourceCacheLimit(ResourceCacheBytes);
        pictures = new PicturePainter(context, art);
        labels = new LabelPainter(pictures);
        shapes = new ShapePainter(context, pictures);
        surfaces = new(CreateSurface, capacity: 2);
    }

    /// <summary>Paints over a framebuffer that has a stencil buffer. OpenGL's state is left as Skia pleases.</summary>
    /// <param name="profile">Times the views, the repaint and the laying over apart, when given.</param>
    public void Paint(
        Canvas root,
        uint framebuffer,
        int width,
        int height,
        ViewRenderer renderView,
        FrameProfile? profile = null
    )
    {
        pictures.PixelsPerUnit = height / root.Height;
        while (root.TryTakeForeseen(out var soon))
            Foresee(soon);
        views.Clear();
        RenderViews(root, renderView);
        context.ResetContext();
        profile?.Mark("views");

        Repaint(root, width, height, profile);
        var scene = surfaces[(framebuffer, width, height)].Canvas;
        below.LayOver(scene);
        above.LayOver(scene);
        context.Flush();
        profile?.Mark("layOver");
        pictures.EndFrame();
        frame++;
    }

    /// <summary>Starts drawing art that will cover the whole window, such as the first screen's, on a worker.</summary>
    public void ForeseeBackdrop(string art, int width, int height) => pictures.ForeseeCover(art, new(width, height));

    /// <summary>
    /// Paints a little of each kind of thing that the interface is made of, off screen, so that Skia has made its
    /// programs for them before the first frame asks for them.
    /// </summary>
    public void WarmUp()
    {
        var info = new SKImageInfo(WarmUpSize, WarmUpSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(context, budgeted: false, info);
        if (surface is null)
            return;
        var canvas = surface.Canvas;
        var area = SKRect.Create(WarmUpSize, WarmUpSize);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, WarmUpSize),
            [SKColors.Navy, SKColors.Orange],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.Clear();
        canvas.DrawRoundRect(area, WarmUpSize / 4f, WarmUpSize / 4f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawRoundRect(area, WarmUpSize / 4f, WarmUpSize / 4f, paint);
        labels.WarmUp(canvas);
        using var pixels = new SKBitmap(info);
        using var image = SKImage.FromBitmap(pixels).ToTextureImage(context);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        context.Flush(submit: true, synchronous: true);
        context.ResetContext();
    }

    public void Dispose()
    {
        below.Dispose();
        above.Dispose();
        labels.Dispose();
        pictures.Dispose();
        shapes.Dispose();
        surfaces.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>Views are drawn before anything is painted, since the two cannot share OpenGL's state.</summary>
    private void RenderViews(Widget widget, ViewRenderer renderView)
    {
        if (!widget.Active || widget.Alpha < Invisible)
            return;

        if (widget is SceneView view)
        {
            var pixels = Vector2.Max(Vector2.One, view.Size * pictures.PixelsPerUnit);
            var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
            views[view] = (renderView(view.Camera, size.Width, size.Height), size);
        }
        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
                RenderViews(inner, renderView);
        }
    }

    /// <summary>Gets ready the art of what will show in a widget, as it stands now.</summary>
    private void Foresee(Widget widget)
    {
        if (widget is Picture picture)
            pictures.Foresee(picture);
        foreach (var child in widget.Children)
        {
            if (child is Widget { Active: true } inner)
                Foresee(inner);
        }
    }

    /// <summary>Paints the graphics whose places in painting order lie from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    private void PaintTree(SKCanvas canvas, Widget widget, float alpha, int from, int to)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || alpha < Invisible)
            return;

        if (widget == curtain)
            curtain = null;
        canvas.Save();
        canvas.Concat(widget.LocalMatrix.ToSkia());
        if (curtain is null && widget is Graphic { FillAmount: > 0, Color.A: >= Invisible } graphic)
        {
            if (painted >= from && painted < to)
                PaintGraphic(canvas, graphic, alpha);
            painted++;
        }
        if (widget.ClipsChildren)
            canvas.ClipRect(widget.Bounds.ToSkia());
        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
                PaintTree(canvas, inner, alpha, from, to);
        }
        canvas.Restore();
    }

    /// <summary>Paints again only the parts of each layer where the interface looks different from the last frame.</summary>
    private void Repaint(Canvas root, int width, int height, FrameProfile? profile)
    {
        var placement = SKMatrix.CreateScale(width / root.Width, height / root.Height);
        placement = placement.PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f));
        var size = new SKSizeI(width, height);
        curtain = root.FindCurtain();
        surveyed.Clear();
        apart = 0;
        Survey(root, placement, SKRect.Create(width, height), 1);
        Divide(size);
        profile?.Mark("survey");

        long pixels = RepaintLayer(below, root, placement, size, 0, split);
        pixels += RepaintLayer(above, root, placement, size, split, int.MaxValue);
        if (profile is not null)
        {
            context.Flush();
            profile.Mark("repaint");
            profile.Count("repaintedPixels", pixels);
        }
    }

    /// <summary>
    /// Shares the surveyed graphics out between the layers, at the last one that covers the whole window or at the last
    /// widget that paints apart, whichever comes later.
    /// </summary>
    private void Divide(SKSizeI size)
    {
        var window = SKRect.Create(size);
        int last = surveyed.Count - 1;
        while (last > 0 && !surveyed[last].Area.Contains(window))
            last--;
        split = Math.Max(apart, last);
        var now = split > 0 ? surveyed[split].Graphic.Graphic : null;
        if (now != cover)
            MoveCover(now);
        below.Begin(size, pictures.PixelsPerUnit);
        above.Begin(size, pictures.PixelsPerUnit);
        for (int i = 0; i < surveyed.Count; i++)
            (i < split ? below : above).Add(surveyed[i].Graphic, surveyed[i].Area);
        if (!below.IsUsed)
            below.Release();
    }

    /// <summary>
    /// A popup that comes over a screen with no cover of its own leaves the screen as it was, in the one layer that held
    /// everything: that layer goes below as it stands and is painted again only where the screen changed, and only the
    /// cover and the popup are painted whole. When that popup goes, the layer below becomes the one layer again in the
    /// same way. One cover that gives way to another paints both layers whole.
    /// </summary>
    private void MoveCover(Graphic? now)
    {
        if (cover is null || now is null)
            (below, above) = (above, below);
        else
            below.Damage.Invalidate();
        // The layer that goes below when the cover goes is the popup's, which nothing uses now and which is given back.
        if (now is not null)
            above.Damage.Invalidate();
        cover = now;
    }

    /// <returns>The pixels painted again.</returns>
    private long RepaintLayer(InterfaceLayer layer, Canvas root, SKMatrix placement, SKSizeI size, int from, int to)
    {
        // A layer that was in use goes on comparing, so that what it painted last is cleared.
        if (!layer.IsUsed && !layer.HasSurface)
            return 0;
        var canvas = layer.SurfaceOfSize(context, size.Width, size.Height).Canvas;
        long pixels = 0;
        foreach (var area in layer.Damage.Compare())
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(placement);
            curtain = root.FindCurtain();
            painted = 0;
            PaintTree(canvas, root, 1, from, to);
            canvas.Restore();
            pixels += (long)area.Width * area.Height;
        }
        return pixels;
    }

    /// <summary>Walks the tree as <see cref="PaintTree"/> does, and notes where each graphic paints and how it looks.</summary>
    private void Survey(Widget widget, SKMatrix parent, SKRect clip, float alpha)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || alpha < Invisible)
            return;

        if (widget == curtain)
            curtain = null;
        var matrix = parent.PreConcat(widget.LocalMatrix.ToSkia());
        if (curtain is null && widget is Graphic { FillAmount: > 0, Color.A: >= Invisible } graphic)
        {
            var look = new Fingerprint();
            var extent = AddLook(ref look, graphic);
            var area = matrix.MapRect(extent);
            area.Intersect(clip);
            surveyed.Add((new PaintedGraphic(graphic, matrix, clip, alpha, look.Value), area));
        }
        if (widget.ClipsChildren)
            clip.Intersect(matrix.MapRect(widget.Bounds.ToSkia()));
        int first = surveyed.Count;
        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
                Survey(inner, matrix, clip, alpha);
        }
        if (widget.PaintsApart && surveyed.Count > first)
            apart = Math.Max(apart, first);
    }

    /// <returns>Where the graphic may paint, in its own space.</returns>
    private SKRect AddLook(ref Fingerprint look, Graphic graphic)
    {
        var bounds = graphic.Bounds.ToSkia();
        look.Add(graphic.GetType().GetHashCode());
        look.Add(graphic.Color);
        look.Add(graphic.FillAmount);
        look.Add((int)graphic.FillMode);
        look.Add(bounds);
        switch (graphic)
        {
            case Panel panel:
                ShapePainter.AddLook(ref look, panel);
                return ShapePainter.Extent(panel, bounds);
            case Stroke stroke:
                ShapePainter.AddLook(ref look, stroke);
                return ShapePainter.Extent(stroke);
            case Label label:
                labels.AddLook(ref look, label);
                return labels.Extent(label, bounds);
            case Picture picture:
                PicturePainter.AddLook(ref look, picture);
                return bounds;
            case Sparkles sparkles:
                PicturePainter.AddLook(ref look, sparkles);
                return PicturePainter.Extent(sparkles);
            case SceneView:
                look.Add(frame);
                return bounds;
            default:
                return bounds;
        }
    }

    private void PaintGraphic(SKCanvas canvas, Graphic graphic, float alpha)
    {
        var bounds = graphic.Bounds.ToSkia();
        canvas.Save();
        if (graphic is not Stroke and { FillAmount: < 1 })
            ClipToFill(canvas, graphic, bounds);

        switch (graphic)
        {
            case Panel panel:
                shapes.Paint(canvas, panel, bounds, alpha);
                break;
            case Stroke stroke:
                shapes.Paint(canvas, stroke, alpha);
                break;
            case Label label:
                labels.Paint(canvas, label, bounds, alpha);
                break;
            case Picture picture:
                pictures.Paint(canvas, picture, bounds, alpha);
                break;
            case Sparkles sparkles:
                pictures.Paint(canvas, sparkles, alpha);
                break;
            case SceneView view:
                pictures.PaintTexture(canvas, views[view].Texture, views[view].Size, bounds, view.Color, alpha);
                break;
        }
        canvas.Restore();
    }

    private static void ClipToFill(SKCanvas canvas, Graphic graphic, SKRect bounds)
    {
        if (graphic.FillMode == FillMode.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(bounds.MidX, bounds.MidY);
            builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * graphic.FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        if (graphic.FillMode == FillMode.Horizontal)
            bounds.Right = bounds.Left + bounds.Width * graphic.FillAmount;
        else
            bounds.Top = bounds.Bottom - bounds.Height * graphic.FillAmount;
        canvas.ClipRect(bounds);
    }

    private SKSurface CreateSurface((uint Framebuffer, int Width, int Height) target)
    {
        var info = new GRGlFramebufferInfo(target.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendRenderTarget(target.Width, target.Height, 0, StencilBits, info);
        return SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

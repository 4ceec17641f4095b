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

    /// <summary>A layer's graphics lie in more than one posed widget, or some in none.</summary>
    private const int Mixed = -2;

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
    private readonly List<SurveyedGraphic> surveyed = [];

    /// <summary>At most this many layers: a screen, a popup, and one more that opens over it or takes its place.</summary>
    private const int MostLayers = 3;

    /// <summary>
    /// The interface in runs, bottom first, each kept in a layer of its own: the screen, then from the last graphic that
    /// covers the whole window (a popup's dimming), from each popup and from each graphic that paints straight on. A
    /// popup that opens over a busy screen then paints itself again in each frame of its opening, and not the screen
    /// under it too; confetti that falls over a card leaves the card alone.
    /// </summary>
    private List<InterfaceLayer> layers = [new()];
    private List<InterfaceLayer> lastLayers = [];

    /// <summary>The window, in its pixels.</summary>
    private SKRect windowArea;

    /// <summary>While a layer is painted, the cover whose fading is left to its laying over.</summary>
    private Graphic? fadedBy;

    /// <summary>While a layer is painted, the widget that it holds and that is painted at rest, to be posed as it is laid over.</summary>
    private Widget? posedAtRest;

    /// <summary>Each widget that the survey found posed as a whole, and how to pose its picture at rest into its place.</summary>
    private readonly List<LayerPose> poses = [];

    /// <summary>Where each layer begins, as an index of the graphics in painting order.</summary>
    private readonly List<int> starts = [];

    /// <summary>Where each widget that paints apart begins, as an index of the graphics in painting order.</summary>
    private readonly List<int> aparts = [];

    /// <summary>Each graphic that paints straight, as an index of the graphics in painting order.</summary>
    private readonly List<int> straights = [];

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
        labels = new LabelPainter(context, pictures);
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
        foreach (var layer in layers)
        {
            if (layer.Cover is { } cover)
                PaintOnScene(scene, cover);
            layer.LayOver(scene);
        }
        context.Flush();
        profile?.Mark("layOver");
        pictures.EndFrame();
        labels.EndFrame();
        // Once the first picture is on screen, so that the start is not slower for it.
        if (frame == 1)
            shapes.Warm();
        frame++;
    }

    /// <inheritdoc cref="ImageCache.IsSettled"/>
    public bool IsSettled => pictures.IsSettled;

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
        foreach (var layer in layers)
            layer.Dispose();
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
    /// <param name="shown">The alpha with the faded cover's own in, which decides what is seen, as the survey does.</param>
    private void PaintTree(SKCanvas canvas, Widget widget, float alpha, float shown, int from, int to)
    {
        // A posed widget's alpha, and all above it, is left to the laying over of its layer.
        alpha = widget == posedAtRest ? 1 : alpha * (widget == fadedBy ? 1 : widget.Alpha);
        shown *= widget.Alpha;
        if (!widget.Active || shown < Invisible)
            return;

        if (widget == curtain)
            curtain = null;
        canvas.Save();
        canvas.Concat((widget == posedAtRest ? widget.RestMatrix : widget.LocalMatrix).ToSkia());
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
                PaintTree(canvas, inner, alpha, shown, from, to);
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
        aparts.Clear();
        straights.Clear();
        poses.Clear();
        windowArea = SKRect.Create(width, height);
        Survey(root, placement, windowArea, new SurveyAlpha(1, 1, -1), atRest: null);
        Divide(size);
        profile?.Mark("survey");

        long pixels = 0;
        for (int i = 0; i < layers.Count; i++)
            pixels += RepaintLayer(
                layers[i],
                root,
                placement,
                size,
                starts[i] + (layers[i].Cover is null ? 0 : 1),
                i + 1 < starts.Count ? starts[i + 1] : int.MaxValue
            );
        if (profile is not null)
        {
            context.Flush();
            profile.Mark("repaint");
            profile.Count("repaintedPixels", pixels);
        }
    }

    /// <summary>
    /// Shares the surveyed graphics out between the layers: a layer begins at the last graphic that covers the whole
    /// window, where each widget that paints apart begins, and at each graphic that paints straight; the last of these
    /// count.
    /// </summary>
    private void Divide(SKSizeI size)
    {
        var window = SKRect.Create(size);
        int cover = surveyed.Count - 1;
        while (cover > 0 && !surveyed[cover].Area.Contains(window))
            cover--;
        starts.Clear();
        starts.AddRange(aparts);
        starts.AddRange(straights);
        starts.Add(Math.Max(0, cover));
        if (
            cover >= 0
            && surveyed[cover].Area.Contains(window)
            && surveyed[cover].Graphic.Graphic.Alpha < 1
            && EndOfCover(cover) is int end
        )
            starts.Add(end);
        starts.RemoveAll(start => start == 0);
        starts.Sort();
        for (int i = starts.Count - 1; i > 0; i--)
        {
            if (starts[i] == starts[i - 1])
                starts.RemoveAt(i);
        }
        starts.RemoveRange(0, Math.Max(0, starts.Count - (MostLayers - 1)));
        starts.Insert(0, 0);
        MatchLayers(size);
        for (int layer = 0; layer < starts.Count; layer++)
            Pose(layers[layer], starts[layer] + (BeginsWithCover(layer) ? 1 : 0), EndOf(layer));
        for (int i = 0, layer = 0; i < surveyed.Count; i++)
        {
            while (layer + 1 < starts.Count && i >= starts[layer + 1])
                layer++;
            var (graphic, area) = (surveyed[i].Graphic, surveyed[i].Area);
            if (i == starts[layer] && BeginsWithCover(layer))
                Fade(layers[layer], i, EndOf(layer));
            else if (layers[layer].Pose is not null && surveyed[i].Rest is { } rest)
                layers[layer].Add(rest.Graphic, rest.Area);
            else if (layers[layer].FadedBy is not null)
                layers[layer].Add(graphic with { Alpha = surveyed[i].Inner }, area);
            else
                layers[layer].Add(graphic, area);
        }
    }

    private int EndOf(int layer) => layer + 1 < starts.Count ? starts[layer + 1] : surveyed.Count;

    /// <summary>Whether the layer's first graphic is its cover, which is painted onto the scene and not kept in it.</summary>
    private bool BeginsWithCover(int layer)
    {
        if (starts[layer] >= surveyed.Count)
            return false;
        var (graphic, area) = (surveyed[starts[layer]].Graphic.Graphic, surveyed[starts[layer]].Area);
        return IsCover(graphic, area, windowArea) && (layer > 0 || graphic.Alpha < 1);
    }

    /// <summary>
    /// Poses a layer that holds nothing but one posed widget, beside its cover: it is kept painted with the widget at
    /// rest, so that a popup's card that scales and turns as it opens is painted once, and posed as it is laid over.
    /// </summary>
    /// <remarks>Graphics that paint nothing, such as a burst that has not gone off, are passed over.</remarks>
    private void Pose(InterfaceLayer layer, int first, int end)
    {
        int? pose = null;
        for (int i = first; i < end && pose != Mixed; i++)
        {
            // An empty rectangle is not always Skia's empty one, whose corners are all zero.
            if (surveyed[i].Area is { Width: > 0, Height: > 0 })
                pose = pose is null || pose == surveyed[i].Pose ? surveyed[i].Pose : Mixed;
        }
        layer.Pose = pose >= 0 ? poses[pose.Value] : null;
    }

    /// <summary>A graphic over the whole window, or one that paints straight, which begins a layer as its cover.</summary>
    private static bool IsCover(Graphic graphic, SKRect area, SKRect window) =>
        area.Contains(window) || graphic.PaintsStraight;

    /// <summary>
    /// Where the graphics within a fading cover end, if others follow them, as the scores after the card before a match
    /// do: those begin a layer of their own, so that the cover's layer can fade as a whole.
    /// </summary>
    private int? EndOfCover(int cover)
    {
        for (int i = cover + 1; i < surveyed.Count; i++)
        {
            if (surveyed[i].Cover != cover)
                return i;
        }
        return null;
    }

    /// <summary>
    /// Begins a layer with its cover, and leaves the cover's fading to the laying over when everything else in the
    /// layer lies within the cover: a popup that fades in or out is then painted once, not again in every frame. The
    /// bottom layer takes its cover apart only while it fades, as the card before a match does over its first second.
    /// </summary>
    private void Fade(InterfaceLayer layer, int cover, int end)
    {
        layer.Cover = surveyed[cover].Graphic;
        bool isAllWithin = true;
        for (int i = cover + 1; i < end && isAllWithin; i++)
            isAllWithin = surveyed[i].Cover == cover;
        layer.FadedBy = isAllWithin && layer.Pose is null ? surveyed[cover].Graphic.Graphic : null;
    }

    /// <summary>
    /// Gives each run the layer that began with the same graphic in the last frame, as it stands, so that a popup that
    /// comes or goes paints only itself and leaves the layers under it alone. A run with none gets a layer painted
    /// whole. A layer is known by the graphic that begins it, not by its index: a sparkle that comes or goes beneath it
    /// moves the index.
    /// </summary>
    private void MatchLayers(SKSizeI size)
    {
        (lastLayers, layers) = (layers, lastLayers);
        layers.Clear();
        foreach (int start in starts)
        {
            var begins = start > 0 ? surveyed[start].Graphic.Graphic : null;
            int known = lastLayers.Count - 1;
            while (known >= 0 && lastLayers[known].Begins != begins)
                known--;
            InterfaceLayer layer;
            if (known >= 0)
            {
                layer = lastLayers[known];
                lastLayers.RemoveAt(known);
            }
            else
            {
                layer = new InterfaceLayer { Begins = begins };
                layer.Damage.Invalidate();
            }
            layers.Add(layer);
        }
        foreach (var gone in lastLayers)
            gone.Dispose();
        lastLayers.Clear();
        foreach (var layer in layers)
            layer.Begin(size, pictures.PixelsPerUnit);
    }

    /// <summary>Paints a layer's cover as it would be painted in the layer, onto the scene under the rest of the layer.</summary>
    private void PaintOnScene(SKCanvas scene, in PaintedGraphic cover)
    {
        scene.Save();
        scene.ClipRect(cover.Clip);
        scene.SetMatrix(cover.Matrix);
        PaintGraphic(scene, cover.Graphic, cover.Alpha);
        scene.Restore();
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
            (curtain, fadedBy, posedAtRest, painted) = (root.FindCurtain(), layer.FadedBy, layer.Pose?.Widget, 0);
            PaintTree(canvas, root, 1, 1, from, to);
            canvas.Restore();
            pixels += (long)area.Width * area.Height;
        }
        return pixels;
    }

    /// <summary>Walks the tree as <see cref="PaintTree"/> does, and notes where each graphic paints and how it looks.</summary>
    /// <param name="atRest">Within a posed widget, the same walk with that widget at rest.</param>
    private void Survey(Widget widget, SKMatrix parent, SKRect clip, SurveyAlpha above, RestWalk? atRest)
    {
        var alpha = above.Within(widget.Alpha);
        if (!widget.Active || alpha.Alpha < Invisible)
            return;

        if (widget == curtain)
            curtain = null;
        var local = widget.LocalMatrix.ToSkia();
        var matrix = parent.PreConcat(local);
        atRest = atRest is { } outer
            ? outer.Into(local, widget.Alpha)
            : Posed(widget, parent, clip, matrix, alpha.Alpha);
        if (curtain is null && widget is Graphic { FillAmount: > 0, Color.A: >= Invisible } graphic)
        {
            var look = new Fingerprint();
            var extent = AddLook(ref look, graphic);
            // Text that stops moving is drawn again as letters, crisp, though nothing else about it changed. Posed
            // text is painted at rest, so it moves only if it moves there.
            if (graphic is Label label)
                look.Add(labels.Moves(label, atRest?.Matrix ?? matrix));
            var area = matrix.MapRect(extent);
            area.Intersect(clip);
            if (graphic.PaintsStraight)
                straights.Add(surveyed.Count);
            surveyed.Add(
                new(new PaintedGraphic(graphic, matrix, clip, alpha.Alpha, look.Value), area, alpha)
                {
                    Pose = atRest?.Pose ?? -1,
                    Rest = atRest?.Paint(graphic, extent, look.Value),
                }
            );
            if (area.Contains(windowArea))
                alpha = new SurveyAlpha(alpha.Alpha, above.Alpha, surveyed.Count - 1);
        }
        if (widget.ClipsChildren)
        {
            clip.Intersect(matrix.MapRect(widget.Bounds.ToSkia()));
            atRest = atRest?.Clipped(widget.Bounds.ToSkia());
        }
        int first = surveyed.Count;
        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
                Survey(inner, matrix, clip, alpha, atRest);
        }
        if (widget.PaintsApart && surveyed.Count > first)
            aparts.Add(first);
    }

    /// <summary>
    /// If the widget poses as a whole and is out of its rest or fading, with nothing above it clipping it, notes its
    /// pose and begins the walk at rest from it. A popup that only fades in is then painted once too.
    /// </summary>
    private RestWalk? Posed(Widget widget, SKMatrix parent, SKRect clip, SKMatrix matrix, float alpha)
    {
        if (widget is not { PosesAsWhole: true } || (widget.IsAtRest && alpha >= 1) || !clip.Contains(windowArea))
            return null;
        var rest = parent.PreConcat(widget.RestMatrix.ToSkia());
        if (!rest.TryInvert(out var fromRest))
            return null;
        poses.Add(new LayerPose(widget, matrix.PreConcat(fromRest), alpha));
        return new RestWalk(poses.Count - 1, rest, windowArea, 1);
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
                pictures.AddLook(ref look, picture);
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

    /// <summary>A graphic as the survey found it.</summary>
    /// <param name="Inner">Its alpha with that of the nearest cover over the whole window that holds it left out.</param>
    /// <param name="Cover">That cover's place among the graphics in painting order, -1 for none.</param>
    private readonly record struct SurveyedGraphic(PaintedGraphic Graphic, SKRect Area, float Inner, int Cover)
    {
        public SurveyedGraphic(PaintedGraphic graphic, SKRect area, SurveyAlpha alpha)
            : this(graphic, area, alpha.Inner, alpha.Cover) { }

        /// <summary>The place in <see cref="poses"/> of the posed widget that holds it, -1 for none.</summary>
        public int Pose { get; init; } = -1;

        /// <summary>Within a posed widget, the graphic as it is painted with that widget at rest.</summary>
        public (PaintedGraphic Graphic, SKRect Area)? Rest { get; init; }
    }

    /// <summary>Where a walk of the tree within a posed widget stands with that widget at rest.</summary>
    /// <param name="Pose">The place of the posed widget in <see cref="poses"/>.</param>
    /// <param name="Alpha">Gathered from the posed widget down, its own left out.</param>
    private readonly record struct RestWalk(int Pose, SKMatrix Matrix, SKRect Clip, float Alpha)
    {
        public RestWalk Into(SKMatrix local, float alpha) =>
            this with
            {
                Matrix = Matrix.PreConcat(local),
                Alpha = Alpha * alpha,
            };

        public RestWalk Clipped(SKRect bounds) => this with { Clip = SKRect.Intersect(Clip, Matrix.MapRect(bounds)) };

        public (PaintedGraphic, SKRect) Paint(Graphic graphic, SKRect extent, ulong look)
        {
            var area = Matrix.MapRect(extent);
            area.Intersect(Clip);
            return (new PaintedGraphic(graphic, Matrix, Clip, Alpha, look), area);
        }
    }

    /// <summary>The alpha that a walk of the tree has gathered, and the same without the nearest cover's own.</summary>
    private readonly record struct SurveyAlpha(float Alpha, float Inner, int Cover)
    {
        public SurveyAlpha Within(float own) => new(Alpha * own, Inner * own, Cover);
    }
}

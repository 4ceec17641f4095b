using SkiaSharp;
using Velotta.Engine.Rendering;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>Draws a camera's view into a texture of premultiplied RGBA, and answers its OpenGL name.</summary>
public delegate uint ViewRenderer(Camera camera, int width, int height);

/// <summary>Paints the widgets with Skia, on the OpenGL context that the scene is drawn with.</summary>
public sealed class InterfacePainter : IDisposable
{
    private const int StencilBits = 8;
    private const float Invisible = 1f / 255;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly PicturePainter pictures;
    private readonly LabelPainter labels;
    private readonly ShapePainter shapes = new();
    private readonly Dictionary<SceneView, (uint Texture, SKSizeI Size)> views = [];
    private readonly NativeCache<(uint Framebuffer, int Width, int Height), SKSurface> surfaces;

    /// <summary>While set, widgets are passed over until this one, which hides them, is reached.</summary>
    private Graphic? curtain;

    /// <param name="findFunction">Looks up an OpenGL function of the current context.</param>
    public InterfacePainter(Func<string, nint> findFunction, ArtLibrary art)
    {
        // Skia would call whatever it is given for these, also on a context that EGL did not make.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : findFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot use this OpenGL.");
        pictures = new PicturePainter(context, art);
        labels = new LabelPainter(pictures);
        surfaces = new(CreateSurface, capacity: 2);
    }

    /// <summary>Paints over a framebuffer that has a stencil buffer. OpenGL's state is left as Skia pleases.</summary>
    public void Paint(Canvas root, uint framebuffer, int width, int height, ViewRenderer renderView)
    {
        pictures.PixelsPerUnit = height / root.Height;
        views.Clear();
        RenderViews(root, renderView);
        context.ResetContext();

        var canvas = surfaces[(framebuffer, width, height)].Canvas;
        curtain = root.FindCurtain();
        canvas.Save();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(width / root.Width, height / root.Height);
        PaintTree(canvas, root, 1);
        canvas.Restore();
        context.Flush();
        pictures.EndFrame();
    }

    public void Dispose()
    {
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

    private void PaintTree(SKCanvas canvas, Widget widget, float alpha)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || alpha < Invisible)
            return;

        if (widget == curtain)
            curtain = null;
        canvas.Save();
        canvas.Concat(widget.LocalMatrix.ToSkia());
        if (curtain is null && widget is Graphic { FillAmount: > 0, Color.A: >= Invisible } graphic)
            PaintGraphic(canvas, graphic, alpha);
        if (widget.ClipsChildren)
            canvas.ClipRect(widget.Bounds.ToSkia());
        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
                PaintTree(canvas, inner, alpha);
        }
        canvas.Restore();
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

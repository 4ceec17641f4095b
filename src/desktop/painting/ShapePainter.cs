using SkiaSharp;
using Velotta.Engine;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>Paints panels and strokes.</summary>
internal sealed class ShapePainter(GRContext context, PicturePainter pictures) : IDisposable
{
    private const int KeptShadows = 96;

    private const int WarmingSide = 256;
    private const float WarmingTurn = 7;
    private const float WarmingWidth = 0.97f;

    private readonly SKPaint paint = new();
    private readonly ShadowCache shadows = new(context, KeptShadows);
    private readonly NativeCache<(Color From, Color To, SKPoint Start, SKPoint End), SKShader> gradients = new(key =>
        SKShader.CreateLinearGradient(
            key.Start,
            key.End,
            [key.From.ToSkia(), key.To.ToSkia()],
            null,
            SKShaderTileMode.Clamp
        )
    );
    private readonly NativeCache<OutlineKey, SKPath> outlines = new(Outline);

    /// <summary>
    /// Strokes a turned rounded rectangle thinner than a pixel once, out of sight. A popup's card turns as it zooms in,
    /// and the first frame in which its edge is just under a pixel wide has the graphics card build the program for
    /// such strokes: on a software renderer some 50 ms in the middle of the opening, every first popup after a start.
    /// </summary>
    public void Warm()
    {
        var info = new SKImageInfo(WarmingSide, WarmingSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(context, budgeted: true, info);
        var canvas = surface.Canvas;
        canvas.Translate(WarmingSide / 2f, WarmingSide / 2f);
        canvas.RotateDegrees(WarmingTurn);
        paint.Reset(Color.White, 1);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, WarmingWidth);
        canvas.DrawRoundRect(
            SKRect.Create(-WarmingSide / 3f, -WarmingSide / 8f, WarmingSide * 2 / 3f, WarmingSide / 4f),
            9,
            9,
            paint
        );
        context.Flush();
    }

    public void Paint(SKCanvas canvas, Panel panel, SKRect bounds, float alpha)
    {
        var style = panel.Style;
        float radius = MathF.Min(style.Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (style.Shadow > 0)
        {
            var shadow = bounds;
            shadow.Offset(0, style.Shadow * style.ShadowDrop);
            paint.Reset(style.ShadowColor, alpha * panel.Color.A);
            shadows.Paint(canvas, shadow, radius, style.Shadow / 2, pictures.PixelsPerUnit, paint);
        }

        if (style.From.A > 0 || style.To.A > 0)
        {
            PrepareFill(style, panel.Color, bounds, alpha);
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }

        if (style.Edge.A > 0)
        {
            float inset = style.EdgeWidth / 2;
            paint.Reset(style.Edge * panel.Color, alpha);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, style.EdgeWidth);
            canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }

    public void Paint(SKCanvas canvas, Stroke stroke, float alpha)
    {
        if (stroke.Points.Count < 2)
            return;

        paint.Reset(stroke.Color, alpha);
        var key = new OutlineKey(
            stroke.Points,
            stroke.FillAmount,
            stroke.Thickness,
            stroke.Radius,
            stroke.Dash,
            pictures.PixelsPerUnit
        );
        canvas.DrawPath(outlines[key], paint);
    }

    /// <summary>Where a panel may paint, in its own space: a blur reaches about three of its deviations.</summary>
    public static SKRect Extent(Panel panel, SKRect bounds)
    {
        var style = panel.Style;
        if (style.Shadow <= 0)
            return bounds;
        var shadow = bounds;
        shadow.Offset(0, style.Shadow * style.ShadowDrop);
        shadow.Inflate(style.Shadow * 1.5f, style.Shadow * 1.5f);
        return SKRect.Union(bounds, shadow);
    }

    /// <summary>Where a stroke may paint, in its own space.</summary>
    public static SKRect Extent(Stroke stroke)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in stroke.Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return min.X > max.X
            ? SKRect.Empty
            : SKRect.Inflate(new Rect(min, max - min).ToSkia(), stroke.Thickness, stroke.Thickness);
    }

    public static void AddLook(ref Fingerprint look, Panel panel) => look.Add(panel.Style);

    public static void AddLook(ref Fingerprint look, Stroke stroke)
    {
        foreach (var point in stroke.Points)
            look.Add(point);
        look.Add(stroke.Thickness);
        look.Add(stroke.Radius);
        look.Add(stroke.Dash);
    }

    public void Dispose()
    {
        gradients.Dispose();
        shadows.Dispose();
        outlines.Dispose();
        paint.Dispose();
    }

    private void PrepareFill(PanelStyle style, Color tint, SKRect bounds, float alpha)
    {
        if (style.From == style.To)
        {
            paint.Reset(style.From * tint, alpha);
            return;
        }

        var (start, end) = style.IsHorizontal
            ? (new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0))
            : (new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom));
        paint.Reset(Color.White, alpha * tint.A);
        paint.Shader = gradients[(style.From * tint.WithAlpha(1), style.To * tint.WithAlpha(1), start, end)];
    }

    /// <summary>
    /// The area that a stroke covers, bends and dashes made, kept as a shape to fill: working out dashes along a long
    /// line again in every frame that paints it costs more than the painting.
    /// </summary>
    private static SKPath Outline(OutlineKey key)
    {
        using var line = Trace(key.Points, key.Share);
        using var effect = key.Radius > 0 || key.Dash > 0 ? CreateEffect(key.Radius, key.Dash) : null;
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = key.Thickness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = effect,
        };
        return pen.GetFillPath(line, key.PixelsPerUnit);
    }

    /// <param name="PixelsPerUnit">How finely the round ends and bends are traced.</param>
    private readonly record struct OutlineKey(
        IReadOnlyList<Vector2> Points,
        float Share,
        float Thickness,
        float Radius,
        float Dash,
        float PixelsPerUnit
    );

    /// <summary>The first share of a line's length.</summary>
    private static SKPath Trace(IReadOnlyList<Vector2> points, float share)
    {
        float left = points.Zip(points.Skip(1), Vector2.Distance).Sum() * share;
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].ToSkia());
        for (int i = 1; i < points.Count && left > 0; i++)
        {
            float length = Vector2.Distance(points[i - 1], points[i]);
            path.LineTo(Maths.Lerp(points[i - 1], points[i], left / length).ToSkia());
            left -= length;
        }
        return path.Detach();
    }

    private static SKPathEffect CreateEffect(float radius, float dash)
    {
        const float InkShare = 0.35f;
        var bends = radius > 0 ? SKPathEffect.CreateCorner(radius) : null;
        var dashes = dash > 0 ? SKPathEffect.CreateDash([dash * InkShare, dash * (1 - InkShare)], 0) : null;
        return bends is null || dashes is null ? (bends ?? dashes)! : SKPathEffect.CreateCompose(dashes, bends);
    }
}

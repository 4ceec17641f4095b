using SkiaSharp;
using Velotta.Engine;

namespace Velotta.Desktop.Painting;

/// <summary>Widgets have y up and Skia has it down, so every y changes sign on the way.</summary>
internal static class SkiaConversions
{
    /// <summary>How far the eye is from the canvas, for widgets that are turned out of its plane.</summary>
    private const float EyeDistance = 2400;

    public static SKColorF ToSkia(this Color color, float alpha = 1) => new(color.R, color.G, color.B, color.A * alpha);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>A widget's local matrix, with perspective about its pivot.</summary>
    public static SKMatrix ToSkia(this Matrix4x4 m)
    {
        var (depthX, depthY) = (m.M13 / EyeDistance, -m.M23 / EyeDistance);
        var (x, y) = (m.M41, -m.M42);
        return new SKMatrix(
            m.M11 + x * depthX,
            -m.M21 + x * depthY,
            x,
            -m.M12 + y * depthX,
            m.M22 + y * depthY,
            y,
            depthX,
            depthY,
            1
        );
    }

    public static void Reset(this SKPaint paint, Color color, float alpha)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.ColorF = color.ToSkia(alpha);
    }
}

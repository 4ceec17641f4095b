using System.Runtime.CompilerServices;
using SkiaSharp;
using Velotta.Engine;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>
/// Text that is zooming, flipping or turning, drawn from a picture of itself at rest. Letters under a new scale in every
/// frame have their shapes made again in every frame, which on a software renderer costs several milliseconds for a
/// score that flips; a kept picture is one textured draw. Text at rest, or standing still, is drawn as letters, crisp.
/// </summary>
internal sealed class TextImages(GRContext context) : IDisposable
{
    /// <summary>Kept pictures; an opening popup asks for one for each piece of its text.</summary>
    private const int Capacity = 128;

    /// <summary>Window pixels around the letters, so that the edge of a picture never cuts their softened edges.</summary>
    private const float Pad = 2;

    private const float Tolerance = 1e-3f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new();
    private readonly NativeCache<Letters, SKImage> images = new(letters => Draw(letters, context), Capacity);
    private readonly ConditionalWeakTable<Label, Placings> placings = [];
    private int frame;

    /// <summary>
    /// Whether a label painted now under the canvas's matrix moves: whether its matrix differs from that of the last
    /// frame that painted it. A label that has not been painted before is taken as standing still.
    /// </summary>
    public bool Moves(Label label, SKMatrix matrix)
    {
        var placing = placings.GetOrCreateValue(label);
        if (placing.Frame != frame)
            (placing.Last, placing.Now, placing.Frame, placing.IsNew) = (placing.Now, matrix, frame, placing.Frame < 0);
        return !placing.IsNew && !placing.Last.Equals(placing.Now);
    }

    /// <summary>Whether a matrix draws at the scale that text is set for, upright.</summary>
    public static bool IsAtRest(SKMatrix matrix, float pixelsPerUnit) =>
        MathF.Abs(MathF.Abs(matrix.ScaleX) - pixelsPerUnit) <= Tolerance * pixelsPerUnit
        && MathF.Abs(MathF.Abs(matrix.ScaleY) - pixelsPerUnit) <= Tolerance * pixelsPerUnit
        && MathF.Abs(matrix.SkewX) <= Tolerance * pixelsPerUnit
        && MathF.Abs(matrix.SkewY) <= Tolerance * pixelsPerUnit
        && !IsTurnedAway(matrix);

    /// <summary>Whether a matrix turns what it draws out of the plane, which Skia draws letters for as shapes.</summary>
    public static bool IsTurnedAway(SKMatrix matrix) => matrix.Persp0 != 0 || matrix.Persp1 != 0;

    /// <summary>Draws letters, and their shadow if asked, as a picture of them at rest, with their baseline's start at a point.</summary>
    public void Paint(SKCanvas canvas, in Letters letters, SKPoint baseline, float alpha)
    {
        var image = images[letters];
        var area = letters.Area(baseline);
        paint.Reset(Color.White, alpha);
        canvas.DrawImage(image, area, Sampling, paint);
    }

    public void EndFrame() => frame++;

    public void Dispose()
    {
        images.Dispose();
        paint.Dispose();
    }

    private static SKImage Draw(Letters letters, GRContext context)
    {
        var area = letters.Area(SKPoint.Empty);
        int width = Math.Max(1, (int)MathF.Ceiling(area.Width * letters.Scale));
        int height = Math.Max(1, (int)MathF.Ceiling(area.Height * letters.Scale));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        using var ink = new SKPaint { IsAntialias = true };
        if (letters.Shadow is { } shadow)
        {
            ink.Reset(shadow.Color, 1);
            canvas.DrawText(letters.Blob, 0, shadow.Drop, ink);
        }
        ink.Reset(letters.Ink, 1);
        canvas.DrawText(letters.Blob, 0, 0, ink);
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(context, mipmapped: true);
    }

    /// <summary>Letters to be drawn from a picture: their glyphs, colours and the scale that they are drawn at.</summary>
    /// <param name="Blob">Known by its object, which the label's kept layout keeps while the label looks the same.</param>
    /// <param name="Width">How far the letters advance along their baseline.</param>
    /// <param name="Size">Their font size.</param>
    public readonly record struct Letters(
        SKTextBlob Blob,
        float Width,
        float Size,
        Color Ink,
        (Color Color, float Drop)? Shadow,
        float Scale
    )
    {
        /// <summary>How far letters may reach beyond their advance, above and below their baseline, in font sizes.</summary>
        private const float Overhang = 0.25f;
        private const float Ascent = 1.1f;
        private const float Descent = 0.35f;

        /// <summary>Where the picture stands, in the label's units, for a baseline that starts at a point.</summary>
        public SKRect Area(SKPoint baseline)
        {
            // A blob's own bounds are the typeface's widest box for every letter, many times the letters' size.
            var bounds = new SKRect(-Overhang * Size, -Ascent * Size, Width + Overhang * Size, Descent * Size);
            if (Shadow is { } shadow)
                bounds.Bottom += shadow.Drop;
            float pad = Pad / MathF.Max(Scale, Tolerance);
            bounds.Inflate(pad, pad);
            bounds.Offset(baseline);
            return bounds;
        }
    }

    private sealed class Placings
    {
        public SKMatrix Last;
        public SKMatrix Now;
        public int Frame = -1;
        public bool IsNew = true;
    }
}

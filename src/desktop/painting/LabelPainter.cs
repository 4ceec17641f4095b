using SkiaSharp;
using Velotta.Engine;
using Velotta.Engine.Animation;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

internal sealed class LabelPainter : IDisposable
{
    private static readonly Color ShadowColor = new(0.02f, 0.02f, 0.1f, 0.45f);

    /// <summary>A little of the depth that a turn out of the plane gives, as a flipping score's.</summary>
    private const float WarmingPerspective = 1e-4f;

    private readonly SKPaint paint = new();
    private readonly Fonts fonts = new();
    private readonly PicturePainter pictures;
    private readonly NativeCache<TextRequest, TextLayout> layouts;
    private readonly TextImages images;

    public LabelPainter(GRContext context, PicturePainter pictures)
    {
        this.pictures = pictures;
        layouts = new(request => new TextLayout(request, fonts), capacity: 1024);
        images = new TextImages(context);
    }

    public void Paint(SKCanvas canvas, Label label, SKRect bounds, float alpha)
    {
        var layout = layouts[TextRequest.Of(label)];
        alpha *= label.Color.A;
        bool moves = images.Moves(label, canvas.TotalMatrix);
        for (int i = 0; i < layout.Pieces.Count; i++)
        {
            var piece = layout.Pieces[i];
            var pose = label.Letters?.PoseOf(i, layout.Pieces.Count) ?? LetterPose.Rest;
            var offset = (pose.Offset * layout.Size).ToSkia();
            canvas.Save();
            canvas.Translate(bounds.Location + piece.Origin + offset + new SKPoint(piece.Width / 2, -Middle(layout)));
            canvas.RotateDegrees(-pose.Turn);
            canvas.Scale(pose.Scale.X, pose.Scale.Y);
            var matrix = canvas.TotalMatrix;
            bool fromImage =
                !TextImages.IsAtRest(matrix, Scale)
                && (moves || pose != LetterPose.Rest || TextImages.IsTurnedAway(matrix));
            PaintPiece(canvas, label, layout, piece, alpha * pose.Alpha, fromImage);
            canvas.Restore();
        }

        if (label.Caret is { } caret)
        {
            var at = bounds.Location + layout.PointBefore(caret);
            paint.Reset(label.Color, alpha);
            canvas.DrawRect(at.X, at.Y - layout.Size * 0.92f, 2, layout.Size * 1.12f, paint);
        }
    }

    /// <summary>
    /// Draws a few letters in each weight, so that the typefaces are read and Skia's program for text made, and from a
    /// picture, flat and turned out of the plane, as moving text is drawn: on a software renderer each of these costs
    /// some 10 ms the first time, in the first frame of a match, where a score flips.
    /// </summary>
    public void WarmUp(SKCanvas canvas)
    {
        const float Size = 24;
        const string Sample = "Velotta 0123";
        paint.Reset(Color.White, 1);
        foreach (var weight in Enum.GetValues<FontWeight>())
            canvas.DrawText(Sample, 0, Size, SKTextAlign.Left, fonts.For(new TextStyle(Size, weight), Size), paint);
        using var blob = SKTextBlob.Create(Sample, fonts.For(new TextStyle(Size), Size))!;
        var letters = new TextImages.Letters(blob, Size * Sample.Length, Size, Color.White, (ShadowColor, 1), 1);
        images.Paint(canvas, letters, new SKPoint(0, Size), 1);
        canvas.Save();
        canvas.Concat(SKMatrix.CreateIdentity() with { Persp0 = WarmingPerspective });
        images.Paint(canvas, letters, new SKPoint(0, Size), 1);
        canvas.Restore();
    }

    /// <summary>Where a label may paint, in its own space: around each piece, however it is posed, and the caret.</summary>
    public SKRect Extent(Label label, SKRect bounds)
    {
        var layout = layouts[TextRequest.Of(label)];
        var extent = bounds;
        for (int i = 0; i < layout.Pieces.Count; i++)
        {
            var piece = layout.Pieces[i];
            var pose = label.Letters?.PoseOf(i, layout.Pieces.Count) ?? LetterPose.Rest;
            var center = bounds.Location + piece.Origin + (pose.Offset * layout.Size).ToSkia();
            center.X += piece.Width / 2;
            center.Y -= Middle(layout);
            // A circle about the piece holds it at any turn: half its width and the typeface's full height.
            float widest = MathF.Max(piece.Width, Typesetter.IconSize * layout.Size);
            float reach = MathF.Sqrt(widest * widest / 4 + layout.Size * layout.Size * 2);
            reach *= MathF.Max(1, MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y)));
            extent.Union(new SKRect(center.X - reach, center.Y - reach, center.X + reach, center.Y + reach));
        }
        if (label.Caret is not null)
            extent.Inflate(layout.Size, layout.Size);
        return extent;
    }

    public void AddLook(ref Fingerprint look, Label label)
    {
        look.Add(label.Text);
        look.Add(label.Style.GetHashCode());
        look.Add(label.Align);
        look.Add(label.IsPlain);
        look.Add(label.Caret ?? -1);
        if (label.Letters is not { } letters)
            return;
        int count = layouts[TextRequest.Of(label)].Pieces.Count;
        for (int i = 0; i < count; i++)
        {
            var pose = letters.PoseOf(i, count);
            look.Add(pose.Offset);
            look.Add(pose.Scale);
            look.Add(pose.Turn);
            look.Add(pose.Alpha);
        }
    }

    /// <inheritdoc cref="TextImages.Moves"/>
    public bool Moves(Label label, SKMatrix matrix) => images.Moves(label, matrix);

    public void EndFrame() => images.EndFrame();

    public void Dispose()
    {
        images.Dispose();
        layouts.Dispose();
        fonts.Dispose();
        paint.Dispose();
    }

    /// <summary>The height above the baseline about which letters turn and pictures are centred.</summary>
    private static float Middle(TextLayout layout) => layout.Size * TextLayout.CapHeight / 2;

    private static float ShadowDrop(TextLayout layout) => layout.Size * 0.06f;

    /// <summary>Window pixels for one unit of the canvas, at which text at rest is drawn.</summary>
    private float Scale => pictures.PixelsPerUnit;

    /// <summary>Paints a piece around the origin.</summary>
    /// <param name="fromImage">Whether to draw letters from a picture of them at rest, as moving text is.</param>
    private void PaintPiece(
        SKCanvas canvas,
        Label label,
        TextLayout layout,
        TextPiece piece,
        float alpha,
        bool fromImage
    )
    {
        var ink = piece.Color ?? label.Color.WithAlpha(1);
        if (piece.Icon is { } icon)
        {
            float side = Typesetter.IconSize * layout.Size;
            var tint = Markup.IsGlyph(icon) ? ink : Color.White;
            pictures.PaintWhole(canvas, icon, SKRect.Create(-side / 2, -side / 2, side, side), tint, alpha);
        }
        else if (piece.Blob is not { } blob)
            return;
        else if (fromImage)
        {
            (Color, float)? shadow = label.Style.HasShadow ? (ShadowColor, ShadowDrop(layout)) : null;
            var letters = new TextImages.Letters(blob, piece.Width, layout.Size, ink, shadow, Scale);
            images.Paint(canvas, letters, new SKPoint(-piece.Width / 2, Middle(layout)), alpha);
        }
        else
        {
            if (label.Style.HasShadow)
            {
                paint.Reset(ShadowColor, alpha);
                canvas.DrawText(blob, -piece.Width / 2, Middle(layout) + ShadowDrop(layout), paint);
            }
            paint.Reset(ink, alpha);
            canvas.DrawText(blob, -piece.Width / 2, Middle(layout), paint);
        }
    }
}

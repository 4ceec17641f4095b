using SkiaSharp;
using Velotta.Engine;
using Velotta.Engine.Animation;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

internal sealed class LabelPainter : IDisposable
{
    private static readonly Color ShadowColor = new(0.02f, 0.02f, 0.1f, 0.45f);

    private readonly SKPaint paint = new();
    private readonly Fonts fonts = new();
    private readonly PicturePainter pictures;
    private readonly NativeCache<TextRequest, TextLayout> layouts;

    public LabelPainter(PicturePainter pictures)
    {
        this.pictures = pictures;
        layouts = new(request => new TextLayout(request, fonts), capacity: 1024);
    }

    public void Paint(SKCanvas canvas, Label label, SKRect bounds, float alpha)
    {
        var layout = layouts[TextRequest.Of(label)];
        alpha *= label.Color.A;
        for (int i = 0; i < layout.Pieces.Count; i++)
        {
            var piece = layout.Pieces[i];
            var pose = label.Letters?.PoseOf(i, layout.Pieces.Count) ?? LetterPose.Rest;
            var offset = (pose.Offset * layout.Size).ToSkia();
            canvas.Save();
            canvas.Translate(bounds.Location + piece.Origin + offset + new SKPoint(piece.Width / 2, -Middle(layout)));
            canvas.RotateDegrees(-pose.Turn);
            canvas.Scale(pose.Scale.X, pose.Scale.Y);
            PaintPiece(canvas, label, layout, piece, alpha * pose.Alpha);
            canvas.Restore();
        }

        if (label.Caret is { } caret)
        {
            var at = bounds.Location + layout.PointBefore(caret);
            paint.Reset(label.Color, alpha);
            canvas.DrawRect(at.X, at.Y - layout.Size * 0.92f, 2, layout.Size * 1.12f, paint);
        }
    }

    public void Dispose()
    {
        layouts.Dispose();
        fonts.Dispose();
        paint.Dispose();
    }

    /// <summary>The height above the baseline about which letters turn and pictures are centred.</summary>
    private static float Middle(TextLayout layout) => layout.Size * TextLayout.CapHeight / 2;

    /// <summary>Paints a piece around the origin.</summary>
    private void PaintPiece(SKCanvas canvas, Label label, TextLayout layout, TextPiece piece, float alpha)
    {
        var ink = piece.Color ?? label.Color.WithAlpha(1);
        if (piece.Icon is { } icon)
        {
            float side = Typesetter.IconSize * layout.Size;
            var tint = Markup.IsGlyph(icon) ? ink : Color.White;
            pictures.PaintWhole(canvas, icon, SKRect.Create(-side / 2, -side / 2, side, side), tint, alpha);
        }
        else if (piece.Blob is { } blob)
        {
            if (label.Style.HasShadow)
            {
                paint.Reset(ShadowColor, alpha);
                canvas.DrawText(blob, -piece.Width / 2, Middle(layout) + layout.Size * 0.06f, paint);
            }
            paint.Reset(ink, alpha);
            canvas.DrawText(blob, -piece.Width / 2, Middle(layout), paint);
        }
    }
}

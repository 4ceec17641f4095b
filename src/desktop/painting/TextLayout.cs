using SkiaSharp;
using Velotta.Engine;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>All that decides where a label's letters stand.</summary>
internal readonly record struct TextRequest(
    string Text,
    TextStyle Style,
    Vector2 Box,
    Vector2 Align,
    bool IsPlain,
    bool ByLetter
)
{
    public static TextRequest Of(Label label) =>
        new(label.Text, label.Style, label.Size, label.Align, label.IsPlain, label.Letters is not null);
}

/// <summary>Letters of one colour, or one picture, at a point of the baseline.</summary>
internal readonly record struct TextPiece(SKPoint Origin, float Width, Color? Color, SKTextBlob? Blob, string? Icon);

/// <summary>A label's text, set and ready to draw, measured from the top left corner of its box.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>Of the typeface, in font sizes. Lines are centred on their capitals, which is what the eye does.</summary>
    public const float CapHeight = 0.727f;

    private readonly List<Letter> letters;
    private readonly SKPoint firstOrigin;

    public TextLayout(TextRequest request, Fonts fonts)
    {
        letters = Typesetter.Shape(request, fonts);
        (Size, var lines) = Typesetter.Fit(letters, request.Style.Size, request.Box);

        var font = fonts.For(request.Style, Size);
        float pitch = Size * Typesetter.LineHeight;
        float top = (request.Box.Y - lines.Count * pitch) * (1 - request.Align.Y);
        for (int i = 0; i < lines.Count; i++)
        {
            float left = (request.Box.X - lines[i].Width * Size) * request.Align.X;
            var origin = new SKPoint(left, top + (i + 0.5f) * pitch + Size * CapHeight / 2);
            if (i == 0)
                firstOrigin = origin;
            AddLine(lines[i], origin, font, request.ByLetter);
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; }

    public List<TextPiece> Pieces { get; } = [];

    /// <summary>The baseline point before a letter of the first line.</summary>
    public SKPoint PointBefore(int index)
    {
        var point = firstOrigin;
        for (int i = 0; i < Math.Min(index, letters.Count); i++)
            point.X += letters[i].Advance * Size;
        return point;
    }

    public void Dispose() => Pieces.ForEach(piece => piece.Blob?.Dispose());

    private void AddLine(TextLine line, SKPoint origin, SKFont font, bool byLetter)
    {
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = letters[start];
            end = start + 1;
            while (!byLetter && end < line.End && first.Icon is null && Continues(first, letters[end]))
                end++;

            var piece = letters[start..end];
            float width = piece.Sum(letter => letter.Advance) * Size;
            Pieces.Add(
                new TextPiece(origin, width, first.Color, first.Icon is null ? Set(piece, font) : null, first.Icon)
            );
            origin.X += width;
        }
    }

    private static bool Continues(Letter first, Letter next) => next.Icon is null && next.Color == first.Color;

    private SKTextBlob? Set(List<Letter> piece, SKFont font)
    {
        float[] places = new float[piece.Count];
        for (int i = 1; i < piece.Count; i++)
            places[i] = places[i - 1] + piece[i - 1].Advance * Size;

        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. piece.Select(letter => letter.Glyph)], font, places, 0);
        return builder.Build();
    }
}

/*
 * Turns a label's text into letters whose advances are in font sizes, then finds a size and line
 * breaks that suit its box. TextLayout passes the list from Shape to Fit, which breaks the same
 * letters anew at each smaller size without measuring them again. Lines are index ranges into that
 * list, so its order and length must not change afterwards.
 */
using Velotta.Engine;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>One letter or inline picture of a label. Lengths are in font sizes.</summary>
internal readonly record struct Letter(int CodePoint, ushort Glyph, float Advance, Color? Color, string? Icon)
{
    public bool IsSpace => CodePoint is ' ';
    public bool IsLineBreak => CodePoint is '\n';
}

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in font sizes.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks text into lines and finds the largest size at which they fit a box.</summary>
internal static class Typesetter
{
    public const float LineHeight = 1.22f;
    public const float IconSize = 1.25f;

    private const float MeasuringSize = 100;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 8;

    public static List<Letter> Shape(TextRequest request, Fonts fonts)
    {
        var font = fonts.For(request.Style, MeasuringSize);
        var letters = new List<Letter>();
        foreach (var run in request.IsPlain ? [new TextRun(request.Text)] : Markup.Parse(request.Text))
        {
            // An icon gets code point 0, so it is neither a space nor a line break and wraps as a
            // letter does.
            if (run.Icon is not null)
                letters.Add(new Letter(0, 0, IconSize, run.Color, run.Icon));

            foreach (var rune in (request.Style.IsUpperCase ? run.Text.ToUpperInvariant() : run.Text).EnumerateRunes())
            {
                ushort glyph = font.GetGlyph(rune.Value);
                // A glyph 60 wide at the measuring size of 100 advances 0.6, which is 24 at size
                // 40; tracking is added in the same unit.
                float advance = font.MeasureText([glyph]) / MeasuringSize + request.Style.Tracking;
                letters.Add(new Letter(rune.Value, glyph, advance, run.Color, null));
            }
        }
        return letters;
    }

    public static (float Size, List<TextLine> Lines) Fit(List<Letter> letters, float size, Vector2 box)
    {
        // A box side of zero or less sets no limit.
        float width = box.X > 0 ? box.X : float.MaxValue;
        float height = box.Y > 0 ? box.Y : float.MaxValue;

        // In a box one line high the text shrinks; it does not turn into two tiny lines.
        bool wraps = height >= size * LineHeight * 1.6f;
        for (; ; size *= ShrinkStep)
        {
            var lines = Break(letters, wraps ? width / size : float.MaxValue);
            // The first line counts as one font size and each further one as 1.22, so two lines at
            // size 40 are 88.8 tall.
            float tall = size * (1 + (lines.Count - 1) * LineHeight);
            // At 8 or below the size is taken even if the text overflows, which ends the loop.
            if (size <= SmallestSize || (tall <= height && lines.TrueForAll(line => line.Width * size <= width)))
                return (size, lines);
        }
    }

    /// <summary>
    /// A word wider than the limit stays whole, and its line's width then makes Fit shrink the
    /// text. Empty text gives one empty line.
    /// </summary>
    private static List<TextLine> Break(List<Letter> letters, float width)
    {
        var lines = new List<TextLine>();
        int start = 0;
        int lastSpace = -1;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
                EndLineAt(i);
            else if (letters[i].IsSpace)
                lastSpace = i;
            else if (lastSpace > start && WidthOf(letters, start, i + 1) > width)
                EndLineAt(lastSpace);
        }
        lines.Add(new TextLine(start, letters.Count, WidthOf(letters, start, letters.Count)));
        return lines;

        void EndLineAt(int gap)
        {
            int end = gap;
            while (end > start && letters[end - 1].IsSpace)
                end--;
            lines.Add(new TextLine(start, end, WidthOf(letters, start, end)));
            start = gap + 1;
        }
    }

    private static float WidthOf(List<Letter> letters, int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }
}

/*
 * Compares a stored table of letter ranges with what the fonts draw, and checks which names count
 * as visible. The table test expands the ranges and tries every 16-bit character with IsDrawn in
 * the font of each weight. The name test asks only TypefaceLetters.IsVisible and loads no font
 * here.
 */
using SkiaSharp;
using Velotta.Desktop.Painting;
using Velotta.Engine.Storage;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Tests.Engine;

namespace Velotta.Tests.Desktop;

/// <summary>The game's table of letters, held against the fonts that the window draws with.</summary>
public sealed class TypefaceLettersTests : WorldTest
{
    private const float Size = 64;

    private static readonly IEnumerable<char> BasicPlane = Enumerable.Range(0, char.MaxValue + 1).Select(c => (char)c);

    /// <summary>A letter that the typeface maps to an empty outline, other than a space, is no letter a reader sees.</summary>
    [Fact]
    public void TheTableHoldsTheLettersThatEveryWeightDrawsWithInkAndTheSpaces()
    {
        using var fonts = new Fonts();
        var table = Json.Read<List<int[]>>(File.ReadAllText(Content.PathOf(TypefaceLetters.FileName)));
        // Both ends of a range belong to it: [65, 90] gives 90 - 65 + 1 = 26 letters. Overlapping
        // ranges would list a letter twice and fail the comparison.
        var listed = table.SelectMany(range => Enumerable.Range(range[0], range[1] - range[0] + 1));
        var drawn = BasicPlane.Where(letter => Weights(fonts).All(font => IsDrawn(font, letter)));
        Assert.Equal(drawn.Select(letter => (int)letter), listed.Order());
    }

    [Theory]
    [InlineData("\u200B\u200B", false)]
    [InlineData("\u202E\u200D\u2060\uFEFF\u00AD", false)]
    [InlineData("\u00A0\u2003 ", false)]
    [InlineData("\uE000", false)]
    [InlineData("שלום", false)]
    [InlineData("Zoë", true)]
    [InlineData("Ёлка", true)]
    public void ANameIsSeenOnlyThroughLettersThatShow(string name, bool isVisible) =>
        Assert.Equal(isVisible, TypefaceLetters.IsVisible(name));

    private static bool IsDrawn(SKFont font, char letter)
    {
        ushort glyph = font.GetGlyph(letter);
        // Glyph 0 stands for a missing letter and may have an outline of its own, so it is turned
        // away before outlines are looked at.
        if (glyph == 0)
            return false;
        using var outline = font.GetGlyphPath(glyph);
        return char.IsWhiteSpace(letter) || outline is { Bounds.IsEmpty: false };
    }

    private static IEnumerable<SKFont> Weights(Fonts fonts) =>
        Enum.GetValues<FontWeight>().Select(weight => fonts.For(new TextStyle(Size, weight), Size));
}

/*
 * Shapes marked-up text into letters, fits them to a box, and checks the line ends and the size
 * that results. Set runs both steps and returns the letters with the lines, since a line holds
 * only indices into that list. Read joins the two back into text, with a bar between lines.
 */
using Velotta.Desktop.Painting;
using Velotta.Engine;
using Velotta.Engine.Widgets;

namespace Velotta.Tests.Desktop;

public sealed class TypesetterTests : IDisposable
{
    private const float Size = 28;

    private readonly Fonts fonts = new();

    public void Dispose() => fonts.Dispose();

    [Theory]
    [InlineData("Top\nbottom", "Top|bottom")]
    [InlineData("Top \n\nbottom", "Top||bottom")]
    [InlineData("<color=#FF0000>Top</color>\n<color=cyan>bottom</color>", "Top|bottom")]
    public void LineBreaksAlwaysEndALineAndTagsAreNotLetters(string text, string lines)
    {
        var (letters, size, set) = Set(text, Vector2.Zero);

        Assert.Equal((lines, Size), (Read(letters, set), size));
        Assert.All(letters.Where(letter => letter.IsLineBreak), letter => Assert.Null(letter.Color));
    }

    [Fact]
    public void TextWrapsInATallBoxAndShrinksInAShortOne()
    {
        const string Text = "Golden balls";
        var (letters, _, line) = Set(Text, Vector2.Zero);
        // Line widths are per unit of type size, hence the factor Size. At 0.7 of its natural
        // width the text cannot stay on one line at full size.
        float width = line[0].Width * Size * 0.7f;

        var (_, tallSize, tall) = Set(Text, new(width, Size * 4));
        var (_, shortSize, low) = Set(Text, new(width, Size * Typesetter.LineHeight));

        Assert.Equal(("Golden|balls", Size), (Read(letters, tall), tallSize));
        Assert.Equal(Text, Read(letters, low));
        // One line fits once the size falls to 0.7 × 28 = 19.6; the lower bound of 16.8 catches
        // text shrunk much further than needed.
        Assert.InRange(shortSize, Size * 0.6f, Size * 0.7f);
    }

    private (List<Letter> Letters, float Size, List<TextLine> Lines) Set(string text, Vector2 box)
    {
        var letters = Typesetter.Shape(
            new TextRequest(text, new TextStyle(Size), box, Anchors.Center, false, false),
            fonts
        );
        var (size, lines) = Typesetter.Fit(letters, Size, box);
        return (letters, size, lines);
    }

    private static string Read(List<Letter> letters, List<TextLine> lines) =>
        string.Join(
            '|',
            lines.Select(line =>
                string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint)))
            )
        );
}

using System.Globalization;

namespace Velotta.Game.Common;

/// <summary>
/// The letters that the typeface draws and a reader sees. What a player types keeps to them, so that a name never shows
/// as empty boxes and is never blank to the eye. The table is made from the typeface's own fonts.
/// </summary>
public static class TypefaceLetters
{
    public const string FileName = "tables/typeface-letters.json";

    private static bool[]? drawn;

    /// <summary>
    /// Drawn in both cases, since a name is kept in small letters and the top bar shows it in capitals, and not one of
    /// the letters that the typeface draws as nothing or that no reader knows: controls, format marks such as
    /// zero-width spaces and direction overrides, and private-use signs.
    /// </summary>
    public static bool Shows(char letter) =>
        IsDrawn(letter)
        && IsDrawn(char.ToUpperInvariant(letter))
        && IsDrawn(char.ToLowerInvariant(letter))
        && char.GetUnicodeCategory(letter)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.Surrogate
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.OtherNotAssigned
            );

    /// <summary>Whether a reader sees anything of a text: a letter that shows and is not a space.</summary>
    public static bool IsVisible(string text) => text.Any(letter => Shows(letter) && !char.IsWhiteSpace(letter));

    /// <summary>The text without the letters that do not show.</summary>
    public static string Keep(string text) => string.Concat(text.Where(Shows));

    private static bool IsDrawn(char letter) => (drawn ??= Load())[letter];

    private static bool[] Load()
    {
        var ranges = Content.Load<List<int[]>>(FileName, Check);
        var letters = new bool[char.MaxValue + 1];
        foreach (var range in ranges)
            Array.Fill(letters, true, range[0], range[1] - range[0] + 1);
        return letters;
    }

    private static void Check(List<int[]> ranges, TableCheck check)
    {
        foreach (var (index, range) in ranges.Index())
            check.That(
                range is [var first, var last] && first >= 0 && first <= last && last <= char.MaxValue,
                $"range {index}",
                "is not a first and last letter within the basic plane"
            );
    }
}

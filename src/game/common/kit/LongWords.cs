namespace Velotta.Game.Common;

/// <summary>
/// A label wraps between words and shrinks a word that is wider than its box. A single long name in a narrow box
/// would so fall below the smallest readable size; broken with a hyphen it keeps its size over two lines.
/// </summary>
public static class LongWords
{
    /// <summary>Breaks every word of more than <paramref name="longest"/> letters in two, as evenly as it can.</summary>
    public static string Break(string text, int longest)
    {
        if (text.Length <= longest)
            return text;

        var words = text.Split(' ');
        for (int index = 0; index < words.Length; index++)
        {
            var word = words[index];
            if (word.Length > longest)
                words[index] = $"{word[..Halfway(word)]}-\n{word[Halfway(word)..]}";
        }
        return string.Join(' ', words);
    }

    /// <summary>The first half takes the odd letter, since the hyphen widens the second line less than a letter.</summary>
    private static int Halfway(string word) => (word.Length + 1) / 2;
}

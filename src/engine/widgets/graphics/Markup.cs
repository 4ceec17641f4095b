namespace Velotta.Engine.Widgets;

/// <summary>A stretch of a label's text in one colour, or one picture that stands in the line like a letter.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, string? Icon = null);

/// <summary>
/// The tags of a label: <c>&lt;color=#FFC83D&gt;…&lt;/color&gt;</c>, which nest, and <c>&lt;icon=items/coin&gt;</c>.
/// Anything else in angle brackets is plain text.
/// </summary>
public static class Markup
{
    private const string ColorTag = "color=";
    private const string IconTag = "icon=";

    public static string Icon(string picture) => $"<{IconTag}{picture}>";

    /// <summary>Whether a picture is a white symbol, which takes the colour of the text around it.</summary>
    public static bool IsGlyph(string picture) => picture.StartsWith("icons/");

    public static string Colored(string text, Color color) =>
        $"<{ColorTag}#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}>{text}</color>";

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(run => run.Text));

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color?>([null]);
        int runStart = 0;
        for (int open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            int close = text.IndexOf('>', open);
            if (close < 0)
                break;

            var before = new TextRun(text[runStart..open], colors.Peek());
            if (!Apply(text[(open + 1)..close], colors, out string? icon))
                continue;

            runs.Add(before);
            if (icon is not null)
                runs.Add(new TextRun("", colors.Peek(), icon));
            (runStart, open) = (close + 1, close);
        }

        runs.Add(new TextRun(text[runStart..], colors.Peek()));
        runs.RemoveAll(run => run is { Text: "", Icon: null });
        return runs;
    }

    /// <returns>Whether <paramref name="tag"/> is one.</returns>
    private static bool Apply(string tag, Stack<Color?> colors, out string? icon)
    {
        icon = null;
        if (tag.StartsWith(IconTag))
            icon = tag[IconTag.Length..];
        else if (tag.StartsWith(ColorTag) && Color.TryParse(tag.AsSpan(ColorTag.Length).Trim('"'), out var color))
            colors.Push(color);
        else if (tag == "/color" && colors.Count > 1)
            colors.Pop();
        else
            return false;
        return true;
    }

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);
}

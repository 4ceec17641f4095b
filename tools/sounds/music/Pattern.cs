namespace Velotta.SoundGenerator;

/// <summary>Something to play, with its start and length in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double Length);

/// <summary>
/// Rhythm written as text. Bars are parted by "|" and shared evenly among their symbols; "-" is a rest and "." holds
/// the note before it.
/// </summary>
internal static class Pattern
{
    /// <summary>The steps of a pattern that is repeated to fill so many bars.</summary>
    public static List<Step> Parse(string text, int barCount)
    {
        string[] bars = text.Split('|');
        var steps = new List<Step>();
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] symbols = bars[bar % bars.Length].Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            if (!int.IsPow2(symbols.Length))
                throw new FormatException($"The bar \"{bars[bar % bars.Length].Trim()}\" does not divide evenly.");

            double length = 1.0 / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] == ".")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(symbols[i], bar + i * length, length));
            }
        }
        steps.RemoveAll(step => step.Symbol == "-");
        return steps;
    }
}

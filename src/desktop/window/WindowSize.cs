/*
 * Carries a width and a height as one value and converts them from and to text. Only Parse
 * enforces the range from Smallest to Largest, both included; the constructor accepts any numbers.
 */
namespace Velotta.Desktop.Windowing;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Usual => new(1280, 720);
    public static WindowSize Smallest => new(480, 270);
    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Reads "1280x720"; null for anything else, or for a size that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out int width)
        && int.TryParse(second, out int height)
        && width >= Smallest.Width
        && width <= Largest.Width
        && height >= Smallest.Height
        && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    /// <summary>
    /// Gives the form that Parse reads, such as 480x270.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}

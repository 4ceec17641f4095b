using SkiaSharp;

namespace Velotta.Dev;

/// <summary>
/// What is wrong with a picture that no screen of the game should ever look like: one flat colour, or a picture
/// whose lower part was never drawn, as when a picture is only partly on the graphics card.
/// </summary>
public static class PictureFault
{
    /// <summary>A screen is blank when one colour covers this much of it.</summary>
    private const float BlankShare = 0.98f;

    /// <summary>Rows of one colour, side to side, over this much of the height at the bottom mean it stopped there.</summary>
    private const float UndrawnShare = 0.125f;

    /// <summary>Every screen stands before a picture or a live room, so looking at every fourth pixel is enough.</summary>
    private const int Stride = 4;

    /// <returns>Why the picture would not do, or null when it looks like a screen.</returns>
    public static string? Find(SKBitmap picture)
    {
        var counts = new Dictionary<SKColor, int>();
        int samples = 0;
        for (int y = 0; y < picture.Height; y += Stride)
        {
            for (int x = 0; x < picture.Width; x += Stride)
            {
                var colour = picture.GetPixel(x, y);
                counts[colour] = counts.GetValueOrDefault(colour) + 1;
                samples++;
            }
        }
        var (common, count) = counts.MaxBy(pair => pair.Value);
        if (count >= samples * BlankShare)
            return $"it is blank: {common} covers {100f * count / samples:0} % of it";

        int undrawn = UndrawnRows(picture);
        return undrawn >= picture.Height * UndrawnShare
            ? $"it stops {picture.Height - undrawn} rows down: the {undrawn} rows below are all one colour"
            : null;
    }

    /// <summary>How many rows at the bottom are all of the bottom-left pixel's colour.</summary>
    private static int UndrawnRows(SKBitmap picture)
    {
        var colour = picture.GetPixel(0, picture.Height - 1);
        int rows = 0;
        for (int y = picture.Height - 1; y >= 0; y--, rows++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y) != colour)
                    return rows;
            }
        }
        return rows;
    }
}

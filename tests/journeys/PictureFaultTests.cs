/*
 * Checks which pictures PictureFault.Find reports, with null meaning none. Picture paints a small
 * bitmap from a function of x and y, and Lit supplies a gradient that stands for drawn content.
 */
using SkiaSharp;
using Velotta.Dev;

namespace Velotta.Tests.Journeys;

/// <summary>The pictures that make ./dev shots fail, and some that look empty but are screens.</summary>
public sealed class PictureFaultTests
{
    private const int Width = 160;
    private const int Height = 90;

    /// <summary>
    /// With 90 rows, a picture drawn for 0 or 30 rows and black below is a fault, while one with
    /// just its last 4 rows black passes.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(Height / 3, true)]
    [InlineData(Height - 4, false)]
    [InlineData(Height, false)]
    public void APictureFailsWhenBlankOrUndrawnBelowARow(int drawnRows, bool isFault)
    {
        using var picture = Picture((x, y) => y < drawnRows ? Lit(x, y) : SKColors.Black);
        Assert.Equal(isFault, PictureFault.Find(picture) is not null);
    }

    [Fact]
    public void AScreenWithAFlatBandAcrossItsMiddleOrANearlyFlatBottomPasses()
    {
        using var band = Picture((x, y) => y is > 30 and < 60 ? SKColors.Black : Lit(x, y));
        // The lower part varies only between blue 0, 1 and 2: almost black to the eye, yet not a
        // single colour.
        using var dark = Picture((x, y) => y > Height / 2 ? new SKColor(0, 0, (byte)(x % 3)) : Lit(x, y));
        Assert.Null(PictureFault.Find(band));
        Assert.Null(PictureFault.Find(dark));
    }

    private static SKColor Lit(int x, int y) => new((byte)(x * 255 / Width), (byte)(y * 255 / Height), 90);

    private static SKBitmap Picture(Func<int, int, SKColor> colourAt)
    {
        var picture = new SKBitmap(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                picture.SetPixel(x, y, colourAt(x, y));
        }
        return picture;
    }
}

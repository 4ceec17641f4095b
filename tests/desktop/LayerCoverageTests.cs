/*
 * Checks how painted areas, marked in a grid of square cells, come back as rectangles. The tests
 * drive a LayerCoverage through Begin with the window's size, Add for painted areas and Rectangles
 * for the result. The first compares that result at sample points with a plain search over the
 * painted areas; the second begins again on the same object.
 */
using SkiaSharp;
using Velotta.Desktop.Painting;

namespace Velotta.Tests.Desktop;

public sealed class LayerCoverageTests
{
    private const int Cell = LayerCoverage.Cell;

    [Fact]
    public void RectanglesHoldEveryCoveredCellOnceAndNothingElse()
    {
        var coverage = new LayerCoverage();
        coverage.Begin(new SKSizeI(20 * Cell + 7, 12 * Cell));
        SKRectI[] painted =
        [
            // Two that touch and make an L, one at the ragged right edge, one reaching outside the window.
            new(10, 10, 100, 40),
            new(10, 40, 30, 200),
            new(20 * Cell + 2, 5 * Cell, 20 * Cell + 5, 5 * Cell + 1),
            new(-50, 11 * Cell + 3, 3 * Cell, 20 * Cell),
        ];
        foreach (var area in painted)
            coverage.Add(area);

        var rectangles = coverage.Rectangles();
        // Steps of half a cell put at least two samples in a full cell along either axis, so none
        // is skipped.
        for (int y = 0; y < 12 * Cell; y += Cell / 2)
        {
            for (int x = 0; x < 20 * Cell + 7; x += Cell / 2)
            {
                // A cell counts as painted if any part of it is. Areas that only touch intersect
                // in zero width or height, hence the check on both.
                bool isPainted = painted.Any(area =>
                    SKRectI.Intersect(area, CellAround(x, y)) is { Width: > 0, Height: > 0 }
                );
                int holders = rectangles.Count(rectangle => rectangle.Contains(x, y));
                Assert.True(holders == (isPainted ? 1 : 0), $"({x}, {y}) is held by {holders} rectangles.");
            }
        }
        Assert.All(rectangles, rectangle => Assert.True(rectangle.Right <= 20 * Cell + 7 && rectangle.Left >= 0));
        Assert.True(rectangles.Count <= 5, $"The cells give {rectangles.Count} rectangles.");
    }

    [Fact]
    public void ANewFrameForgetsWhatTheLastCovered()
    {
        var coverage = new LayerCoverage();
        coverage.Begin(new SKSizeI(10 * Cell, 10 * Cell));
        coverage.Add(new SKRectI(0, 0, 10 * Cell, 10 * Cell));
        Assert.Single(coverage.Rectangles());

        // The size stays the same, so Begin itself must clear the cells, without a change of size
        // to prompt it.
        coverage.Begin(new SKSizeI(10 * Cell, 10 * Cell));
        Assert.Empty(coverage.Rectangles());
    }

    private static SKRectI CellAround(int x, int y) => SKRectI.Create(x / Cell * Cell, y / Cell * Cell, Cell, Cell);
}

using SkiaSharp;

namespace Velotta.Desktop.Painting;

/// <summary>
/// Notes which parts of the window the interface paints on, in cells of a coarse grid, and answers them as a few
/// rectangles. Laying the interface's layer over the scene costs a software renderer a blend for every pixel of the
/// window, though a match's interface covers only its corners.
/// </summary>
internal sealed class LayerCoverage
{
    /// <summary>In window pixels. Smaller cells fit closer but give more rectangles.</summary>
    public const int Cell = 32;

    private readonly List<SKRectI> rectangles = [];
    private List<SKRectI> growing = [];
    private List<SKRectI> next = [];
    private bool[] cells = [];
    private SKSizeI window;
    private (int Columns, int Rows) grid;

    public void Begin(SKSizeI size)
    {
        if (size != window)
        {
            window = size;
            grid = ((size.Width + Cell - 1) / Cell, (size.Height + Cell - 1) / Cell);
            cells = new bool[grid.Columns * grid.Rows];
        }
        Array.Clear(cells);
    }

    /// <param name="area">Window pixels that something may paint on.</param>
    public void Add(SKRectI area)
    {
        area.Intersect(SKRectI.Create(window));
        if (area.Width <= 0 || area.Height <= 0)
            return;
        for (int row = area.Top / Cell; row <= (area.Bottom - 1) / Cell; row++)
            cells
                .AsSpan(row * grid.Columns + area.Left / Cell, (area.Right - 1) / Cell - area.Left / Cell + 1)
                .Fill(true);
    }

    /// <summary>Rectangles that together hold every covered cell: runs along each row, joined down while they match.</summary>
    public List<SKRectI> Rectangles()
    {
        rectangles.Clear();
        growing.Clear();
        for (int row = 0; row < grid.Rows; row++)
        {
            next.Clear();
            var line = cells.AsSpan(row * grid.Columns, grid.Columns);
            for (int column = line.IndexOf(true); column >= 0; )
            {
                int length = line[column..].IndexOf(false) is var gap and >= 0 ? gap : grid.Columns - column;
                Continue(ToPixels(column, row, column + length, row + 1));
                int rest = line[(column + length)..].IndexOf(true);
                column = rest < 0 ? -1 : column + length + rest;
            }
            // What the row did not continue is finished.
            rectangles.AddRange(growing);
            (growing, next) = (next, growing);
        }
        rectangles.AddRange(growing);
        return rectangles;
    }

    /// <summary>Grows the rectangle of the row above that spans the same columns, or starts one.</summary>
    private void Continue(SKRectI run)
    {
        for (int above = 0; above < growing.Count; above++)
        {
            if (growing[above].Left != run.Left || growing[above].Right != run.Right)
                continue;
            next.Add(growing[above] with { Bottom = run.Bottom });
            growing.RemoveAt(above);
            return;
        }
        next.Add(run);
    }

    private SKRectI ToPixels(int left, int top, int right, int bottom) =>
        new(left * Cell, top * Cell, Math.Min(right * Cell, window.Width), Math.Min(bottom * Cell, window.Height));
}

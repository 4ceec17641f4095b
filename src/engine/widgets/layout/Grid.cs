/*
 * Numbers the shown children in Arrange, so FlowPlace holds an index here, not a distance, and
 * SlotOf turns it into a cell.
 */
namespace Velotta.Engine.Widgets;

/// <summary>A flow of equal cells, row by row from the top left.</summary>
public class Grid(string name = "") : Flow(name)
{
    /// <summary>
    /// Must be at least 1, as the row count and the slot both divide by it.
    /// </summary>
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Arrange()
    {
        int count = 0;
        foreach (var child in ShownChildren)
            child.FlowPlace = count++;

        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        // The last row and column have no gap after them; without children the height would come
        // to -Spacing, so it is held at zero.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * Pitch - new Vector2(Spacing));
    }

    protected override Rect SlotOf(Widget child)
    {
        var topLeft = Bounds.PointAt(Anchors.TopLeft);
        // Index 7 in 3 columns is row 2, column 1, both counted from zero.
        var (row, column) = Math.DivRem((int)child.FlowPlace, Columns);
        return new Rect(topLeft + new Vector2(column * Pitch.X, -row * Pitch.Y - CellSize.Y), CellSize);
    }
}

/*
 * Sets the shown children side by side, each slot as wide as its child's natural size and as high
 * as the row.
 */
namespace Velotta.Engine.Widgets;

/// <summary>A flow from left to right.</summary>
public class Row(string name = "") : Flow(name)
{
    protected override Vector2 Arrange() => ArrangeAlong(0);

    protected override Rect SlotOf(Widget child)
    {
        var bounds = Bounds;
        return new Rect(bounds.Min.X + child.FlowPlace, bounds.Min.Y, child.NaturalSize.X, bounds.Height);
    }
}

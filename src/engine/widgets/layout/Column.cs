/*
 * Stacks the shown children downward: ArrangeAlong stores each one's distance from the top, which
 * SlotOf turns into a full-width slot.
 */
namespace Velotta.Engine.Widgets;

/// <summary>A flow from top to bottom.</summary>
public class Column(string name = "") : Flow(name)
{
    protected override Vector2 Arrange() => ArrangeAlong(1);

    protected override Rect SlotOf(Widget child)
    {
        var bounds = Bounds;
        float height = child.NaturalSize.Y;
        // Y points up: with the top at 100, place 30 and height 20 put the slot's lower edge at
        // 50.
        return new Rect(bounds.Min.X, bounds.Max.Y - child.FlowPlace - height, bounds.Width, height);
    }
}

namespace Velotta.Engine.Widgets;

/// <summary>
/// Lays its shown children out one after another and takes the size that they need. A child's anchor aligns it within
/// its slot, and its <see cref="Widget.At"/> stays free for animation.
/// </summary>
public abstract class Flow(string name) : Widget(name)
{
    private Vector2? contentSize;

    public float Spacing { get; init; }

    protected internal override Vector2 NaturalSize => Vector2.Max(base.NaturalSize, ContentSize);

    /// <summary>What the children take up. Reading it brings their places up to date.</summary>
    protected Vector2 ContentSize => contentSize ??= Arrange();

    protected IEnumerable<Widget> ShownChildren => Children.OfType<Widget>().Where(child => child.Active);

    protected internal override void OnChildrenChanged()
    {
        contentSize = null;
        Parent?.OnChildrenChanged();
    }

    /// <summary>Stores each shown child's <see cref="Widget.FlowPlace"/> and answers the size of them all.</summary>
    protected abstract Vector2 Arrange();

    /// <summary>Lines the children up along axis 0 (x) or 1 (y).</summary>
    protected Vector2 ArrangeAlong(int axis)
    {
        var size = Vector2.Zero;
        float next = 0;
        foreach (var child in ShownChildren)
        {
            child.FlowPlace = next;
            size = Vector2.Max(size, child.NaturalSize);
            size[axis] = next + child.NaturalSize[axis];
            next = size[axis] + Spacing;
        }
        return size;
    }
}

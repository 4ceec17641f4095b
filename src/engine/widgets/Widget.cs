namespace Velotta.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. By itself it draws nothing and only groups its children,
/// which are drawn in order, the last in front.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    private Vector2 ownSize;
    private Vector2? origin;

    /// <summary>The point of the parent from which <see cref="At"/> counts.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The widget's own point that is placed; the same as <see cref="Anchor"/> unless set.</summary>
    public Vector2 Origin
    {
        get => origin ?? Anchor;
        set => origin = value;
    }

    /// <summary>The point about which the widget scales and turns, and which <see cref="SceneObject.Position"/> reports.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The offset from the anchor: the x and y of the local position.</summary>
    public Vector2 At
    {
        get => LocalPosition.XY;
        set => LocalPosition = value.WithZ(0);
    }

    /// <summary>Along these axes the widget takes its parent's size, less <see cref="Margin"/>.</summary>
    public Axes Stretch { get; set; }

    /// <summary>Shrinks the part of the parent in which the widget is anchored and stretched.</summary>
    public Edges Margin { get; set; }

    public Vector2 Size
    {
        get => Stretch == Axes.None ? NaturalSize : SizeIn(Frame);
        set
        {
            ownSize = value;
            Parent?.OnChildrenChanged();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = ownSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = ownSize with { Y = value };
    }

    /// <summary>An even scale in the plane of the screen.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value, value, 1);
    }

    /// <summary>Degrees about the screen axis, anticlockwise.</summary>
    public float Turn
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler.WithZ(value);
    }

    /// <summary>Fades the widget and all below it. It still takes input at 0.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Painted apart from what lies behind it, as a popup is, so that its opening and its animations do not paint the
    /// screen under it again; a popup that dims the screen is painted apart from its dimming on already.
    /// </summary>
    public bool PaintsApart { get; set; }

    /// <summary>
    /// Scales and turns only as a whole, as a popup's card does while it opens and closes: what it holds may be painted
    /// once, at rest, and that picture posed in each frame of the motion, rather than all of it painted again.
    /// </summary>
    public bool PosesAsWhole { get; set; }

    /// <summary>Neither scaled nor turned: where a widget that <see cref="PosesAsWhole"/> is painted.</summary>
    public bool IsAtRest => LocalScale == Vector3.One && LocalRotation.IsIdentity;

    /// <summary>The local matrix without the scale and the turn: only where the widget is placed.</summary>
    public Matrix4x4 RestMatrix => Matrix4x4.CreateTranslation(LocalPosition + LayoutOffset);

    /// <summary>Children are neither drawn nor pressed outside the widget.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A press inside the widget goes no further.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While the widget is shown, neither a press anywhere nor the back key reaches what lies behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>While false, nothing in or below the widget answers input, though it looks and blocks as before.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>While true, the pointer goes through the widget and everything in it to what lies behind.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>The widget's rectangle in its own space.</summary>
    public Rect Bounds => Size is var size ? new Rect(-Pivot * size, size) : default;

    /// <summary>The size where the widget is not stretched.</summary>
    protected internal virtual Vector2 NaturalSize => ownSize;

    /// <summary>This widget's place among the shown children of a <see cref="Flow"/>, in the flow's own terms.</summary>
    internal float FlowPlace { get; set; }

    protected override Vector3 LayoutOffset
    {
        get
        {
            var frame = Frame;
            var (anchor, placed) = (Anchor, Origin);
            if ((Stretch & Axes.X) != 0)
                anchor.X = placed.X = 0;
            if ((Stretch & Axes.Y) != 0)
                anchor.Y = placed.Y = 0;
            return (frame.PointAt(anchor) + (Pivot - placed) * SizeIn(frame)).WithZ(0);
        }
    }

    private Rect Frame => Parent is Widget parent ? Margin.Shrink(parent.SlotOf(this)) : default;

    /// <summary>Whether neither <paramref name="node"/> nor anything above it has switched input off.</summary>
    internal static bool IsOpenToInput(SceneObject? node) =>
        node is null || (node is not Widget { TakesInput: false } && IsOpenToInput(node.Parent));

    /// <summary>The part of this widget that a child is laid out in.</summary>
    protected virtual Rect SlotOf(Widget child) => Bounds;

    private Vector2 SizeIn(Rect frame)
    {
        var natural = NaturalSize;
        return new Vector2(
            (Stretch & Axes.X) != 0 ? frame.Width : natural.X,
            (Stretch & Axes.Y) != 0 ? frame.Height : natural.Y
        );
    }
}

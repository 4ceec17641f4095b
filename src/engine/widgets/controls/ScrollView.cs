namespace Velotta.Engine.Widgets;

/// <summary>A window onto content that is longer than it, moved by dragging, flicking and the wheel.</summary>
public class ScrollView : Control
{
    private const float UnitsPerNotch = 120;

    /// <summary>How quickly a glide dies down, per second.</summary>
    private const float Friction = 7;

    private readonly bool isHorizontal;
    private float grabbedAt;
    private float lastOffset;
    private float speed;

    /// <param name="content">Usually a flow. It is anchored to the top, or to the left when scrolling along x.</param>
    public ScrollView(string name, Widget content, Axes axis = Axes.Y)
        : base(name)
    {
        isHorizontal = axis == Axes.X;
        ClipsChildren = true;
        content.Anchor = isHorizontal ? Anchors.Left : Anchors.Top;
        Content = AddChild(content);
        Add(new Glide(this));
    }

    public Widget Content { get; }

    /// <summary>Free room before and after the content.</summary>
    public float Padding { get; init; }

    public float MaxOffset => MathF.Max(0, ContentLength - Length);

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => MathF.Min(1, Length / MathF.Max(1, ContentLength));

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, MaxOffset);
            Content.At = isHorizontal ? new Vector2(Padding - field, 0) : new Vector2(0, field - Padding);
        }
    }

    protected internal override bool KeepsDrags => true;

    private float Length => isHorizontal ? Width : Height;
    private float ContentLength => (isHorizontal ? Content.Width : Content.Height) + 2 * Padding;

    /// <summary>How much further the list would have to scroll to bring a widget of its content to the middle.</summary>
    public float DistanceTo(Widget target) => Along(target.Position) - Along(Bounds.Center);

    public void CenterOn(Widget target) => (Offset, speed) = (Offset + DistanceTo(target), 0);

    internal void TurnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected override void OnPress(Vector3 point) => (grabbedAt, speed) = (Offset + Along(point), 0);

    protected internal override void OnDrag(Vector3 point, bool isOver) => Offset = grabbedAt - Along(point);

    private float Along(Vector3 canvasPoint) => Along(InverseTransformPoint(canvasPoint).XY);

    private float Along(Vector2 local) => isHorizontal ? local.X : -local.Y;

    private void Advance(float seconds)
    {
        if (IsPressed)
        {
            speed = Maths.Lerp(speed, (Offset - lastOffset) / MathF.Max(seconds, 1e-4f), 0.5f);
        }
        else
        {
            float kept = MathF.Exp(-Friction * seconds);
            Offset += speed * (1 - kept) / Friction;
            speed = MathF.Abs(speed) > 1 ? speed * kept : 0;
        }
        lastOffset = Offset;
    }

    private sealed class Glide(ScrollView view) : Component
    {
        protected internal override void OnLateUpdate() => view.Advance(Time.RealDelta);

        protected internal override void OnDisable() => view.speed = 0;
    }
}

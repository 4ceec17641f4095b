using System.Diagnostics.CodeAnalysis;

namespace Velotta.Engine.Widgets;

/// <summary>
/// The root of the interface. It covers the window and is never smaller than <see cref="DesignSize"/>: a wider window
/// makes it wider, a squarer one taller.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1600, 900);

    private readonly Queue<Widget> foreseen = new();

    public Canvas(string name = "Canvas")
        : base(name) => Add(new InterfaceInput(this));

    /// <summary>The canvas that is live, if any.</summary>
    public static Canvas? Current => (World.Current.Input.Interface as InterfaceInput)?.Canvas;

    private static float PixelsPerUnit => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    protected internal override Vector2 NaturalSize => IsLive ? Screen.Size / PixelsPerUnit : DesignSize;

    /// <summary>The screen pixel of a widget position.</summary>
    public static Vector2 ToScreen(Vector3 position) => position.XY * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The widget position of a screen pixel.</summary>
    public static Vector3 FromScreen(Vector2 point) => ((point - Screen.Size / 2) / PixelsPerUnit).WithZ(0);

    /// <summary>The frontmost widget that would take a press at a screen pixel.</summary>
    /// <param name="ignoring">A widget that is looked through, with all that is in it.</param>
    public Widget? WidgetAt(Vector2 point, Widget? ignoring = null) => Hit(this, FromScreen(point).XY, ignoring);

    /// <summary>
    /// Says that a hidden widget will show soon, as it stands then, so that a painter may get its pictures ready in
    /// spare moments and not all in the frame that shows it. Without a painter nothing comes of it.
    /// </summary>
    public void Foresee(Widget widget)
    {
        if (!foreseen.Contains(widget))
            foreseen.Enqueue(widget);
    }

    /// <summary>Hands over, once, each widget foreseen since the last call.</summary>
    public bool TryTakeForeseen([MaybeNullWhen(false)] out Widget widget) => foreseen.TryDequeue(out widget);

    /// <summary>The frontmost widget that hides the whole window. Nothing behind it has to be drawn, the scene included.</summary>
    public Graphic? FindCurtain() => FindCurtain(this);

    private Graphic? FindCurtain(Widget widget)
    {
        if (!widget.Active || widget.Alpha < 1)
            return null;

        for (int i = widget.Children.Count - 1; i >= 0 && !widget.ClipsChildren; i--)
        {
            if (widget.Children[i] is Widget child && FindCurtain(child) is { } curtain)
                return curtain;
        }
        return widget is Graphic { IsSolid: true, Color.A: >= 1, FillAmount: 1 } solid && Spans(solid) ? solid : null;
    }

    private bool Spans(Widget widget)
    {
        const float Rounding = 0.5f;
        var min = widget.TransformPoint(widget.Bounds.Min.WithZ(0)).XY - new Vector2(Rounding);
        var max = widget.TransformPoint(widget.Bounds.Max.WithZ(0)).XY + new Vector2(Rounding);
        var covered = new Rect(min, max - min);
        return covered.Contains(Bounds.Min) && covered.Contains(Bounds.Max) && widget.Rotation.IsIdentity;
    }

    private static Widget? Hit(Widget widget, Vector2 pointInParent, Widget? ignoring)
    {
        if (widget.PassesPointer)
            return null;

        // Depth is dropped: a widget turned about x or y is pressed where it would be without perspective.
        var m = widget.LocalMatrix;
        if (!Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse))
            return widget.IsModal ? widget : null;

        var point = Vector2.Transform(pointInParent, inverse);
        bool isOutside = (widget.BlocksPointer || widget.ClipsChildren) && !widget.Bounds.Contains(point);
        for (int i = widget.Children.Count - 1; i >= 0 && !(widget.ClipsChildren && isOutside); i--)
        {
            if (
                widget.Children[i] is Widget { Active: true } child
                && child != ignoring
                && Hit(child, point, ignoring) is { } hit
            )
                return hit;
        }
        return widget.IsModal || (widget.BlocksPointer && !isOutside) ? widget : null;
    }
}

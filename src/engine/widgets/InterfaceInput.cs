namespace Velotta.Engine.Widgets;

/// <summary>Routes fingers, the wheel and typing to the controls of a canvas.</summary>
internal sealed class InterfaceInput(Canvas canvas) : Component, IInterfaceInput
{
    /// <summary>Screen pixels that a press may wander before the list around it takes it for a drag.</summary>
    private const float DragSlack = 16;

    private readonly Dictionary<Touch, Control> held = [];
    private Control? hovered;

    public Canvas Canvas => canvas;

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus
    {
        get => field is { IsUsable: true } ? field : null;
        set;
    }

    public bool Press(Touch touch)
    {
        var hit = canvas.WidgetAt(touch.Position);
        Focus = hit as TextField;
        var control = hit is Control { IsUsable: true } usable ? usable : ListAround(hit);
        if (control is not null && !held.ContainsValue(control))
            Grab(touch, control);
        return hit is not null;
    }

    public void Follow(Touch touch)
    {
        if (!held.TryGetValue(touch, out var control))
            return;

        var point = Canvas.FromScreen(touch.Position);
        bool isOver = control.IsUsable && canvas.WidgetAt(touch.Position) == control;
        if (!touch.IsDown || !control.IsUsable)
        {
            held.Remove(touch);
            control.EndPress(isClick: isOver && touch.Phase == TouchPhase.Ended);
        }
        else if (ListThatTakesOver(touch, control) is { } list)
        {
            control.EndPress(isClick: false);
            Grab(touch, list);
        }
        else
        {
            control.OnDrag(point, isOver);
        }
    }

    public void Hover(Vector2? point)
    {
        var now = point is { } at && canvas.WidgetAt(at) is Control { IsUsable: true } control ? control : null;
        if (now == hovered)
            return;

        hovered?.IsHovered = false;
        now?.IsHovered = true;
        hovered = now;
    }

    public void Scroll(Vector2 point, float notches) => ListAround(canvas.WidgetAt(point))?.TurnWheel(notches);

    public void Type(string text) => Focus?.Insert(text);

    public bool PressKey(Key key) => Focus?.PressKey(key) == true;

    protected internal override void OnEnable() => World.Current.Input.Interface = this;

    protected internal override void OnDisable() => World.Current.Input.Interface = null;

    private static ScrollView? ListAround(SceneObject? node) =>
        node switch
        {
            null or Widget { IsModal: true } => null,
            ScrollView { IsUsable: true } list => list,
            _ => ListAround(node.Parent),
        };

    private static ScrollView? ListThatTakesOver(Touch touch, Control control) =>
        control.KeepsDrags || Vector2.Distance(touch.Position, touch.StartPosition) <= DragSlack
            ? null
            : ListAround(control);

    private void Grab(Touch touch, Control control)
    {
        held[touch] = control;
        control.BeginPress(Canvas.FromScreen(touch.Position));
    }
}

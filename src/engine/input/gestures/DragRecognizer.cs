namespace Velotta.Engine.Inputs;

public enum DragPhase
{
    Started,
    Updated,
    Ended,
}

/// <param name="Position">In screen pixels.</param>
/// <param name="Fingers">How many fingers are on the screen.</param>
public readonly record struct DragGesture(DragPhase Phase, Vector2 Position, long FingerId, int Fingers);

/// <summary>Reports each finger's drag: at most one event for a finger in a frame, and only on movement or lifting.</summary>
public sealed class DragRecognizer : GestureRecognizer
{
    /// <summary>Pixels that a finger may wander and still be a tap.</summary>
    private const float Slack = 4;

    private readonly List<Touch> dragging = [];

    public event Action<DragGesture>? Dragged;

    protected override void OnTouch(Touch touch)
    {
        if (!touch.IsDown)
        {
            if (dragging.Remove(touch))
                Raise(DragPhase.Ended, touch);
        }
        else if (dragging.Contains(touch))
        {
            Raise(DragPhase.Updated, touch);
        }
        else if (Vector2.Distance(touch.Position, touch.StartPosition) > Slack)
        {
            dragging.Add(touch);
            Raise(DragPhase.Started, touch);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        dragging.Clear();
    }

    private void Raise(DragPhase phase, Touch touch) =>
        Dragged?.Invoke(new DragGesture(phase, touch.Position, touch.Id, Input.Touches.Count));
}

namespace Velotta.Engine.Inputs;

/// <summary>Reports every movement of a finger, however small.</summary>
public sealed class FingerMotionDetector : GestureRecognizer
{
    public event Action<Touch>? Moved;

    protected override void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Moved)
            Moved?.Invoke(touch);
    }
}

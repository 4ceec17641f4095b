/*
 * Judges a stroke once, at lift, by the straight line from its start to its end.
 */
namespace Velotta.Engine.Inputs;

/// <param name="Velocity">In screen pixels a second.</param>
public readonly record struct SwipeGesture(Vector2 StartPosition, Vector2 Position, float Velocity);

/// <summary>Reports a quick, long enough stroke when its finger lifts.</summary>
public sealed class SwipeRecognizer : GestureRecognizer
{
    private const float ShortestSwipe = 60;
    private const float SlowestSwipe = 300;

    public event Action<SwipeGesture>? Swiped;

    protected override void OnTouch(Touch touch)
    {
        // A cancelled touch stops here too, so it never swipes.
        if (touch.Phase != TouchPhase.Ended)
            return;

        float distance = Vector2.Distance(touch.StartPosition, touch.Position);
        // Averaged over the whole touch, resting included: 90 pixels in 0.3 s just passes at 300,
        // in 0.4 s fails at 225.
        float velocity = distance / (float)(Time.RealNow - touch.StartTime);
        if (distance >= ShortestSwipe && velocity >= SlowestSwipe)
            Swiped?.Invoke(new SwipeGesture(touch.StartPosition, touch.Position, velocity));
    }
}

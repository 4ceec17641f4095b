namespace Velotta.Game.Match;

/// <summary>Measures a finger's latest straight stroke. Points are screen pixels and times scaled seconds.</summary>
public sealed class GestureTracker
{
    /// <summary>The pixels a second at which a stroke has the top speed.</summary>
    private const float FastestSwipe = 8000;
    private const float FastestDrag = 2800;

    /// <summary>
    /// A drag's pace is the finger's over about one quick swing, however it moved before and whichever frames reported
    /// it; the swing still counts if the racket stopped just before the ball came, but not once it has been held.
    /// </summary>
    private const float DragPaceWindow = 0.1f;

    /// <summary>A drag's heading is the finger's over a short part of a swing, whichever frames reported it.</summary>
    private const float DragHeadingWindow = 0.05f;

    private readonly FingerTrail trail = new();

    private Vector2 startPosition;
    private double startTime;
    private Vector2 prevPosition;
    private Vector2 prevDirection;
    private Vector2 tempCurrentPos;

    /// <summary>Swipe control judges the whole stroke, drag control only its latest moment.</summary>
    public bool IsSwipe { get; set; }

    /// <summary>On the screen, as (x, 0, y); of unit length or zero.</summary>
    public Vector3 Direction
    {
        get
        {
            var direction = IsSwipe ? (tempCurrentPos - startPosition).Normalized : DragHeading;
            return new Vector3(direction.X, 0, direction.Y);
        }
    }

    public SpinSide LastStepSide => DragHeading.X < 0 ? SpinSide.LEFT : SpinSide.RIGTH;

    private Vector2 DragHeading => trail.Heading(DragHeadingWindow);

    public float Age(double now) => (float)(now - startTime);

    /// <summary>1..10. A stroke that has only just begun has the lowest speed, even if it began with a move.</summary>
    public float Speed(double now)
    {
        float pixelsPerSecond = IsSwipe ? SwipePace(now) : trail.Pace(now, DragPaceWindow);
        return Maths.Lerp(1, 10, pixelsPerSecond / (IsSwipe ? FastestSwipe : FastestDrag));
    }

    /// <summary>0..8. Only a drag that brushes level across the ball gives spin.</summary>
    public float SpinDepth(double now)
    {
        bool isLevel = MathF.Abs(DragHeading.X) > 0.8f && MathF.Abs(DragHeading.Y) <= 0.1f;
        return isLevel && !IsSwipe ? MathF.Min(8, Maths.Lerp(6, 10, Speed(now) / 8)) : 0;
    }

    public void SetPositions(Vector2 point) => tempCurrentPos = point;

    public void ResetTouch(Vector2 point, double now)
    {
        (startPosition, startTime, prevPosition, prevDirection) = (point, now, point, Vector2.Zero);
        trail.Restart(point, now);
    }

    /// <summary>Extends the stroke. When the finger turns back, a new one starts.</summary>
    /// <param name="frameSeconds">The length of the frame in which the finger came to <paramref name="point"/>.</param>
    public void CheckDirection(Vector2 point, double now, float frameSeconds)
    {
        if (IsSwipe)
            ExtendSwipe(point, now);
        else
            ExtendDrag(point, now, frameSeconds);
    }

    // A swipe starts at the first point after its press or its turn.
    private void ExtendSwipe(Vector2 point, double now)
    {
        if (prevDirection == Vector2.Zero)
        {
            (startPosition, startTime, prevDirection) = (point, now, point - prevPosition);
            return;
        }

        if (Vector2.Dot(prevDirection, point - prevPosition) < 0)
            prevDirection = Vector2.Zero;
        prevPosition = point;
    }

    // A drag starts where the finger last stood or turned back from its latest step, so that its first move counts
    // at every frame rate. The finger left that point at the earliest one frame ago: it may have rested there with
    // nothing to report.
    private void ExtendDrag(Vector2 point, double now, float frameSeconds)
    {
        var step = point - prevPosition;
        if (prevDirection == Vector2.Zero || Vector2.Dot(prevDirection, step) < 0)
        {
            startTime = Math.Max(trail.Newest, now - frameSeconds);
            trail.Restart(prevPosition, startTime);
        }
        trail.Add(point, now);
        (prevPosition, prevDirection) = (point, step);
    }

    // A swipe is judged as it ends, in the frame of its last point.
    private float SwipePace(double now)
    {
        float age = Age(now);
        return age > 0 ? Vector2.Distance(startPosition, prevPosition) / age : 0;
    }
}

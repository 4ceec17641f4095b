namespace Velotta.Game.Match;

/// <summary>Measures a finger's latest straight stroke. Points are screen pixels and times scaled seconds.</summary>
public sealed class GestureTracker
{
    /// <summary>The pixels a second at which a stroke has the top speed.</summary>
    private const float FastestSwipe = 8000;
    private const float FastestDrag = 2800;

    private Vector2 startPosition;
    private double startTime;
    private Vector2 prevPosition;
    private Vector2 prevDirection;
    private Vector2 tempPrevPos;
    private Vector2 tempCurrentPos;

    /// <summary>Swipe control judges the whole stroke, drag control only its last step.</summary>
    public bool IsSwipe { get; set; }

    /// <summary>On the screen, as (x, 0, y); of unit length or zero.</summary>
    public Vector3 Direction
    {
        get
        {
            var direction = IsSwipe ? (tempCurrentPos - startPosition).Normalized : LastStep;
            return new Vector3(direction.X, 0, direction.Y);
        }
    }

    public SpinSide LastStepSide => LastStep.X < 0 ? SpinSide.LEFT : SpinSide.RIGTH;

    private Vector2 LastStep => (tempCurrentPos - tempPrevPos).Normalized;

    public float Age(double now) => (float)(now - startTime);

    /// <summary>1..10. A stroke that has only just begun has the lowest speed, even if it began with a move.</summary>
    public float Speed(double now)
    {
        float age = Age(now);
        float pixelsPerSecond = age > 0 ? Vector2.Distance(startPosition, prevPosition) / age : 0;
        return Maths.Lerp(1, 10, pixelsPerSecond / (IsSwipe ? FastestSwipe : FastestDrag));
    }

    /// <summary>0..8. Only a drag that brushes level across the ball gives spin.</summary>
    public float SpinDepth(double now)
    {
        bool isLevel = MathF.Abs(LastStep.X) > 0.8f && MathF.Abs(LastStep.Y) <= 0.1f;
        return isLevel && !IsSwipe ? MathF.Min(8, Maths.Lerp(6, 10, Speed(now) / 8)) : 0;
    }

    public void SetPositions(Vector2 point)
    {
        if (!IsSwipe || point != tempCurrentPos)
            (tempPrevPos, tempCurrentPos) = (tempCurrentPos, point);
    }

    public void ResetTouch(Vector2 point, double now) =>
        (startPosition, startTime, prevPosition, prevDirection) = (point, now, point, Vector2.Zero);

    /// <summary>Extends the stroke. When the finger turns back, the next point starts a new one.</summary>
    public void CheckDirection(Vector2 point, double now)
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
}

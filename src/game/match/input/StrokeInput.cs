namespace Velotta.Game.Match;

/// <summary>
/// Turns a finger into the moves and strokes of one racket. In drag control the racket follows the finger and strikes
/// on contact; in swipe control it follows the ball, and a swipe strikes.
/// </summary>
public abstract class StrokeInput : Component
{
    /// <summary>How close to the net a dragged racket may come.</summary>
    public const float NetGap = 0.5f;

    /// <summary>A swipe that goes on longer than this counts as complete.</summary>
    private const float LongestSwipe = 0.5f;
    private const float RayLength = 100;
    private const float CurveDepth = 12;

    private readonly GestureTracker tracker = new();

    /// <summary>A swipe is complete. Its measures can be read until the listeners return.</summary>
    public event Action? onUserSwipe;

    public required DragRecognizer gestureRecognizer { get; init; }
    public required Camera mainCamera { get; init; }
    public required SceneObject racket { get; init; }

    /// <summary>Its y is the height that lobs are measured from, its z the racket's limit towards the net.</summary>
    public required SceneObject dummyNet { get; init; }

    /// <summary>The layers on which the finger's ray looks for the racket's place.</summary>
    public required LayerMask mask { get; init; }

    protected abstract bool IsSwipeControl { get; }

    /// <summary>A lifted finger in drag control ends the drag without extending the stroke.</summary>
    protected virtual bool IsLiftOnlyAnEnd => false;

    /// <summary>The height at which a dragged racket is put.</summary>
    protected virtual float RacketHeight => racket.Position.Y;

    private SwipeCurve Curve => field ??= new SwipeCurve(mainCamera, CurveDepth);

    /// <summary>Whether a touch at this point is for this racket.</summary>
    public abstract bool CanDrag(Vector2 pos);

    /// <inheritdoc cref="GestureTracker.Speed"/>
    public float GetSwipeSpeed() => tracker.Speed(Time.Now);

    /// <inheritdoc cref="GestureTracker.Direction"/>
    public Vector3 GetDirection() => tracker.Direction;

    public SpinSide GetSpinSide() => tracker.IsSwipe ? Curve.Side : tracker.LastStepSide;

    /// <inheritdoc cref="GestureTracker.SpinDepth"/>
    public float GetSpinDepth() => tracker.SpinDepth(Time.Now);

    /// <summary>Seconds since the current stroke began.</summary>
    public float GetTime() => tracker.Age(Time.Now);

    /// <summary>Rolls the racket with the finger: its blade points left at the screen's left edge, right at the right.</summary>
    public void SetRacketRotation(Vector2 point) =>
        racket.Euler = racket.Euler.WithZ(RacketMotion.Roll(1 - point.X / Screen.Width));

    protected override void OnEnable() => gestureRecognizer.Dragged += OnDrag;

    protected override void OnDisable() => gestureRecognizer.Dragged -= OnDrag;

    /// <summary>Called for every drag event that was this racket's, after it has been acted on.</summary>
    protected virtual void OnDragged(DragGesture gesture) { }

    /// <summary>Keeps a dragged racket on its own side of the net.</summary>
    /// <param name="nearLimit">The depth of the screen's bottom edge.</param>
    protected virtual float ClampDepth(float depth, float nearLimit) => Maths.Clamp(depth, nearLimit, -NetGap);

    private void OnDrag(DragGesture gesture)
    {
        var point = gesture.Position;
        if (!CanDrag(point) || Time.Scale == 0)
            return;

        tracker.IsSwipe = IsSwipeControl;
        tracker.SetPositions(point);
        if (!tracker.IsSwipe)
            racket.Position = GetRacketPosition(point).WithY(RacketHeight);

        if (gesture.Phase == DragPhase.Started)
            ResetTouch(point);
        else if (gesture.Phase == DragPhase.Ended && tracker.IsSwipe)
            CompleteSwipe(point);
        else if (gesture.Phase != DragPhase.Ended || !IsLiftOnlyAnEnd)
            Follow(point);
        OnDragged(gesture);
    }

    private void Follow(Vector2 point)
    {
        if (tracker.IsSwipe)
        {
            Curve.Add(point);
            if (tracker.Age(Time.Now) > LongestSwipe)
                CompleteSwipe(point);
        }
        tracker.CheckDirection(point, Time.Now, Time.Delta);
    }

    private void CompleteSwipe(Vector2 point)
    {
        onUserSwipe?.Invoke();
        ResetTouch(point);
    }

    private void ResetTouch(Vector2 point)
    {
        tracker.ResetTouch(point, Time.Now);
        Curve.Restart(point);
    }

    private Vector3 GetRacketPosition(Vector2 point)
    {
        // A finger above the horizon meets nothing; the racket then follows it sideways, as far up as it may go.
        var place = World.Current.Physics.Raycast(mainCamera.ScreenPointToRay(point), RayLength, mask, out var hit)
            ? hit.Point
            : mainCamera
                .ScreenToWorldPoint(point.WithZ(mainCamera.WorldToScreenPoint(racket.Position).Z))
                .WithZ(mainCamera.FieldOfView);
        return place.WithZ(ClampDepth(place.Z, NearestDepth(place.Z)));
    }

    /// <summary>
    /// The depth seen at the middle of the view's nearest edge: its bottom, or a side of a view that is rolled.
    /// </summary>
    private float NearestDepth(float distance)
    {
        var view = mainCamera.PixelRect;
        float nearest = float.MaxValue;
        foreach (var edge in (ReadOnlySpan<Vector2>)[new(0.5f, 0), new(0.5f, 1), new(0, 0.5f), new(1, 0.5f)])
            nearest = MathF.Min(nearest, mainCamera.ScreenToWorldPoint(view.PointAt(edge).WithZ(distance)).Z);
        return nearest;
    }
}

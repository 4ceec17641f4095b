/*
 * Runs passes from start to end, raising an event before and after each one. A pass begins when
 * Move is called, or on enabling if enableOnStart is set, and disabling stops it.
 */
namespace Velotta.Game.Menus;

/// <summary>Moves its object between two places in real time, once or over and over.</summary>
public sealed class MoveFromOneToAnotherPoint : Component
{
    public event Action? beforeAnimation;
    public event Action? afterAnimation;

    public required Vector3 startPosition { get; set; }
    public required Vector3 endPosition { get; set; }
    public Curve movementCurve { get; init; } = Curve.EaseInOut;
    public float timeToComplete { get; init; } = 1;

    /// <summary>The pause between two passes of a loop.</summary>
    public float waitTime { get; init; } = 0.5f;
    public bool useLoop { get; init; }
    public bool enableOnStart { get; init; }

    /// <summary>
    /// Restarting under a fixed name replaces a pass that is still running, so two never pull at
    /// the object together.
    /// </summary>
    public void Move() => RestartRoutine(Passes(), nameof(Move));

    public void TakePosAsStart() => startPosition = Owner.LocalPosition;

    public void TakePosAsEnd() => endPosition = Owner.LocalPosition;

    protected override void OnEnable()
    {
        if (enableOnStart)
            Move();
    }

    protected override void OnDisable() => StopAllRoutines();

    private Routine Passes()
    {
        do
        {
            // Raised before the first pose, so a handler can still change where this pass starts.
            beforeAnimation?.Invoke();
            yield return Wait.Over(timeToComplete, Pose, TimeBase.Real);
            afterAnimation?.Invoke();
            yield return Wait.RealSeconds(waitTime);
        } while (useLoop);
    }

    /// <summary>
    /// Reads both places at every step, so changing either during a pass bends the rest of it.
    /// </summary>
    private void Pose(float progress) =>
        Owner.LocalPosition = Maths.Lerp(startPosition, endPosition, movementCurve.Evaluate(progress));
}

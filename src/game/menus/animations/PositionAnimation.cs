namespace Velotta.Game.Menus;

/// <summary>Carries its object from one marker to another, over and over. The markers may move meanwhile.</summary>
public sealed class PositionAnimation : Component
{
    public required SceneObject startPos { get; init; }
    public required SceneObject targetPos { get; init; }
    public required float time { get; init; }
    public Curve curve { get; init; } = Curve.EaseInOut;

    protected override void OnEnable() => StartRoutine(Passes());

    protected override void OnDisable() => StopAllRoutines();

    private Routine Passes()
    {
        while (true)
        {
            yield return Wait.Over(time, Pose);
            yield return Wait.Frame;
        }
    }

    private void Pose(float progress) =>
        Owner.Position = Maths.Lerp(startPos.Position, targetPos.Position, curve.Evaluate(progress));
}

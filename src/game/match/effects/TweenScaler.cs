namespace Velotta.Game.Match;

/// <summary>Pulses its object's scale for as long as it is shown.</summary>
public sealed class TweenScaler : Component
{
    private float progress;

    public Vector3 from { get; init; } = Vector3.One;
    public required Vector3 to { get; init; }
    public Curve curve { get; init; } = Curve.EaseInOut;

    /// <summary>Seconds of each way.</summary>
    public float time { get; init; } = 0.2f;

    protected override void OnEnable() => (progress, Owner.LocalScale) = (0, from);

    protected override void OnUpdate()
    {
        progress = Maths.Repeat(progress + Time.Delta / time, 2);
        Owner.LocalScale =
            progress < 1
                ? Maths.Lerp(from, to, curve.Evaluate(progress))
                : Maths.Lerp(to, from, curve.Evaluate(progress - 1));
    }
}

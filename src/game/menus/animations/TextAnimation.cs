namespace Velotta.Game.Menus;

/// <summary>Fades a label in, grows it from nothing, or both, each time that it is shown.</summary>
public sealed class TextAnimation : Component
{
    public required Label text { get; init; }
    public required float animationTime { get; init; }
    public bool scale { get; init; }
    public bool alpha { get; init; }
    public Curve scaleCurve { get; init; } = Curve.EaseOut;

    protected override void OnEnable() => StartRoutine(Tween.Over(animationTime, Pose));

    private void Pose(float progress)
    {
        if (alpha)
            text.Alpha = progress;
        if (scale)
            text.Scale = Maths.Clamp01(scaleCurve.Evaluate(progress));
    }
}

namespace Velotta.Game.Match;

/// <summary>Flies a label in from the left, growing, each time it is shown.</summary>
public sealed class ParticleManager : Component
{
    private const float Seconds = 0.7f;

    public required SceneObject labelTransform { get; init; }
    public Curve labelAnimationCurve { get; init; } = Curve.EaseOut;

    protected override void OnEnable() => StartRoutine(Tween.Value(0, 1, Seconds, labelAnimationCurve, Place));

    private void Place(float progress)
    {
        labelTransform.LocalPosition = Maths.Lerp(new Vector3(-700, 0, 0), Vector3.Zero, progress);
        labelTransform.LocalScale = Maths.Lerp(new Vector3(0.5f, 0.05f, 1), Vector3.One, progress);
    }
}

namespace Velotta.Game.Screens;

/// <summary>A ring that swells and fades, over and over, around the site where the player stands.</summary>
public sealed class AnimateCurrentLevel : Component
{
    private const float LargestScale = 1.5f;

    public required Graphic sprite { get; init; }
    public float animationTime { get; init; } = 1.2f;
    public Curve animationCurve { get; init; } = Curve.EaseOut;

    protected override void OnEnable() => RestartRoutine(AnimateSprite(), nameof(AnimateSprite));

    private Routine AnimateSprite()
    {
        while (Enabled)
            yield return Wait.Over(animationTime, progress => Pose(animationCurve.Evaluate(progress)));
    }

    private void Pose(float swell)
    {
        sprite.Scale = Maths.Lerp(1, LargestScale, swell);
        sprite.Color = sprite.Color.WithAlpha(Maths.Lerp(1, 0, swell));
    }
}

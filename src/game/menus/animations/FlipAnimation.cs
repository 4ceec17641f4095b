/*
 * Alternates a pause with a half turn. Disabling stops the loop, so enabling again starts one
 * fresh loop with its pause first.
 */
namespace Velotta.Game.Menus;

/// <summary>Flips its object about the vertical axis after every pause.</summary>
public sealed class FlipAnimation : Component
{
    public required float animationTime { get; init; }
    public required float delay { get; init; }
    public Curve curve { get; init; } = Curve.EaseInOut;

    protected override void OnEnable() => StartRoutine(Flips());

    protected override void OnDisable() => StopAllRoutines();

    private Routine Flips()
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            // Each turn sets the yaw outright from 0 to 180, so it starts from 0 again and
            // discards any other rotation.
            yield return Wait.For(
                Tween.Value(0, 180, animationTime, curve, yaw => Owner.Euler = new Vector3(0, yaw, 0))
            );
        }
    }
}

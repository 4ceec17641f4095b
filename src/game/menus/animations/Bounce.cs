/*
 * Repeats one hop without a pause for as long as the routine runs, writing only the height, so
 * other code may still move the object in x and z.
 */
namespace Velotta.Game.Menus;

/// <summary>Makes its object hop on the spot.</summary>
public sealed class Bounce : Component
{
    private const float RestHeight = 60;

    /// <summary>Hops per second.</summary>
    public float bounceSpeed { get; init; } = 1;
    public float bounceAmount { get; init; } = 2;

    protected override void OnEnable() => StartRoutine(Hop());

    private Routine Hop()
    {
        while (true)
            yield return Wait.Over(1 / bounceSpeed, Pose);
    }

    /// <summary>
    /// Half a sine wave starts and ends at rest. With the default amount the height goes from 60 to
    /// 62 at progress 0.5 and back.
    /// </summary>
    private void Pose(float progress) =>
        Owner.LocalPosition = Owner.LocalPosition.WithY(RestHeight + bounceAmount * float.SinPi(progress));
}

/*
 * Flies a coin along a bowed path to a widget, then swaps its stars for a glow, pops it and hides
 * it. StartCoinAniamtion may be called in mid-flight: the routine restarts under the same name.
 */
namespace Velotta.Game.Levels;

/// <summary>One coin that swings across the screen to a counter and pops there.</summary>
public sealed class CoinAnimation : Component
{
    private const float FlightSeconds = 0.6f;
    private const float PopSeconds = 0.2f;
    private const float HeadStart = 0.2f;
    private const float Swing = 100;

    public required Widget rect { get; init; }
    public required Widget starParticle { get; init; }
    public required Widget glowParticle { get; init; }

    public void StartCoinAniamtion(Vector3 startPosition, Widget targetRect)
    {
        Show();
        // The coin starts a fifth of the way along: from 0 to a counter at 500 it sets out at 100.
        RestartRoutine(Fly(Maths.Lerp(startPosition, targetRect.Position, HeadStart), targetRect), nameof(Fly));
    }

    private Routine Fly(Vector3 start, Widget target)
    {
        var way = (target.Position - start).Normalized;
        // A quarter turn of the direction, to a random side: way (1, 0) gives (0, -100) or (0,
        // 100).
        var swing = new Vector3(way.Y, -way.X, 0) * (Chance.OneIn(2) ? Swing : -Swing);
        (rect.Scale, starParticle.Active, glowParticle.Active) = (1, true, false);
        // The target's position is read at each step, so the coin still lands on a counter that
        // moves.
        yield return Wait.Over(
            FlightSeconds,
            t => rect.Position = Maths.Lerp(start, target.Position, t) + swing * Curve.Pulse.Evaluate(t)
        );

        glowParticle.Show();
        yield return Wait.Over(PopSeconds, t => rect.Scale = 1 - t + Curve.Pulse.Evaluate(t));
        Hide();
    }
}

/*
 * Builds a box with a glow, a racket and a ball, and loops one pose function that places both from
 * the same progress, so they stay in step.
 */
namespace Velotta.Game.Menus;

/// <summary>The game's sign of waiting: a ball that a racket keeps in the air.</summary>
internal static class KeepyUppy
{
    private const float HopSeconds = 0.62f;
    private const float HopHeight = 100;
    private const float RestHeight = -32;

    public static Widget Build()
    {
        var racket = Kit.Picture("items/racket-flat", 240, 80);
        var ball = Kit.Panel(new PanelStyle(Color.White, Color.Hex(0xBFCDEB)) { Radius = Theme.Round }, 36, 36);
        return Kit.Box(280, 200)
            .With(Kit.Glow(320, Theme.Cyan.WithAlpha(0.3f)), racket, ball)
            .Looping(HopSeconds, Pose);

        void Pose(float progress)
        {
            // A parabola: 0 at both ends, so the loop closes without a jump, and 1 halfway. At
            // progress 0.25 it is 0.75, which puts the ball at -32 + 75 = 43.
            float height = 4 * progress * (1 - progress);
            ball.At = new Vector2(-24, RestHeight + HopHeight * height);
            racket.At = new Vector2(16, RestHeight - 24 - 10 * height);
            racket.Turn = 5 * height;
        }
    }
}

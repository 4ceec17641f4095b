namespace Velotta.Game.Match;

/// <summary>The shares of the game speed that a power shot runs at.</summary>
public static class SlowMotion
{
    public const float Slowest = 0.25f;
    public const float AfterBounce = 1.5f;

    /// <summary>Slowest at the distance where the shot began, and back to normal as the ball reaches its mark.</summary>
    public static float Fraction(float distanceLeft, float distanceAtStart) =>
        distanceAtStart == 0 ? Slowest : Maths.Lerp(1, Slowest, MathF.Abs(distanceLeft / distanceAtStart));
}

namespace Velotta.Game.Match;

/// <summary>How a human's racket moves by itself. Each step answers the new value after this frame.</summary>
public static class RacketMotion
{
    /// <summary>How far outside the aim limits a racket follows the ball.</summary>
    public const float SideReach = 3;

    /// <summary>A swipe strikes a ball this close to the racket.</summary>
    public const float SwipeReach = 3;

    /// <summary>A ball this close is struck even if it slipped past the racket's trigger.</summary>
    public const float ContactReach = 0.35f;

    /// <summary>In swipe control the racket backs away from a ball this close, which widens the moment to strike.</summary>
    public const float RetreatDistance = 2;

    /// <summary>The racket waits this far behind the service spot.</summary>
    public static Vector3 BehindServiceSpot => -Vector3.UnitZ;

    /// <summary>The angles by which a racket turns from forehand to backhand as it crosses the table.</summary>
    public static Vector3 Tilt(Vector3 angles, float x, AimLimits limits) =>
        new(angles.X, Maths.Lerp(-35, 35, limits.Leftwardness(x, -SideReach)), Roll(limits.Leftwardness(x, 2.5f)));

    /// <summary>The blade points to the right at 0, upwards at 0.5 and to the left at 1.</summary>
    public static float Roll(float leftwardness) => Maths.Lerp(-170, -10, leftwardness);

    public static float FollowHeight(float y, float ballY, float netY) =>
        Maths.Clamp(Maths.Lerp(y, ballY, Time.Delta * 3), netY + 0.347f, netY + 0.5f);

    public static float FollowSideways(float x, float ballX, AimLimits limits) =>
        limits.Clamp(Maths.Lerp(x, ballX, Time.Delta * 10), -SideReach);

    public static float FollowDepth(float z, float targetZ) => Maths.Lerp(z, targetZ, Time.Delta * 2.5f);

    /// <summary>Backs away from the ball towards <paramref name="backLimit"/>, at either end of the table.</summary>
    public static float RetreatDepth(float ballZ, float backLimit, float netLimit) =>
        Maths.Clamp(
            ballZ + 5 * MathF.Sign(backLimit - netLimit),
            MathF.Min(backLimit, netLimit),
            MathF.Max(backLimit, netLimit)
        );

    /// <summary>The depth at which to wait for a ball that will land at <paramref name="landingZ"/>.</summary>
    public static float WaitingDepth(float landingZ, float restZ, float netLimit) =>
        Maths.Clamp(landingZ - 0.5f, restZ - 2, netLimit);
}

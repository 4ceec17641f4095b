namespace Velotta.Game.Match;

/// <summary>
/// The arithmetic of a stroke played with a finger. A flight time is in seconds, so smaller is faster; a racket's stat
/// is full at 100.
/// </summary>
public static class HumanStrokes
{
    /// <summary>A stroke spins when the gesture's spin depth is above this.</summary>
    public const float SpinThreshold = 5;

    /// <summary>What a fast spin stroke adds to its flight time, so that the curve has time to show.</summary>
    public const float SpinDelay = 0.2f;

    /// <summary>A stroke that leaves the racket faster than this is heard and seen as a hard one.</summary>
    public const float HardHitSpeed = 15;

    /// <summary>How far across the table a fully sideways stroke turns the ball.</summary>
    public const float AimWidth = 6;

    private const float ShortestFlight = 0.225f;

    /// <summary>The flight time that a swipe of speed 1..10 asks for.</summary>
    /// <param name="slowest">The flight time of the slowest swipe.</param>
    /// <param name="fastest">The flight time of a swipe at <paramref name="topSpeed"/> or faster.</param>
    public static float SwipeTime(float swipeSpeed, float slowest = 1, float fastest = 0.4f, float topSpeed = 10) =>
        Maths.Lerp(slowest, fastest, swipeSpeed / topSpeed);

    /// <summary>A swipe's flight time, shortened for a ball close to the aim and for spin.</summary>
    public static float RallyTime(float swipeTime, float depthToAim, float spinDepth, float longest = 1)
    {
        float nearness = Maths.Lerp(0.4f, 0, MathF.Abs(depthToAim) / 10);
        float spinCut = Maths.Lerp(0, 0.05f, spinDepth / 8);
        return Maths.Clamp(swipeTime - nearness - spinCut, ShortestFlight, longest);
    }

    /// <summary>What a racket's power multiplies the flight time by.</summary>
    public static float PowerFactor(int power) => Maths.Lerp(1.5f, 0.75f, power / 100f);

    /// <summary>What a racket's spin multiplies the spin depth by.</summary>
    public static float SpinFactor(int spin) => Maths.Lerp(0, 3, spin / 100f);

    /// <summary>Whether a stroke is slowed by <see cref="SpinDelay"/> and lands short.</summary>
    public static bool IsFastSpin(float flightTime, float spinDepth) => flightTime < 0.6f && spinDepth > SpinThreshold;

    /// <summary>How far beyond the aim marker a stroke lands: the quicker, the deeper.</summary>
    public static float LandingDepth(float flightTime, float spinDepth) =>
        Maths.Lerp(4.5f, 0, flightTime) - (IsFastSpin(flightTime, spinDepth) ? 3 * (1 - flightTime) : 0);

    /// <param name="aim">The aim marker's position.</param>
    /// <param name="sideways">The gesture's direction across the table, -1..1.</param>
    /// <param name="towardsZ">The sign of the stroke's way along the table.</param>
    public static Vector3 PowerShotTarget(
        Vector3 aim,
        float ballX,
        float sideways,
        AimLimits limits,
        float margin = 0.25f,
        float towardsZ = 1
    ) => new(limits.Clamp(ballX + 5 * sideways, margin), aim.Y, aim.Z + 3 * towardsZ);

    /// <param name="reach">How far across a fully sideways gesture serves the ball from where it is held.</param>
    public static float ServiceX(float ballX, float sideways, AimLimits limits, float margin = 1, float reach = 0.5f) =>
        limits.Clamp(ballX + reach * sideways, margin);

    /// <summary>
    /// An aim that would land wide of the limits is taken back to half its offset, which may still lie up to
    /// <paramref name="outside"/> beyond them.
    /// </summary>
    public static float WideAimHalved(float ballX, float offset, AimLimits limits, float outside)
    {
        float x = limits.Clamp(ballX + offset, -outside);
        return limits.Contains(x) ? x : limits.Clamp(ballX + offset / 2, -outside);
    }

    public static BallHitType Grade(float flightTime, float lob, bool isSpinning, bool isPowerShot)
    {
        if (isSpinning && flightTime < 0.5f && lob < 1.4f)
            return BallHitType.FASTSWIRL;
        if (isPowerShot)
            return BallHitType.POWERSHOT;
        if (isSpinning)
            return BallHitType.SWIRL;
        if (flightTime < 0.4f)
            return BallHitType.FAST;
        return flightTime > 0.5f && lob > 1.5f ? BallHitType.DEFENCIVE : BallHitType.SIMPLE;
    }
}

namespace Velotta.Game.Match;

/// <summary>
/// The arc of a human's stroke: flatter for a ball far above or below the net's top, higher for a long or slow one.
/// </summary>
/// <param name="AtNetHeight">The lob of a ball level with the net's top.</param>
/// <param name="FarFromNetHeight">The lob of a ball 2.5 above or below it.</param>
/// <param name="LengthLift">What a stroke 16 long adds.</param>
/// <param name="FastCut">What the fastest stroke takes off.</param>
/// <param name="SlowCut">What a stroke of a second or more takes off.</param>
public readonly record struct LobFormula(
    float AtNetHeight,
    float FarFromNetHeight,
    float LengthLift,
    float FastCut,
    float SlowCut
)
{
    public static LobFormula Standard => new(2.225f, 1, 0.5f, 1.1f, 0.65f);

    public static float PowerShot(Vector3 ball, float netTop) =>
        Maths.Lerp(1, 0, MathF.Abs(netTop - ball.Y) / 3) + 1.5f;

    public float Lob(Vector3 ball, Vector3 target, float netTop, float flightTime) =>
        Maths.Lerp(AtNetHeight, FarFromNetHeight, MathF.Abs(netTop - ball.Y) / 2.5f)
        + Maths.Lerp(0, LengthLift, MathF.Abs(ball.Z - target.Z) / 16)
        - Maths.Lerp(FastCut, SlowCut, flightTime);
}

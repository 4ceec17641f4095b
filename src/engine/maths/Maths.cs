namespace Velotta.Engine;

/// <summary>The game's arithmetic. Every interpolation clamps its parameter unless its name says otherwise.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike the framework's, this accepts low &gt; high: the low bound is tested first.</summary>
    public static float Clamp(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int low, int high) =>
        value < low ? low
        : value > high ? high
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Interpolates between two angles in degrees, the short way round.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        float turn = Repeat(to - from, 360);
        return from + (turn > 180 ? turn - 360 : turn) * Clamp01(t);
    }

    /// <summary>Where <paramref name="value"/> lies between two ends, 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(0, wrapped) : 0;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;
}

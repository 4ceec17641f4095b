namespace Velotta.Engine.Animation;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope, float OutSlope)
{
    public CurveKey(float time, float value, float slope = 0)
        : this(time, value, slope, slope) { }
}

/// <summary>A cubic spline through keys in rising time, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0, 1), new(1, 1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2));
    public static Curve EaseOut { get; } = new(new(0, 0, 3), new(1, 1));
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>Runs a little past 1 and settles back.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f), new(1, 1));

    /// <summary>Rises to 1 in the middle and returns to 0.</summary>
    public static Curve Pulse { get; } = new(new(0, 0), new(0.5f, 1), new(1, 0));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        float blend = t * t * (3 - 2 * t);
        return Maths.LerpUnclamped(from.Value, to.Value, blend)
            + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }
}

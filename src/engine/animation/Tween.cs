namespace Velotta.Engine.Animation;

/// <summary>The timed progress loop that nearly every animation is made of.</summary>
public static class Tween
{
    /// <summary>
    /// Advances a progress by the frame time over <paramref name="seconds"/>, once at the start and then once a frame,
    /// and hands it to <paramref name="step"/>, clamped to 1. Ends in the first frame that begins with it at 1.
    /// </summary>
    public static Routine Over(float seconds, Action<float> step, TimeBase timeBase = TimeBase.Scaled) =>
        new KeptTween(step, timeBase: timeBase).Over(seconds);

    /// <summary>Moves a value from one number to another along a curve, which may overshoot.</summary>
    public static Routine Value(
        float from,
        float to,
        float seconds,
        Curve curve,
        Action<float> set,
        TimeBase timeBase = TimeBase.Scaled
    ) => new KeptTween(set, curve, timeBase).Between(from, to, seconds);
}

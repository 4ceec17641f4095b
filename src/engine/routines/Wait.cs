namespace Velotta.Engine;

internal enum WaitKind
{
    Frames,
    EndOfFrame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) =>
        (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>The next frame, also while the time scale is 0.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>After the late updates of this frame, or of the next when they have already run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal object? Subject { get; }

    /// <summary>Lets at least one frame pass.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds, TimeBase timeBase = TimeBase.Scaled) =>
        new(timeBase == TimeBase.Real ? WaitKind.RealSeconds : WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => Seconds(seconds, TimeBase.Real);

    /// <summary>Goes on at once if the condition holds, otherwise in the first frame in which it does.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    /// <summary>Runs <see cref="Tween.Over"/> as a part of this routine.</summary>
    public static Wait Over(float seconds, Action<float> step, TimeBase timeBase = TimeBase.Scaled) =>
        For(Tween.Over(seconds, step, timeBase));
}

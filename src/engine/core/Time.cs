namespace Velotta.Engine;

/// <summary>Which clock an animation or wait follows.</summary>
public enum TimeBase
{
    /// <summary>Game time: follows the time scale and stands still while play is frozen.</summary>
    Scaled,
    Real,
}

public static class Time
{
    /// <summary>Seconds of one physics step. The time scale changes how many run, never their length.</summary>
    public const float FixedStep = 0.02f;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>Scaled seconds of this frame; inside a physics step, the step.</summary>
    public static float Delta => World.Current.Clock.Delta;
    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Scaled seconds since the start of the run.</summary>
    public static double Now => World.Current.Clock.Now;
    public static double RealNow => World.Current.Clock.RealNow;
    public static long Frame => World.Current.Clock.Frame;

    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Options.WallClock.GetLocalNow().DateTime;

    public static float DeltaOf(TimeBase timeBase) => timeBase == TimeBase.Real ? RealDelta : Delta;
}

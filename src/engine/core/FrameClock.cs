namespace Velotta.Engine;

/// <summary>Turns the host's frame lengths into scaled time and a whole number of fixed steps.</summary>
public sealed class FrameClock
{
    /// <summary>
    /// A stall longer than this is not caught up on. Down to three frames a second every timed routine still keeps its
    /// own length.
    /// </summary>
    private const float LongestFrame = 1f / 3;

    /// <summary>The most real time that one frame's fixed steps catch up on, so that the ball does not leap after a hitch.</summary>
    private const float LongestCatchUp = 0.1f;

    private double unsteppedTime;
    private float frameDelta = 1f / 60;
    private bool isInFixedStep;

    public float Scale
    {
        get;
        set =>
            field =
                float.IsFinite(value) && value >= 0
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), value, "Not a usable time scale.");
    } = 1;

    /// <summary>Stops game time whatever the scale is, while something from outside covers the game.</summary>
    public bool IsHeld { get; set; }

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; } = 1f / 60;
    public float Delta => isInFixedStep ? Time.FixedStep : frameDelta;

    /// <summary>How far the frame lies between the last fixed step and the next, 0..1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unsteppedTime / Time.FixedStep));

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = IsHeld ? 0 : RealDelta * Scale;
        Now += frameDelta;
        unsteppedTime += IsHeld ? 0 : MathF.Min(RealDelta, LongestCatchUp) * Scale;
    }

    internal bool BeginFixedStep()
    {
        isInFixedStep = Scale > 0 && unsteppedTime >= Time.FixedStep;
        if (isInFixedStep)
            unsteppedTime -= Time.FixedStep;
        return isInFixedStep;
    }
}

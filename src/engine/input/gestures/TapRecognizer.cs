namespace Velotta.Engine.Inputs;

/// <summary>Reports a tap, or a number of taps in quick succession.</summary>
public sealed class TapRecognizer : GestureRecognizer
{
    private const float Slack = 40;
    private const double LongestTap = 0.4;
    private const double LongestPause = 0.45;

    private int taps;
    private double lastTapTime;

    /// <summary>Raised with the last tap's place in screen pixels.</summary>
    public event Action<Vector2>? Tapped;

    public int RequiredTaps { get; init; } = 1;

    protected override void OnTouch(Touch touch)
    {
        if (touch.Phase != TouchPhase.Ended)
            return;

        bool isTap =
            Time.RealNow - touch.StartTime <= LongestTap
            && Vector2.Distance(touch.Position, touch.StartPosition) <= Slack;
        if (!isTap || touch.StartTime - lastTapTime > LongestPause)
            taps = 0;
        lastTapTime = Time.RealNow;
        if (isTap && ++taps == RequiredTaps)
        {
            taps = 0;
            Tapped?.Invoke(touch.Position);
        }
    }
}

namespace Velotta.Game.Screens;

/// <summary>The score at the left edge. Between points it shows names and power too; in a rally those are tucked away.</summary>
public sealed class ScorePanel : Component
{
    private const float TuckedX = -275;
    private const float SlideSeconds = 0.35f;
    private const float RefillSeconds = 0.5f;

    private RoutineHandle? slide;

    public required Widget panel { get; init; }
    public required ScoreRow userRow { get; init; }
    public required ScoreRow cpuRow { get; init; }

    public bool IsTuckedAway => !IsSliding && panel.At.X == TuckedX;
    public bool IsInView => !IsSliding && panel.At.X == 0;

    private bool IsSliding => slide is { IsRunning: true };

    public void ShowAtOnce()
    {
        slide?.Stop();
        MoveTo(0);
    }

    public void SlideIn()
    {
        Slide(0);
        StartRoutine(userRow.Power.FillUp(RefillSeconds));
        StartRoutine(cpuRow.Power.FillUp(RefillSeconds));
    }

    public void TuckAway() => Slide(TuckedX);

    protected override void OnEnable()
    {
        ShowAtOnce();
        userRow.Power.Reveal(1);
        cpuRow.Power.Reveal(1);
    }

    private void Slide(float x) =>
        slide = StartRoutine(Tween.Value(panel.At.X, x, SlideSeconds, Curve.EaseInOut, MoveTo));

    private void MoveTo(float x) => panel.Placed(x, panel.At.Y);
}

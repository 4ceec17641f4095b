namespace Velotta.Game.Screens;

/// <summary>The score near the top left corner. Between points it shows names and power too; in a rally those are tucked away.</summary>
public sealed class ScorePanel : Component
{
    private const float TuckedX = -275;
    private const float SlideSeconds = 0.35f;
    private const float RefillSeconds = 0.5f;

    private readonly KeptTween sliding;
    private RoutineHandle? slide;

    public ScorePanel() => sliding = new KeptTween(MoveTo, Curve.EaseInOut);

    public required Widget panel { get; init; }
    public required Panel plate { get; init; }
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
        RestartRoutine(userRow.Power.FillUp(RefillSeconds), nameof(userRow));
        RestartRoutine(cpuRow.Power.FillUp(RefillSeconds), nameof(cpuRow));
    }

    public void TuckAway() => Slide(TuckedX);

    protected override void OnEnable()
    {
        ShowAtOnce();
        userRow.Power.Reveal(1);
        cpuRow.Power.Reveal(1);
    }

    /// <summary>The panel slides when the power bar fills in a rally, so it keeps its tween; it slides only at rest.</summary>
    private void Slide(float x)
    {
        slide = RestartRoutine(sliding.Between(panel.At.X, x, SlideSeconds), nameof(Slide));
    }

    private void MoveTo(float x)
    {
        panel.Placed(x, panel.At.Y);
        plate.Margin = new Edges(Right: -x);
    }
}

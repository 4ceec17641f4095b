namespace Velotta.Game.Screens;

/// <summary>Slides a panel over a frozen match and away again, in real time. It takes input only at rest.</summary>
/// <param name="away">The panel's place out of view; where it stands when built is its place in view.</param>
public sealed class PanelSlide(Widget panel, Vector2 away) : Component
{
    private const float SlideSeconds = 0.3f;

    private readonly Vector2 open = panel.At;
    private float shown;

    /// <summary>The panel has come to rest out of view.</summary>
    public event Action? Closed;

    public bool IsOpen => panel.Active && panel.TakesInput;
    public bool IsAway => !panel.Active;

    /// <summary>Drawn, at rest or on its way: its own display is shown, and the panel is not put away.</summary>
    public bool IsInView => panel.IsLive;

    public void Forward()
    {
        panel.Show();
        Slide(1, Curve.EaseOut, () => panel.TakesInput = true);
    }

    public void Reverse()
    {
        if (!IsAway)
            Slide(0, Curve.EaseIn, Closed + PutAway);
    }

    protected override void OnEnable() => PutAway();

    protected override void OnDisable() => PutAway();

    private void PutAway()
    {
        Pose(0);
        panel.Hide();
    }

    private void Slide(float goal, Curve curve, Action then)
    {
        panel.TakesInput = false;
        RestartRoutine(Move(), nameof(Slide));

        Routine Move()
        {
            yield return Wait.For(Tween.Value(shown, goal, SlideSeconds, curve, Pose, TimeBase.Real));
            then();
        }
    }

    private void Pose(float amount) =>
        (shown, panel.At, panel.Alpha) = (amount, Maths.Lerp(away, open, amount), amount);
}

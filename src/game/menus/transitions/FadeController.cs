namespace Velotta.Game.Menus;

/// <summary>
/// The cover that hides a change of scene: fade it in, do the work, fade it out. With <see cref="isReapeting"/> it is
/// an endless colour pulse instead.
/// </summary>
public sealed class FadeController : Component
{
    public required Graphic fadeTarget { get; init; }

    /// <summary>Seconds of one fade, and of one pulse.</summary>
    public required float fadetime { get; init; }

    public bool isReapeting { get; init; }
    public Color fullColor { get; init; }
    public Color zeroColor { get; init; }
    public Curve fadeCurve { get; init; } = Curve.Pulse;

    public void TriggerFadeIn()
    {
        Show();
        StartRoutine(FadeCanvasGroupOverTime(1, endState: true));
    }

    public void TriggerFadeOut() => StartRoutine(FadeCanvasGroupOverTime(0, endState: false));

    /// <summary>Each step covers a share of what is left, so most of the change comes early.</summary>
    public Routine FadeCanvasGroupOverTime(float target, bool endState) =>
        Fade(fadetime, share => fadeTarget.Alpha = Maths.Lerp(fadeTarget.Alpha, target, share), endState);

    public Routine FadeOverTime(Color start, Color end, float duration, bool endState) =>
        Fade(duration, share => fadeTarget.Color = Color.Lerp(start, end, share), endState);

    protected override void OnEnable()
    {
        if (isReapeting)
            StartRoutine(Pulse());
    }

    private Routine Fade(float duration, Action<float> step, bool endState)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            step(elapsed / duration);
            yield return Wait.Frame;
        }
        Owner.Active = endState;
    }

    private Routine Pulse()
    {
        while (true)
            yield return Wait.Over(fadetime, Tint, TimeBase.Real);

        void Tint(float progress) => fadeTarget.Color = Color.Lerp(zeroColor, fullColor, fadeCurve.Evaluate(progress));
    }
}

/*
 * Moves a curtain across the screen in two halves: Close brings it in from the right and Open
 * sends it off to the left. Each method returns a Wait, so a calling routine can put the racket's
 * fades between the two. Open hides the racket and then the whole panel, which leaves both ready
 * for the next Close.
 */
namespace Velotta.Game.Screens;

/// <summary>A curtain that slides over the screen and shows a racket keeping a ball up. A routine yields its steps.</summary>
public sealed class WaitPanel : Component
{
    private const float SlideSeconds = 0.4f;

    public required Widget curtain { get; init; }
    public required Widget racketAnimationPanel { get; init; }

    /// <summary>
    /// The returned wait counts its own seconds and does not follow the slide, so a value below
    /// SlideSeconds lets the caller go on before the curtain has arrived.
    /// </summary>
    public Wait Close(float seconds)
    {
        Show();
        SoundManager.instance.PlayPanelSlideIn();
        StartRoutine(Slide(from: 1, to: 0));
        return Wait.Seconds(seconds);
    }

    public Wait FadeRacketIn(float seconds)
    {
        racketAnimationPanel.Show();
        return Wait.Over(seconds, progress => racketAnimationPanel.Alpha = progress);
    }

    public Wait FadeRacketOut(float seconds) =>
        Wait.Over(seconds, progress => racketAnimationPanel.Alpha = 1 - progress);

    /// <summary>Fades the racket in, and out again after a rest.</summary>
    public Wait ShowRacket(float fadeSeconds, float restSeconds) => Wait.For(RacketRoutine(fadeSeconds, restSeconds));

    public Wait Open() => Wait.For(OpenRoutine());

    private Routine RacketRoutine(float fadeSeconds, float restSeconds)
    {
        yield return FadeRacketIn(fadeSeconds);
        yield return Wait.Seconds(restSeconds);
        yield return FadeRacketOut(fadeSeconds);
    }

    private Routine OpenRoutine()
    {
        racketAnimationPanel.Hide();
        SoundManager.instance.PlayPanelSlideOut();
        yield return Wait.For(Slide(from: 0, to: -1));
        Hide();
    }

    /// <summary>
    /// Positions count in curtain widths: 1 is one width to the right, 0 covers the screen, -1 is
    /// one width to the left.
    /// </summary>
    private Routine Slide(float from, float to) =>
        Tween.Value(from, to, SlideSeconds, Curve.EaseInOut, widths => curtain.Placed(widths * curtain.Width, 0));
}

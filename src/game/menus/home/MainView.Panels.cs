namespace Velotta.Game.Menus;

// The panels that fade in over the mode buttons.
public sealed partial class MainView
{
    private const float FadeSeconds = 0.5f;
    private const float TopBarPause = 0.4f;

    private bool isAnimatingPanel;
    private bool isAnimatingFadePlayButtons;

    public required Widget credits { get; init; }
    public required Widget gamePlayButtons { get; init; }
    public required Widget multiPlayerOptionsPanel { get; init; }

    public void OnCredits()
    {
        if (isAnimatingPanel)
            return;

        SoundManager.instance.PlayButtonClickDuo();
        StartRoutine(FadeCredits(isFadeIn: true));
        AnalyticsManager.Instance.TrackCreditsOpened();
    }

    public void OnCreditBack()
    {
        if (!isAnimatingPanel)
            StartRoutine(FadeCredits(isFadeIn: false));
    }

    public void OnGamePlayButtons() => StartRoutine(FadeGamePlayButtons(isFadeIn: true));

    public void OnBackGamePlayButtons() => StartRoutine(FadeGamePlayButtons(isFadeIn: false));

    /// <summary>
    /// A mode chosen on the play-button panel starts as it would from the home screen, so the panel goes at once and
    /// the top bar gets its home content back.
    /// </summary>
    public void OnGamePlayButtonChosen(Action open)
    {
        gamePlayButtons.Hide();
        var bar = Gui.topBarView;
        (bar.mainContent.Active, bar.gamePlayBack.Active) = (true, false);
        open();
    }

    public void OnMultiplayer() => RestartRoutine(Fade(multiPlayerOptionsPanel, isFadeIn: true), nameof(OnMultiplayer));

    public void OnMultiplayerCloseButton() =>
        RestartRoutine(Fade(multiPlayerOptionsPanel, isFadeIn: false), nameof(OnMultiplayer));

    private static Routine Fade(Widget panel, bool isFadeIn)
    {
        panel.Active |= isFadeIn;
        yield return Wait.Over(FadeSeconds, progress => panel.Alpha = isFadeIn ? progress : 1 - progress);
        panel.Active = isFadeIn;
    }

    /// <summary>The screen may have been hidden in the middle of a fade.</summary>
    private void ResetPanels()
    {
        isAnimatingPanel = isAnimatingFadePlayButtons = false;
        credits.Active = multiPlayerOptionsPanel.Active = gamePlayButtons.Active = false;
        HomeScreen.TakesInput = true;
        (mainButtons.Active, mainButtons.Alpha) = (true, 1);
    }

    private Routine FadeCredits(bool isFadeIn)
    {
        isAnimatingPanel = true;
        SoundManager.instance.PlayExhaustedLaserSound();
        StartRoutine(Fade(mainButtons, !isFadeIn));
        yield return Wait.For(Fade(credits, isFadeIn));
        isAnimatingPanel = false;
    }

    private Widget HomeScreen => (Widget)Owner;

    private Routine FadeGamePlayButtons(bool isFadeIn)
    {
        var bar = Gui.topBarView;
        isAnimatingFadePlayButtons = true;
        // The top bar is on its way out and back: a mode started now would find it in the middle, and a reward opened
        // now would keep it away once closed.
        HomeScreen.TakesInput = false;
        bar.ReverseAnimation(0);
        yield return Wait.For(Fade(gamePlayButtons, isFadeIn));
        yield return Wait.Seconds(TopBarPause);
        (bar.mainContent.Active, bar.gamePlayBack.Active) = (!isFadeIn, isFadeIn);
        bar.Show();
        isAnimatingFadePlayButtons = false;
        HomeScreen.TakesInput = true;
    }
}

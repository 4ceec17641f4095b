using Velotta.Game.Scenery;

namespace Velotta.Game.Screens;

/// <summary>
/// Head-to-head play: two people share the screen, one at each end of it, each with a racket on their own half. It
/// leads from the menu into a room, starts the match and shows the score to each end.
/// </summary>
public sealed partial class HeadToHeadGUI : Component
{
    private const float LoaderWait = 2;
    private const float UncoverShare = 0.25f;
    private const float HideAfterMatch = 0.2f;
    private const float FlipSeconds = 1;

    /// <summary>The curtain's racket shows for a whole number of seconds in this range.</summary>
    private const int FewestCurtainSeconds = 2;
    private const int MostCurtainSeconds = 4;

    public static HeadToHeadGUI instance = null!;

    /// <summary>Whether a point was being played when the pause came, so that resuming cannot replay a decided one.</summary>
    private bool wasRunning;

    public required Widget headToHeadUIPanel { get; init; }
    public required Widget gamePlayPanel { get; init; }
    public required Widget playPanel { get; init; }
    public required Widget pausePanel { get; init; }

    /// <summary>Says on the start panel how two people play on this machine.</summary>
    public required Label controlsHint { get; init; }
    public required Picture controlsIcon { get; init; }

    /// <summary>At the near end, the near player's points and the far player's.</summary>
    public required FlipCounter frontUserScore { get; init; }
    public required FlipCounter frontOpponentScore { get; init; }

    /// <summary>At the far end, the far player's points and the near player's.</summary>
    public required FlipCounter backUserScore { get; init; }
    public required FlipCounter backOpponentScore { get; init; }

    /// <summary>The near player's power bar: theirs is the only racket that fires power shots here.</summary>
    public required ProgressBar powerBar { get; init; }

    /// <summary>The glow of a full bar, which arms the near player's next stroke.</summary>
    public required Widget powerReady { get; init; }

    public required ServeHint serveHint { get; init; }

    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static SoundManager Sound => SoundManager.instance;

    /// <summary>The home screen's head-to-head button.</summary>
    public void OnHeadToHead()
    {
        GameAnalyticsManager.Instance.TrackHeadToHeadGamePlay();
        AnalyticsManager.Instance.TrackHeadToHeadGameStart();
        Sound.PlaySpecialButtonClick();
        Game.matchMode = MatchMode.HTOH;
        Game.noOfPointsToWin = QuickMatch.PointsToWin;

        // Nothing of an earlier tournament match may be resumed or booked by this one.
        Game.isTournamentMatch = false;
        Hub.topBarView.ReverseAnimation(0);
        StartRoutine(FadeInAndOutAlphaLoader(LoaderWait));
    }

    /// <summary>The start panel's Play button.</summary>
    public void OnHeadToHeadPlay()
    {
        Game.noOfSet = 1;
        gamePlayPanel.Show();
        playPanel.Hide();
        serveHint.Restart();
        Game.InitConfig();
        Sound.PlayButtonClickDuo();
        Sound.PlayGamePlayMusic();
    }

    /// <summary>Turns each changed number over at both ends of the table.</summary>
    public void SetScore()
    {
        if (frontUserScore.Value != Game.userPoints)
            Flip(Game.userPoints, frontUserScore, backOpponentScore);
        if (backUserScore.Value != Game.aiPoints)
            Flip(Game.aiPoints, backUserScore, frontOpponentScore);
    }

    /// <summary>A decided match cannot be paused: its result is on its way.</summary>
    public void OnPause()
    {
        if (Game.isGameOver)
            return;

        wasRunning = Game.isGameRunning;
        Game.isGameRunning = false;
        pausePanel.Show();
        Game.SetGameSpeed(0);
        Sound.PlayButtonClickDuo();
    }

    public void OnPausePlay()
    {
        Sound.PlayButtonClickDuo();
        Game.isGameRunning = wasRunning;
        Game.SetGameSpeed(1);
        pausePanel.Hide();
    }

    /// <summary>The match is over and the winner is named: the score gives way to the winner panel.</summary>
    public Routine Temp()
    {
        yield return Wait.Seconds(HideAfterMatch);
        headToHeadUIPanel.Hide();
    }

    /// <summary>Clears the score away for the winner panel, as the end of a match does.</summary>
    public void OnGameState() => StartRoutine(Temp());

    /// <summary>
    /// From the menu into the head-to-head screen behind the hub's sliding curtain, which shows the racket keeping a
    /// ball up for a few seconds.
    /// </summary>
    public Routine FadeInAndOut(float time, float waitTime)
    {
        var curtain = Hub.waitPanel;
        yield return curtain.Close(waitTime);
        Hub.mainPanel.Hide();
        yield return curtain.FadeRacketIn(time);
        headToHeadUIPanel.Show();
        yield return Wait.Seconds(Rng.Range(FewestCurtainSeconds, MostCurtainSeconds + 1));
        yield return curtain.FadeRacketOut(time);
        yield return curtain.Open();
    }

    /// <summary>Just before a rematch starts.</summary>
    public void PlayAgain()
    {
        Sound.PlayButtonClickDuo();
        if (Game.matchMode != MatchMode.HTOH)
            return;

        serveHint.Restart();
        headToHeadUIPanel.Show();
    }

    /// <summary>The pause panel's way out: the match is abandoned.</summary>
    public void OnPauseLeave()
    {
        if (!Game.isGameOver)
            AnalyticsManager.Instance.TrackHeadToHeadGameAbandoned();
        OnMenu();
    }

    /// <summary>Stops the match and goes back to the home screen.</summary>
    public void OnMenu()
    {
        Sound.PlayButtonClickDuo();
        Sound.PlayMainMenuMusic();
        Hub.OnHtohLeave();
        StartRoutine(FadeInAndOutAlphaLoaderBack(LoaderWait));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (!gamePlayPanel.IsLive)
            return;

        float share = Game.userPowerStrength / GameManager.FullPower;
        powerBar.Value = share;
        powerReady.Active = share >= 1;
    }

    private void Flip(int points, FlipCounter mine, FlipCounter mirrored)
    {
        StartRoutine(mine.FlipTo(points, FlipSeconds));
        StartRoutine(mirrored.FlipTo(points, FlipSeconds));
    }

    private Routine FadeInAndOutAlphaLoader(float waitTime)
    {
        Hub.fadeController.TriggerFadeIn();
        yield return Wait.Seconds(waitTime);
        Hub.mainPanel.Hide();
        gamePlayPanel.Hide();
        pausePanel.Hide();
        (controlsHint.Text, controlsIcon.Source) = Input.HasTouchScreen
            ? (HeadToHeadStartLayout.TouchHint, HeadToHeadStartLayout.TouchIcon)
            : (HeadToHeadStartLayout.DesktopHint, HeadToHeadStartLayout.DesktopIcon);
        playPanel.Show();
        Hub.heahToheadModeObject.Show();
        Hub.simplePlayObject.Hide();
        yield return Wait.For(GuiManager.LoadScene(SceneCatalog.Room(Hub.GetLastActivetedRoomID()), waitTime));
        Hub.fadeController.TriggerFadeOut();
        yield return Wait.Seconds(waitTime * UncoverShare);
        headToHeadUIPanel.Show();
    }

    private Routine FadeInAndOutAlphaLoaderBack(float waitTime)
    {
        Hub.fadeController.TriggerFadeIn();
        yield return Wait.Seconds(waitTime);
        Hub.mainPanel.Show();
        playPanel.Hide();
        gamePlayPanel.Hide();
        pausePanel.Hide();
        Hub.heahToheadModeObject.Hide();
        Hub.simplePlayObject.Hide();
        headToHeadUIPanel.Hide();
        yield return Wait.For(GuiManager.LoadScene(SceneCatalog.Menu, waitTime));
        Hub.fadeController.TriggerFadeOut();
        if (Hub.gameStatePanel.IsShown)
            Hub.gameStatePanel.Hide();
        yield return Wait.Seconds(waitTime * UncoverShare);
        headToHeadUIPanel.Show();
        Hub.topBarView.Show();
        GuiManager.RaiseOnFadingOver();
    }
}

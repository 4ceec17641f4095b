namespace Velotta.Game.Screens;

/// <summary>The display over a match against the computer or over Wi-Fi.</summary>
public sealed class GamePlayView : Component
{
    private const float FullPowerSeconds = 4;
    private const float FullPowerGuideShare = 0.15f;

    // The bar fills in the middle of a rally, where showing it must not make a routine; it is rarely shown twice at once.
    private readonly KeptRoutine fullPowerShow;
    private RoutineHandle fullPowerShown;

    public GamePlayView() => fullPowerShow = new KeptRoutine(ShowFullPower);

    /// <summary>The pause button.</summary>
    public required Widget pauseMenu { get; init; }

    /// <summary>The camera button.</summary>
    public required Widget zoomingMenu { get; init; }

    /// <summary>What a Wi-Fi match is played for; no other match shows it.</summary>
    public required Widget stakePlate { get; init; }

    public required Label stakeLabel { get; init; }

    public required ScorePanel scoreAnimation { get; init; }
    public required ShotWords shotWords { get; init; }
    public required PowerShotView powerShotView { get; init; }
    public required PowerIndication powerIndication { get; init; }
    public required CameraSettingContent cameraSettings { get; init; }
    public required Graphic pauseDimming { get; init; }
    public required PanelSlide pauseContent { get; init; }
    public required Button pauseRetry { get; init; }
    public required Button pauseLeave { get; init; }

    /// <summary>A photo goes into <see cref="Picture.Encoded"/>; without one the frame shows its placeholder.</summary>
    public Picture userPhotoTexture => scoreAnimation.userRow.Photo;

    /// <inheritdoc cref="userPhotoTexture"/>
    public Picture cpuPhotoTexture => scoreAnimation.cpuRow.Photo;

    public Label userLabel => scoreAnimation.userRow.NameLabel;
    public Label cpuLabel => scoreAnimation.cpuRow.NameLabel;

    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static bool IsHeadToHead => Game.matchMode == MatchMode.HTOH;

    /// <summary>On its way in or out; one on its way in has frozen the match already.</summary>
    private bool IsPauseMenuSliding => !pauseContent.IsAway && !pauseContent.IsOpen;

    /// <summary>Opens the pause menu, or closes it. While a panel slides, and once the match is decided, it does nothing.</summary>
    public void OnPause()
    {
        if (pauseContent.IsOpen)
        {
            Hub.OnPause();
            pauseContent.Reverse();
        }
        else if (pauseContent.IsAway && cameraSettings.slide.IsAway && !Game.isGameOver)
            OpenPauseMenu();
    }

    public void OnCameraButton()
    {
        if (pauseContent.IsAway && !Game.isGameOver)
            cameraSettings.OnCameraSetting();
    }

    public void ForwardScoreAnimation()
    {
        if (IsHeadToHead || !scoreAnimation.IsTuckedAway)
            return;

        StopPowerIndication(isDeactShine: false);
        scoreAnimation.SlideIn();
    }

    public void ReverseScoreAnimation()
    {
        if (IsHeadToHead || !scoreAnimation.IsInView)
            return;

        scoreAnimation.TuckAway();
    }

    /// <summary>The player won a point with a stroke of this grade.</summary>
    public void AnimateShotIndication(BallHitType type)
    {
        if (!IsHeadToHead)
            shotWords.Praise(type);
    }

    public void ShowFullPowerIndicator()
    {
        if (fullPowerShown.IsRunning)
        {
            StartRoutine(new KeptRoutine(ShowFullPower));
            return;
        }
        fullPowerShow.Reset();
        fullPowerShown = StartRoutine(fullPowerShow);
    }

    public void SetWifiPlayersName(string playerName, string opponentName)
    {
        (userLabel.Text, cpuLabel.Text) = (playerName, opponentName);
        cpuPhotoTexture.Source = RivalPortrait.For(opponentName);
    }

    public void StartPowerIndication() => powerIndication.Start();

    public void StopPowerIndication(bool isDeactShine) => powerIndication.Stop(isDeactShine);

    protected override void OnEnable()
    {
        if (Game.matchMode == MatchMode.SIMPLE)
            userPhotoTexture.Encoded = cpuPhotoTexture.Encoded = null;

        bool isWifi = Game.matchMode == MatchMode.MULTIPLAYER;
        pauseMenu.Active = zoomingMenu.Active = !isWifi;
        stakePlate.Active = isWifi;
        if (!isWifi)
            return;

        stakeLabel.Text = BetItem.Grouped(MultiplayerManager.Instance.betAmount);
        Hub.ResetScores();
        Orla.LocalNetwork.Peer2Peer.NetworkManager.Instance?.SendMyFlag(Game.currentSelectedProfile?.CountryCode ?? 0);
    }

    protected override void OnDisable() => pauseDimming.Hide();

    protected override bool OnBackKey()
    {
        if (!Hub.gamePlayInfo.IsShown)
            OnPause();
        return true;
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            return;

        Hub.SaveRunningCareerMatch();
        if (Time.Scale == 0)
            return;

        // A menu on its way out has set the match going already; it comes back, so that nothing is played unseen.
        if (IsPauseMenuSliding && !Game.isGameOver)
            OpenPauseMenu();
        else
            OnPause();
    }

    private void OpenPauseMenu()
    {
        Hub.OnPause();
        pauseContent.Forward();
    }

    /// <summary>Brings the score panel in for a while, with the shine on the full bar.</summary>
    private Wait? ShowFullPower(int step)
    {
        if (step == 0)
        {
            powerIndication.Shine();
            ForwardScoreAnimation();
            GameManager.RaiseOnPowerShotBarAnimation(FullPowerSeconds * FullPowerGuideShare);
            return Wait.Seconds(FullPowerSeconds);
        }

        // If the point has been decided meanwhile, the score stays in view until the next service.
        if (Game.isGameRunning)
            ReverseScoreAnimation();
        return null;
    }
}

namespace Velotta.Game.Screens;

// What the pause menu does to the match. A Wi-Fi match runs on behind it, since the other player has not paused.
public sealed partial class GuiManager
{
    private const float PauseDimming = 0.71f;

    private static bool IsWifi => Game.matchMode == MatchMode.MULTIPLAYER;

    /// <summary>Runs just before the pause menu slides: out when it stands open, else in.</summary>
    public void OnPause()
    {
        bool isOpening = !gamePlayView.pauseContent.IsOpen;
        if (!IsWifi)
            Time.Scale = isOpening ? 0 : 1;
        gameInstruction.Hide();
        SetSpriteAlpha(isOpening ? PauseDimming : 0);
        if (isOpening)
            Sound.PlayPanelSlideIn();
        else
            Sound.PlayPanelSlideOut();

        gamePlayView.pauseRetry.Interactable = !Record.IsFirstMatch && !Game.isTournamentMatch && !IsWifi;
        gamePlayView.pauseLeave.Interactable = !Record.IsFirstMatch;
    }

    /// <summary>The pause menu has left the screen.</summary>
    public void OnPauseAnimationOver()
    {
        if (Game.isGameOver)
            Game.RestoreNormalTime();
        else
            Game.SetGameSpeed(PracticeModeManager.instance.IsGuidingPowerShot ? 0 : 1);
    }

    public void OnPausePlay()
    {
        Game.SetGameSpeed(PracticeModeManager.instance.IsGuidingPowerShot ? 0 : 1);
        ClosePauseMenu();
        Sound.PlayPanelSlideOut();
    }

    public void OnPauseRetry()
    {
        PracticeModeManager.instance.EndPowerShotGuide();
        (Game.isGameOver, Game.isGameRunning) = (true, false);
        TableTennisBall.instance.rigidbody.IsKinematic = true;
        ClosePauseMenu();
        Game.InitConfig();
        Sound.PlayPanelSlideOut();
    }

    public void OnPauseLeave()
    {
        PracticeModeManager.instance.EndPowerShotGuide();
        TableTennisPlayer.instance.rally = 0;
        ClosePauseMenu();
        if (SaveRunningCareerMatch())
            Sound.PlayCareerSelectionMusic();
        else
            Sound.PlayMainMenuMusic();

        LeaveRoom();
        RaiseOnGamePauseLeave();
        TrackAbandonedMatch();
        Game.ManageAd(MatchStatus.ABANDONED, MatchResult.LOSE);
    }

    /// <summary>Keeps the score of a career tournament match, so that it can be taken up again.</summary>
    /// <returns>Whether one is running.</returns>
    public bool SaveRunningCareerMatch()
    {
        if (Game.isGameOver || !Game.isTournamentMatch || !IsCareer)
            return false;

        tournamentGui.UpdateCareerTournamentData();
        return true;
    }

    private static void TrackAbandonedMatch()
    {
        var analytics = AnalyticsManager.Instance;
        switch (Game.matchMode)
        {
            case MatchMode.SIMPLE:
                analytics.TrackQuickPlayGameAbandoned(Game.difficultyLevel);
                break;
            case MatchMode.CAREER:
                if (Record.IsFirstMatch)
                    analytics.TrackFirstMatch(MatchStatus.ABANDONED, false, -1);
                analytics.TrackCareerGameAbandoned();
                break;
            case MatchMode.HTOH:
                analytics.TrackHeadToHeadGameAbandoned();
                break;
        }
    }

    private void ClosePauseMenu()
    {
        SetSpriteAlpha(0);
        gamePlayView.pauseContent.Reverse();
    }
}

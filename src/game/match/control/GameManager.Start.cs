namespace Velotta.Game.Match;

// Starting a match or a set, and the speed that it runs at.
public sealed partial class GameManager
{
    private const float HeadToHeadSpeed = 1.325f;

    /// <summary>The time scale of normal play.</summary>
    public float gameSpeed = 1;

    /// <summary>Starts a match in the mode and format that the screens have stored.</summary>
    public void InitConfig()
    {
        ActivateGameplayGenerals(isActive: true, isLevelGamePlay: false);
        userPowerStrength = aiPowerStrength = 0;
        SetPlayerPoints();
        StartSet(serviceWait: 0);
        AchievementManager.RaiseOnGameStart();
    }

    /// <summary>Starts the next set. The power bars carry over.</summary>
    public void InitSetConfig()
    {
        userPoints = aiPoints = 0;
        StartSet(SecondsBetweenPoints);
    }

    /// <summary>Starts a Wi-Fi match at the speed that is already set, with a wait for the other side.</summary>
    public void InitNetworkConfig()
    {
        float agreedSpeed = gameSpeed;
        matchMode = MatchMode.MULTIPLAYER;
        userPowerStrength = aiPowerStrength = 0;
        SetPlayerPoints();
        StartSet(SecondsBetweenPoints);
        gameSpeed = agreedSpeed;
        SetGameSpeed(1);
    }

    /// <summary>A racket's box catches the ball in drag control; a swipe strikes without it.</summary>
    public void SetColliders()
    {
        if (matchMode is MatchMode.SIMPLE or MatchMode.CAREER or MatchMode.PRACTICE or MatchMode.HTOH)
            frontPlayer.boxCollider.Enabled = !isSwipeOn;
        if (matchMode == MatchMode.HTOH)
            backPlayer.boxCollider.Enabled = !isSwipeOn;
    }

    /// <summary>A tournament match goes on where it was left; any other starts from nothing.</summary>
    public void SetPlayerPoints()
    {
        if (!isTournamentMatch && matchMode != MatchMode.CAREER)
            Hub.SetGameMode();
        var resumed = isTournamentMatch ? RunningTournament : null;
        aiPoints = resumed?.CpuPoints ?? 0;
        userPoints = resumed?.UserPoints ?? 0;
        CpuSet = resumed?.AiSet ?? 0;
        UserSet = resumed?.UserSet ?? 0;
    }

    public void InitializeDefaultSpeed() =>
        gameSpeed = matchMode switch
        {
            not MatchMode.CAREER when isTournamentMatch => QuickTournamentSpeed,
            MatchMode.HTOH => HeadToHeadSpeed,
            _ => TableTennisAI.instance.aiConfig.aiSpeed.gameSpeed,
        };

    /// <summary>Runs the game at a share of <see cref="gameSpeed"/>; 0 freezes it.</summary>
    public void SetGameSpeed(float fraction) => Time.Scale = gameSpeed * fraction;

    /// <summary>Runs the game by the wall clock, as menus want it.</summary>
    public void RestoreNormalTime() => Time.Scale = 1;

    private Tournament? RunningTournament =>
        matchMode == MatchMode.CAREER
            ? Hub.tournamentGui.CareerRecord
            : DataManager.instance.tableTennisData.GetSelectionProfile()?.Tournament;

    private float QuickTournamentSpeed =>
        tournamentMatchType switch
        {
            MatchType.MATCH => 1.35f,
            MatchType.QUATERFINAL => 1.45f,
            MatchType.SEMIFINAL => 1.55f,
            MatchType.FINAL => 1.65f,
            _ => gameSpeed,
        };

    private void StartSet(float serviceWait)
    {
        Hub.gamePlayView.scoreAnimation.ShowAtOnce();
        StopAllRoutines();
        isGameOver = false;
        SetColliders();
        ShowScore();
        ShowPowerBars();
        Hub.gamePlayView.powerShotView.FollowBar();
        StartRoutine(StartService(ServiceTurn.PLAYER, serviceWait));
        InitializeDefaultSpeed();
        SetGameSpeed(1);
    }
}

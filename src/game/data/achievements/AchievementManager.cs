namespace Velotta.Game.Data;

/// <summary>Turns play into progress on the achievements. The progress is saved by the screens, not here.</summary>
public sealed partial class AchievementManager : Component
{
    private const float PlayTimeDelay = 1;
    private const float PlayTimeStep = 5;
    private const int HatTrickLength = 3;

    private static readonly AchievementType[] ByRoom =
    [
        AchievementType.DRAWINGROOM_KING,
        AchievementType.STADIUM_KING,
        AchievementType.TOURNAMENT_ARENA,
    ];

    private static readonly AchievementType[] WhiteWashByDifficulty =
    [
        AchievementType.WHITE_WASH_BEGINNER,
        AchievementType.WHITE_WASH_MEDIUM,
        AchievementType.WHITE_WASH_EXPERT,
    ];

    /// <summary>The strokes of both sides in this rally, the service included.</summary>
    private int rallyCounter;

    /// <summary>The user's power shots in this match.</summary>
    private int powerShotCounter;

    private static AchievementsData Records => DataManager.instance.achievementData;

    private static GameManager Game => GameManager.instance;

    public static string UppercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..].ToLowerInvariant();

    /// <summary>Ends the run at a white-wash, of the match and of the tournament. Call it when the opponent scores.</summary>
    public static void ClearElevenZero()
    {
        Prefs.SetBool(SettingKeys.IsElevenZero, false);
        Prefs.SetBool(SettingKeys.IsTournamentElevenZero, false);
    }

    /// <summary>Starts one more play-time counter beside the one that runs while the component is enabled.</summary>
    public void CheckForTimeAchievement() => StartRoutine(CountPlayTime());

    protected override void OnEnable()
    {
        onServiceHit += OnServiceHit;
        onBallHit += OnBallHitPlayer;
        onAchievementComplete += OnAchievementCompleteEvent;
        onPowerShot += OnPowerShotEvent;
        onGameStart += OnGameStartEvent;
        onGameState += OnGameStateEvent;
        StartRoutine(CountPlayTime());
    }

    protected override void OnDisable()
    {
        onServiceHit -= OnServiceHit;
        onBallHit -= OnBallHitPlayer;
        onAchievementComplete -= OnAchievementCompleteEvent;
        onPowerShot -= OnPowerShotEvent;
        onGameStart -= OnGameStartEvent;
        onGameState -= OnGameStateEvent;
        StopAllRoutines();
    }

    private static void Count(AchievementType type, int amount = 1) => Records.UpdateAchievementValues(type, amount);

    private static Routine CountPlayTime()
    {
        yield return Wait.Seconds(PlayTimeDelay);
        while (Records.GetAchievement(AchievementType.TOTAL_TIME_SPEND) is { IsAchieved: false })
        {
            yield return Wait.Seconds(PlayTimeStep);
            Count(AchievementType.TOTAL_TIME_SPEND);
        }
    }

    private static void OnAchievementCompleteEvent(AchievementType type, int star)
    {
        if (star is < 0 or >= Achievement.StarCount || Records.GetAchievement(type) is not { } achievement)
            return;

        achievement.IsStarAchieved[star] = true;
        if (Game.isGameRunning || !LevelManager.Instance.isLevelOver)
            Log.Info("Sorry Game Running");
        else
            GuiManager.instance.achievementPopup.ShowPopup($"{achievement.Title.ToLowerInvariant()} Complete");
        achievement.IsAchieved = !achievement.IsStarAchieved.Contains(false);
    }

    private static void CheckForHatTrick(bool isUserWin)
    {
        var difficulty = Game.difficultyLevel;
        var streakKey = SettingKeys.WinStreak(difficulty);
        if (!isUserWin)
        {
            Prefs.SetInt(streakKey, 0);
            return;
        }

        if (Records.GetAchievement(AchievementType.HATTRICK_KING) is not { IsAchieved: false } hatTrick)
            return;
        var streak = Prefs.GetInt(streakKey) + 1;
        Prefs.SetInt(streakKey, streak);
        var star = (int)difficulty;
        if (streak >= HatTrickLength && difficulty != DifficultyLevel.NONE && !hatTrick.IsStarAchieved[star])
            RaiseOnAchievementComplete(hatTrick.Type, star);
    }

    private static void CheckForWhiteWash(MatchMode matchMode)
    {
        // The round keeps its value after a tournament, so it alone does not tell a final from a warm-up.
        var isCareerFinal =
            matchMode == MatchMode.CAREER && Game is { isTournamentMatch: true, tournamentMatchType: MatchType.FINAL };
        if (isCareerFinal && Prefs.GetBool(SettingKeys.IsTournamentElevenZero))
            Count(AchievementType.TOURNAMENT_WHITE_WASH);

        var isRatedQuickMatch = matchMode == MatchMode.SIMPLE && Game.difficultyLevel != DifficultyLevel.NONE;
        if (isRatedQuickMatch && Prefs.GetBool(SettingKeys.IsElevenZero))
            Count(WhiteWashByDifficulty[(int)Game.difficultyLevel]);
    }

    private void OnServiceHit() => rallyCounter = 1;

    // A rally is measured in the user's own shots, which are half of its strokes.
    private void OnBallHitPlayer() => Records.GetAchievement(AchievementType.RALLY)?.CheckFeat(++rallyCounter / 2);

    private void OnPowerShotEvent()
    {
        Count(AchievementType.POWERSHOT_MASTER);
        Records.GetAchievement(AchievementType.POWERSHOT_KING)?.CheckFeat(++powerShotCounter);
    }

    private void OnGameStartEvent()
    {
        powerShotCounter = 0;
        Count(ByRoom[GuiManager.instance.GetLastActivetedRoomID()]);

        // A tournament match can resume with the opponent already on the board.
        var isUnbeaten = Game is { aiPoints: 0, CpuSet: 0 };
        Prefs.SetBool(SettingKeys.IsElevenZero, isUnbeaten);
        if (Game is { isTournamentMatch: true, tournamentMatchType: MatchType.MATCH })
            Prefs.SetBool(SettingKeys.IsTournamentElevenZero, isUnbeaten);
    }

    private void OnGameStateEvent(bool isUserWin, MatchMode matchMode)
    {
        if (matchMode == MatchMode.SIMPLE)
            CheckForHatTrick(isUserWin);
        if (isUserWin)
            CountWin(matchMode);
        if (matchMode == MatchMode.HTOH)
            Count(AchievementType.H2H);
    }

    private void CountWin(MatchMode matchMode)
    {
        if (powerShotCounter == 0)
            Count(AchievementType.NOPOWERSHOT);
        // Head-to-head pays nothing: the reward on record is an earlier match's.
        if (matchMode != MatchMode.HTOH)
            Count(AchievementType.COLLECT_GB, Game.rewardPoints);
        CheckForWhiteWash(matchMode);
    }
}

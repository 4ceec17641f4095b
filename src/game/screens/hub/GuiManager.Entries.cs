/*
 * Starts matches from the menu's buttons and from other screens. Most ways in go through Enter,
 * which sets the mode, clears the tournament flag and calls StartGame to run the loader. A
 * prepared match calls StartGame directly and so keeps its flag, while multiplayer has a loader of
 * its own. Format and flags must be set before the loader starts.
 */
namespace Velotta.Game.Screens;

// The entries into a match. Each stores its format in the match controller and starts a loader.
public sealed partial class GuiManager
{
    /// <summary>Takes the stored difficulty into the next quick match.</summary>
    public void SetGameMode()
    {
        Sound.PlayButtonClickDuo();
        if (!Prefs.HasKey(SettingKeys.GameMode))
            Prefs.SetInt(SettingKeys.GameMode, 0);

        // A stored 2 gives MEDIUM; 0 or an unknown number gives NONE, and then the opponent's
        // configuration is left as it was.
        Game.difficultyLevel = Prefs.GetInt(SettingKeys.GameMode) switch
        {
            1 => DifficultyLevel.EASY,
            2 => DifficultyLevel.MEDIUM,
            3 => DifficultyLevel.HARD,
            _ => DifficultyLevel.NONE,
        };
        if (Game.difficultyLevel == DifficultyLevel.NONE)
            return;

        // The enum's number is the index here, so the order of quickPlayConfigs must follow
        // DifficultyLevel.
        var opponent = Game.aiConfigRefences.quickPlayConfigs[(int)Game.difficultyLevel];
        TableTennisAI.instance.aiConfig = opponent.aiConfiguration;
    }

    /// <summary>Starts a quick match, or asks for its difficulty first.</summary>
    public void OnPlay()
    {
        Sound.PlaySpecialButtonClick();
        if (Game.currentSelectedProfile is null)
            return;

        // Without a difficulty no match starts; the mode view is opened instead.
        if (Game.difficultyLevel == DifficultyLevel.NONE)
        {
            gameModeView.OnModeArrow();
            return;
        }

        // Left set, this flag would make OnPlayFromTutorial open a career club instead of a quick
        // match.
        if (!Record.IsPracticeCompleted)
            Game.isPracticeFromCareer = false;
        // StartGame repeats this only for SIMPLE, so a practice match entered from here gets its
        // format from this call.
        UseQuickFormat();
        Enter(Record.IsPracticeCompleted ? MatchMode.SIMPLE : MatchMode.PRACTICE);
        GameAnalyticsManager.Instance.TrackQuickGamePlay();
        TrackFirstQuickMatch();
    }

    public void OnDefficultyPlay()
    {
        // The stored choice has to be read first, because OnPlay checks the level. If it is still
        // NONE, OnPlay opens the mode view.
        SetGameMode();
        OnPlay();
    }

    /// <summary>Starts a warm-up or tournament match that its screen has already prepared.</summary>
    public void StartGame()
    {
        // Other modes keep the sets and points that were stored before the call.
        if (Game.matchMode == MatchMode.SIMPLE)
            UseQuickFormat();
        StartRoutine(FadeInAndOutAlphaLoader(LoaderWait));
    }

    public void OnPracticeMode()
    {
        if (Game.currentSelectedProfile is not null)
            Enter(MatchMode.PRACTICE);
    }

    public void OnTutorialPlay()
    {
        Sound.PlayButtonClickDuo();
        PracticeModeManager.instance.isTutorialPlaying = true;
        Enter(MatchMode.PRACTICE);
        GameAnalyticsManager.Instance.TrackTutorialPlay();
    }

    /// <summary>The first real match after the tutorial.</summary>
    public void OnPlayFromTutorial()
    {
        if (Game.isPracticeFromCareer)
        {
            // The career path ends here: OnClub takes over, and neither the quick format nor Enter
            // is used.
            CareerView.Instance.mapSubViews[0].OnClub(0);
            return;
        }

        Sound.PlaySpecialButtonClick();
        topBarView.careerModeContent.Hide();
        topBarView.labelTitle.Hide();
        Game.RestoreNormalTime();
        UseQuickFormat();
        Enter(MatchMode.SIMPLE);
        GameAnalyticsManager.Instance.TrackQuickGamePlay();
    }

    public void StartMultiplayerGame()
    {
        StartRoutine(FadeInAndOutAlphaLoaderMultiplayer(LoaderWait));
        AnalyticsManager.Instance.TrackWifiMultiplayerGameStart();
    }

    /// <summary>A career match leaves its own, shorter format behind.</summary>
    private static void UseQuickFormat() => (Game.noOfSet, Game.noOfPointsToWin) = (1, QuickMatch.PointsToWin);

    private static void TrackFirstQuickMatch()
    {
        // The ref reaches the stored entry itself, so setting start below changes the data that is
        // then written. Each difficulty is thus reported once, and only for a new user.
        ref var flags = ref Data.careerUniqueGamesData.quickplay[(int)Game.difficultyLevel];
        if (!Record.isNewUser || flags.start)
            return;

        AnalyticsManager.Instance.TrackQuickPlayGameStart(Game.difficultyLevel);
        flags.start = true;
        Data.WriteCareerUniqueData();
    }

    /// <summary>
    /// Clears the tournament flag, so a tournament match must not come through here.
    /// </summary>
    private void Enter(MatchMode mode)
    {
        (Game.matchMode, Game.isTournamentMatch) = (mode, false);
        simplePlayObject.Show();
        topBarView.ReverseAnimation(0);
        StartGame();
    }
}

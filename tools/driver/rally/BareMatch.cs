namespace Velotta.Driver;

/// <summary>Starts quick matches without the screens that lead to them, for measuring and testing play itself.</summary>
public static class BareMatch
{
    private const int GuideShowings = 2;

    /// <summary>Starts the game on a saved profile and puts its interface away.</summary>
    public static GameDriver Boot(DriverOptions? options = null, Action<DataManager>? adjust = null)
    {
        var game = new GameDriver(options);
        game.LaySavedGame(
            SavedStage.Home,
            data =>
            {
                // No advert or guide may stop play, as there is no interface to close it with.
                data.tableTennisData.IsInAppPurchased = true;
                data.tableTennisData.PowerShotGuideCounter = GuideShowings;
                adjust?.Invoke(data);
            }
        );
        game.Start().Step();
        Canvas.Current?.Hide();
        return game;
    }

    /// <param name="opponent">Plays in place of the difficulty's own opponent.</param>
    public static void Begin(DifficultyLevel difficulty, bool isSwipe, AiConfig? opponent = null)
    {
        var match = GameManager.instance;
        Engine.Storage.Prefs.SetInt(SettingKeys.GameMode, (int)difficulty + 1);
        (match.matchMode, match.difficultyLevel, match.isSwipeOn) = (MatchMode.SIMPLE, difficulty, isSwipe);
        match.simplePlayObject.Show();
        match.InitConfig();

        TableTennisAI.instance.aiConfig =
            opponent ?? match.aiConfigRefences.quickPlayConfigs[(int)difficulty].aiConfiguration;
        match.InitializeDefaultSpeed();
    }
}

namespace Velotta.Driver;

/// <summary>How far the player of a prepared saved game has come.</summary>
public enum SavedStage
{
    /// <summary>The tutorial, the profile and the first match are behind; only the career's warm-up is open.</summary>
    Home,

    /// <summary>The career is won up to the interstate level, which opens every mode, and the wallet is well filled.</summary>
    Unlocked,
}

/// <summary>Writes saved games through the game's own records, so that a journey need not start from the tutorial.</summary>
public static class SavedGames
{
    public const string PlayerName = "Alex";
    public const string Country = "SE";
    public const long UnlockedBalance = 20_000;

    /// <summary>Lays the files for a game that has not been started yet.</summary>
    /// <param name="adjust">Changes the records further before they are saved.</param>
    public static void LaySavedGame(this GameDriver game, SavedStage stage, Action<DataManager>? adjust = null) =>
        Write(game.DataFolder, stage, adjust, game.Clock);

    /// <inheritdoc cref="LaySavedGame"/>
    public static void Write(
        string dataFolder,
        SavedStage stage,
        Action<DataManager>? adjust = null,
        TimeProvider? clock = null
    )
    {
        var options = new WorldOptions
        {
            DataFolder = dataFolder,
            WallClock = clock ?? TimeProvider.System,
            Random = new Random(1),
        };
        using var game = VelottaGame.Start(options, Offline.OfflineServices.Connect);
        var data = DataManager.instance;
        CreateProfile(data);
        if (stage == SavedStage.Unlocked)
            Unlock(data);
        adjust?.Invoke(data);
        data.WriteData();
        data.WriteCareerData();
    }

    private static void CreateProfile(DataManager data)
    {
        var record = data.tableTennisData;
        int country = data.GetDataCountryIDCode(data.mainScriptable.countries, Country);
        record.PlayerProfiles = [new PlayerProfile { UserProfileName = PlayerName, CountryCode = country }];
        record.SelectedProfile = PlayerName;
        (record.IsPracticeCompleted, record.HasProfileCreated, record.IsFirstMatch) = (true, true, false);
        GameManager.instance.currentSelectedProfile = record.GetSelectionProfile();
        data.WriteCareerData();
    }

    private static void Unlock(DataManager data)
    {
        const int GuideShowings = 2;
        data.tableTennisData.TotalPoints = UnlockedBalance;
        data.tableTennisData.PowerShotGuideCounter = GuideShowings;
        data.Career.PlayerLevel = PlayerLevel.INTERSTATE;
        for (var level = PlayerLevel.WARMUP; level < PlayerLevel.INTERSTATE; level++)
            Win(data.Career[level]);
    }

    private static void Win(CareerLevel level)
    {
        level.CurrentMatcheOrTournament = level.TotalMatchesOrTournament - 1;
        for (int club = 0; club < level.TotalMatchesOrTournament && level.Level != PlayerLevel.WARMUP; club++)
        {
            var tournament = level.CreateTournament(club);
            tournament.SetQuaterFinal();
            tournament.SetSemiFinal();
            tournament.SetFinal();
            (tournament.PlayerCurrentMatchType, tournament.IsOver) = (Game.Common.MatchType.FINAL, true);
            tournament.FinalWinner = PlayerName;
        }
    }
}

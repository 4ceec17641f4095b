/*
 * Takes the player from the chart into a match. OnTournamentPlay branches on the kind of chart
 * drawn last, and both branches go through StartMatch, which copies the round into the game
 * manager, fills in the players, hides the chart and starts play. UpdateCareerTournamentData
 * writes a score into the record found through careerLevel and tournamentIndex, so those must
 * still point at the match being left.
 */
namespace Velotta.Game.Screens;

// From the chart into its next match.
public sealed partial class TournamentGui
{
    /// <summary>
    /// Indexed by the numeric value of MatchType, as is Difficulties, so both arrays must follow
    /// the order of that enum.
    /// </summary>
    private static readonly string[] MatchTitles =
    [
        "Qualify Match",
        "Quaterfinal Match",
        "Semifinal Match",
        "Final Match",
    ];

    private static readonly DifficultyLevel[] Difficulties =
    [
        DifficultyLevel.EASY,
        DifficultyLevel.MEDIUM,
        DifficultyLevel.MEDIUM,
        DifficultyLevel.HARD,
    ];

    /// <summary>The round of the career match that was started last.</summary>
    public MatchType matchType { get; private set; }

    public void OnTournamentPlay()
    {
        PlayButtonSound();
        if (isCareerModeTournament)
            LoadCareerModeTournament();
        else
            LoadDefaulTournament();
    }

    /// <summary>Keeps the score of the career match that is being left.</summary>
    public void UpdateCareerTournamentData()
    {
        if (CareerRecord is not { } tournament)
            return;

        Game.StoreScore(tournament);
        (tournament.UserSet, tournament.AiSet) = (Game.UserSet, Game.CpuSet);
        Data.UpdateCareerLevel(careerLevel);
    }

    private void LoadCareerModeTournament()
    {
        if (CareerRecord is not { } tournament)
            return;

        StartMatch(tournament, MatchMode.CAREER);
        matchType = tournament.PlayerCurrentMatchType;
        int round = (int)matchType;
        var opponent = TableTennisAI.instance;
        opponent.gameDiffiConf = careerLevel.GameDifficulties[tournamentIndex][round];
        Hub.gamePlayInfo.labelMatchTitel.Text = MatchTitles[round];
        CareerAnalytics.TrackFirstStart(careerLevel.Level, tournamentIndex, matchType);
        var configs = Game.aiConfigRefences.Of(careerLevel.Level);
        // The configurations lie in one flat list, RoundCount entries for each tournament in turn:
        // with a RoundCount of 4, index 2 and round 1 read entry 2 * 4 + 1 = 9.
        opponent.aiConfig = configs[tournamentIndex * Tournament.RoundCount + round].aiConfiguration;
    }

    private void LoadDefaulTournament()
    {
        // Without a running tournament this press opens the chart, which creates a tournament if
        // the profile has none, and marks it running; the match starts when play is pressed again.
        if (Profile is not { Tournament: { } tournament, IsTournamentRunning: true })
        {
            LoadTournament();
            Profile.IsTournamentRunning = true;
            return;
        }

        // Has to come first, since it sets the difficultyLevel that picks the configuration below.
        StartMatch(tournament, MatchMode.SIMPLE);
        TableTennisAI.instance.aiConfig = Game.aiConfigRefences
            .quickPlayConfigs[(int)Game.difficultyLevel]
            .aiConfiguration;
    }

    private void StartMatch(Tournament tournament, MatchMode mode)
    {
        (Game.matchMode, Game.isTournamentMatch) = (mode, true);
        Game.tournamentMatchType = tournament.PlayerCurrentMatchType;
        SetPlayerLabelsAndDifficulty(tournament);
        panelTournament.Hide();
        Hub.topBarView.ReverseAnimation(0);
        Hub.simplePlayObject.Show();
        Hub.StartGame();
    }

    private void SetPlayerLabelsAndDifficulty(Tournament tournament)
    {
        Game.difficultyLevel = Difficulties[(int)tournament.PlayerCurrentMatchType];
        var opponent = OpponentIn(tournament);
        Hub.gamePlayInfo.SetPlayers(Profile, opponent?.PlayerName, opponent?.ContryCode ?? 0);

        // Opponent ids count from one and the links from zero, so opponent 3 reads entry 2. With
        // no opponent the index is -1, for which ElementAtOrDefault gives null, as it does past
        // the end of the list.
        string? opponentPhoto = tournament.FbFriendPhotoLink?.ElementAtOrDefault((tournament.NextOpponent ?? 0) - 1);
        LoadProfilePicture(tournament.UserFBPhotoLink, Hub.gamePlayView.userPhotoTexture);
        LoadProfilePicture(opponentPhoto, Hub.gamePlayView.cpuPhotoTexture);
    }

    /// <summary>The frame shows its placeholder until the photo arrives, and for good if none does.</summary>
    private void LoadProfilePicture(string? photoURL, Picture frame)
    {
        frame.Encoded = null;
        if (string.IsNullOrEmpty(photoURL))
            return;

        var request = Web.Get(photoURL);
        After(request.Done, () => frame.Encoded = request.Error is null ? request.Bytes : null);
    }
}

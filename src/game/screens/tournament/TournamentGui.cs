namespace Velotta.Game.Screens;

/// <summary>The screen of a knock-out tournament: the profile's quick one, or one of a career club.</summary>
public sealed partial class TournamentGui : Component
{
    public required TournamentView panelTournament { get; init; }
    public required TournamentChart chart { get; init; }
    public required Label title { get; init; }
    public required Label subtitle { get; init; }
    public required Widget tournamentPlayButton { get; init; }
    public required Widget tournamentResetButton { get; init; }
    public required Widget tournamentCup { get; init; }
    public required Widget tournamentWinnerCup { get; init; }

    public bool isCareerModeTournament { get; private set; }

    /// <summary>The level of the last career chart. With the index, it says where a career match is booked.</summary>
    public CareerLevel careerLevel
    {
        get => field ?? Data.Career.WarmupLevel;
        private set;
    }

    public int tournamentIndex { get; private set; }

    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static DataManager Data => DataManager.instance;
    private static PlayerProfile Profile => Game.currentSelectedProfile!;

    /// <summary>Null once it is lost.</summary>
    public Tournament? CareerRecord => careerLevel.Tournaments.ElementAtOrDefault(tournamentIndex);

    /// <summary>The quick-tournament button. One that is under way is not replaced without asking.</summary>
    public void OnTournament()
    {
        PlayButtonSound();
        if (Game.currentSelectedProfile is not { } profile)
            return;

        if (profile.Tournament is { IsOver: false })
            Hub.messageViewPanel.Show();
        else
            CreateNewTournament();
    }

    public void CreateNewTournament()
    {
        Profile.Tournament = new Tournament(isInitializing: false) { FinalWinner = "" };
        Profile.IsTournamentRunning = true;
        Data.WriteData();
        LoadTournament();
    }

    public void LoadTournament()
    {
        if (Profile.Tournament is { } tournament)
            LoadTournamentChart(tournament, isCareerModeChart: false, "Quick Tournament");
        else
            CreateNewTournament();
    }

    public void LoadCareerTournamentChart(CareerLevel level, int index)
    {
        if (level.Tournaments.ElementAtOrDefault(index) is not { } tournament)
            return;

        (careerLevel, tournamentIndex) = (level, index);
        LoadTournamentChart(tournament, isCareerModeChart: true, level.MatchOrTournamentNames[index]);
    }

    /// <summary>Pays a club's fee and opens its new tournament; a wallet that is short opens the store instead.</summary>
    /// <param name="isReplay">The club is won already, so the tournament starts out as over and advances nothing.</param>
    public bool TryEnter(CareerLevel level, int club, bool isReplay)
    {
        int fee = Data.careerStatistics.GetInitialFeesGB(level.Level, club);
        if (Data.tableTennisData.TotalPoints < fee)
        {
            Hub.inAppView.Show();
            return false;
        }

        // The fee and the tournament that it pays for are saved as one.
        DataManager.SaveTogether(() =>
        {
            level.CreateTournament(club).IsOver = isReplay;
            Data.UpdateCareerLevel(level);
            LoadCareerTournamentChart(level, club);
            Data.tableTennisData.TotalPoints -= fee;
            Data.WriteData();
        });
        return true;
    }

    public void OnTournamentReset()
    {
        PlayButtonSound();
        if (!isCareerModeTournament)
        {
            CreateNewTournament();
            return;
        }

        Hub.confirmationDialog.ShowFeesConfirmation(
            Data.careerStatistics.GetInitialFeesGB(careerLevel.Level, tournamentIndex),
            () => TryEnter(careerLevel, tournamentIndex, isReplay: true),
            negativeAxn: null,
            isDeactiveInstantly: true
        );
    }

    public void OnTournamentClose()
    {
        PlayButtonSound();
        panelTournament.Hide();
        Hub.topBarView.Hide();
        Hub.topBarView.Show();
        CheckTournamentCompletion();
    }

    /// <summary>Removes the profile that the pressed button's row is named after.</summary>
    public void OnProfileDelete(SceneObject obj)
    {
        var row = obj.Parent!;
        var profiles = Data.tableTennisData.PlayerProfiles;
        PlayButtonSound();
        if (
            profiles.Find(profile => profile.UserProfileName.Equals(row.Name, StringComparison.OrdinalIgnoreCase)) is
            { } named
        )
            profiles.Remove(named);
        Data.WriteData();
        row.Destroy();
    }

    private static void PlayButtonSound() => SoundManager.instance.PlayButtonClickDuo();

    /// <summary>A level whose last club has been entered has nothing more to choose, so its map closes too.</summary>
    private void CheckTournamentCompletion()
    {
        if (Game.matchMode != MatchMode.CAREER)
            return;

        var warmUp = Data.Career.WarmupLevel;
        bool isComplete = Game.isTournamentMatch
            ? careerLevel.Tournaments.Count == CareerLevel.EntryCount
            : warmUp.CurrentMatcheOrTournament >= warmUp.TotalMatchesOrTournament;
        if (isComplete)
            Hub.OnTopBackButton();
    }

    private void LoadTournamentChart(Tournament tournament, bool isCareerModeChart, string name)
    {
        isCareerModeTournament = isCareerModeChart;
        tournamentPlayButton.Active = tournamentCup.Active = !tournament.IsDecided;
        tournamentResetButton.Active = tournamentWinnerCup.Active = tournament.IsDecided;
        (title.Text, subtitle.Text) = (name, DescribeStanding(tournament));
        panelTournament.shineObject.SetParent(chart.Draw(tournament, id => PlayerOf(id, tournament)));
        panelTournament.Show();
    }

    private string DescribeStanding(Tournament tournament)
    {
        if (tournament.IsDecided)
            return "You are the champion";

        string round = TournamentChart.NameOf(tournament.PlayerCurrentMatchType);
        string standing = $"{round} against {OpponentIn(tournament)?.PlayerName}";
        return tournament.IsMatchRunning
            ? $"{standing}, left at {tournament.UserPoints} : {tournament.CpuPoints}"
            : standing;
    }

    private TournamentPlayer? PlayerOf(int id, Tournament tournament) =>
        id == Tournament.UserId
            ? new TournamentPlayer { PlayerName = Profile.UserProfileName, ContryCode = Profile.CountryCode }
            : Data.tableTennisData.GetPlayer(id, isCareerModeTournament, tournament);

    private TournamentPlayer? OpponentIn(Tournament tournament) =>
        tournament.NextOpponent is { } id ? PlayerOf(id, tournament) : null;
}

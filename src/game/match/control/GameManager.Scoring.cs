/*
 * Moves a match from one decided point to the next. CheckScore reads the two point counters
 * through a SetScore, adds a won set to UserSet or CpuSet, saves a tournament outside career mode,
 * and then ends the match, offers the next set or calls StartNextPoint. That last step picks the
 * server, starts the StartService routine and makes the calls. The counters must be up to date
 * before CheckScore runs.
 */
namespace Velotta.Game.Match;

// From one point to the next: the service, the score and its announcements.
public sealed partial class GameManager
{
    public const float SecondsBetweenPoints = 3;

    private const float SecondsBeforeSetPopup = 2;

    public int userPoints;
    public int aiPoints;

    /// <summary>The umpire has made a call, such as "Deuce".</summary>
    public static event Action<string>? onAnnouncement;

    public int UserSet
    {
        get;
        // The assignment to the field is itself the argument, so each change, a reset to 0
        // included, also reaches the hub.
        set => Hub.SetSetScore(isUserSet: true, field = value);
    }

    public int CpuSet
    {
        get;
        set => Hub.SetSetScore(isUserSet: false, field = value);
    }

    /// <summary>
    /// A majority by whole-number division: 1 set needs 1, 3 sets need 2, 5 sets need 3.
    /// </summary>
    private int SetsToWin => noOfSet / 2 + 1;

    private Player MatchWinner =>
        CpuSet >= SetsToWin ? Player.AI
        : UserSet >= SetsToWin ? Player.PLAYER
        : Player.NONE;

    /// <summary>Hands the ball to the serving racket after a wait.</summary>
    public Routine StartService(ServiceTurn server, float serviceWaitingTime)
    {
        onServiceStart?.Invoke();
        if (isGameOver)
            yield break;

        frontPlayer.isPowerShotActived = backPlayer.isPowerShotActived = false;
        yield return Wait.Seconds(serviceWaitingTime);

        Hub.gamePlayView.ReverseScoreAnimation();
        // Asked again because the match can end during the wait, and a racket must not then be
        // given the ball.
        if (!isGameOver)
            (server == ServiceTurn.AI ? backPlayer : frontPlayer).StartService();
    }

    /// <summary>After every point and let: ends the set or the match, or starts the next service.</summary>
    public void CheckScore()
    {
        if (aiPoints > 0)
            AchievementManager.ClearElevenZero();

        var score = new SetScore(userPoints, aiPoints, noOfPointsToWin);
        if (score.Winner == Player.AI)
            CpuSet++;
        else if (score.Winner == Player.PLAYER)
            UserSet++;
        SaveQuickTournamentScore();

        // MatchWinner reads the set counts, so the set must be counted first. When a set is won
        // but not the match, neither branch below runs: the points stay as they are until
        // InitSetConfig clears them.
        if (score.Winner != Player.NONE)
            OnSetWin(isMatchWon: MatchWinner != Player.NONE);

        if (MatchWinner != Player.NONE)
            GameOver(MatchWinner);
        else if (score.Winner == Player.NONE)
            StartNextPoint(score);
    }

    /// <summary>A decided set has been counted, so it is kept as 0:0; resumed as it stands, one point would win another.</summary>
    public void StoreScore(Tournament tournament)
    {
        // With 11 points to win, 11:9 is stored as 0:0, while 10:9 is stored as it stands.
        bool isDecided = new SetScore(userPoints, aiPoints, noOfPointsToWin).Winner != Player.NONE;
        (tournament.UserPoints, tournament.CpuPoints) = isDecided ? (0, 0) : (userPoints, aiPoints);
        tournament.IsMatchRunning = true;
    }

    public void ShowScore()
    {
        if (matchMode == MatchMode.HTOH)
            HeadToHeadGUI.instance.SetScore();
        else
            Hub.SetScore();
    }

    public void Announce(string call)
    {
        Hub.ShowInstruction(call);
        onAnnouncement?.Invoke(call);
    }

    /// <summary>
    /// Unlike Announce, this stays silent once the match is over.
    /// </summary>
    public void AnnounceFault(string call)
    {
        if (isGameOver)
            return;

        Hub.ShowFaultInstruction(call);
        onAnnouncement?.Invoke(call);
    }

    /// <summary>Head-to-head has no names on its score, only ends.</summary>
    public string GetAdvantagePlayerName() =>
        matchMode == MatchMode.HTOH
            ? WinnerPanel.EndName(userPoints > aiPoints)
            : (userPoints > aiPoints ? Hub.playerLable : Hub.cpuLable).Text;

    private void StartNextPoint(SetScore score)
    {
        // Needs the previous server, because from deuce the service simply alternates. Before that
        // the total decides: 4:2 gives 6 / 2 = 3, which is odd, so the AI serves.
        var server = score.NextServer(serviceTurn);
        if (score.IsDeuce)
            Announce("Deuce");
        else if (server != serviceTurn)
            Announce("Service Change");
        serviceTurn = server;
        StartRoutine(StartService(server, SecondsBetweenPoints));

        // A level score takes CpuSet here, but that does no harm: the value is used only at game
        // point, when the scores differ. In a best of three, 10:8 is match point for a leader with
        // 1 set, as 1 + 1 = 2, and set point for one with none.
        int leadersSets = score.Leader == Player.PLAYER ? UserSet : CpuSet;
        if (score.IsGamePoint)
            Announce(leadersSets + 1 == SetsToWin ? "MATCH POINT" : "SET POINT");
        else if (score.IsAdvantage)
            Announce("ADVANTAGE TO " + GetAdvantagePlayerName());
    }

    private void OnSetWin(bool isMatchWon)
    {
        MainCamera.instance.isShakeEnable = false;
        // InitSetConfig is handed to the popup rather than called here, so the next set waits for
        // the popup.
        if (!isMatchWon)
            After(
                Wait.Seconds(SecondsBeforeSetPopup),
                () => GuiManager.instance.setFinishPopup.ShowPopup(InitSetConfig)
            );
    }

    private void SaveQuickTournamentScore()
    {
        // Career matches are left out here, and so is a selected profile that is missing or has no
        // tournament.
        if (!isTournamentMatch || matchMode == MatchMode.CAREER || RunningTournament is not { } tournament)
            return;

        StoreScore(tournament);
        currentSelectedProfile = DataManager.instance.tableTennisData.GetSelectionProfile();
        DataManager.instance.WriteData();
    }
}

using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>
/// A Wi-Fi match's stake and room, its start once both copies are ready, the stake taken from each wallet, and what
/// happens when the other copy is lost.
/// </summary>
public sealed partial class MultiplayerManager : Component
{
    public const string OpponentLostMessage = "opponent disconnected from game.";

    /// <summary>The network racket's speed of play.</summary>
    public const float MatchSpeed = 1.25f;

    private const float SecondsOfDeduction = 5;
    private const float SecondsBeforeServe = 1;

    public static MultiplayerManager Instance { get; private set; } = null!;

    /// <summary>The stake in golden balls; the winner takes twice it.</summary>
    public int betAmount;

    /// <summary>The room, whose scene is the room's index + 2.</summary>
    public int sceneID;

    /// <summary>The stake card's index, which the hotspot's name carries.</summary>
    public int betIndex;

    public int readyToPlayPlayers;
    public bool isBetAmountDeducted;
    public bool isGamerRunning;

    /// <summary>Which of the two ready messages of this link's match have come, and whether the match has begun.</summary>
    private bool isOwnReady;
    private bool isOpponentReady;
    private bool hasMatchBegun;

    /// <summary>The name that this copy's player goes by in a Wi-Fi match.</summary>
    public static string PlayerName => GameManager.instance.currentSelectedProfile?.UserProfileName ?? "Player";

    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static NetworkManager Net => NetworkManager.Instance!;

    /// <summary>Both copies are connected: each goes to the stake's room.</summary>
    public void SetGamePlay()
    {
        (Game.noOfSet, Game.matchMode, Game.isTournamentMatch) = (1, MatchMode.MULTIPLAYER, false);
        Game.noOfPointsToWin = QuickMatch.PointsToWin;
        (readyToPlayPlayers, isOwnReady, isOpponentReady, hasMatchBegun) = (0, false, false, false);
        Hub.topBarView.ReverseAnimation(0);
        Hub.StartMultiplayerGame();
    }

    /// <summary>Whether this copy's wallet holds the stake, which is never taken below zero.</summary>
    public bool CanAffordStake => DataManager.instance.tableTennisData.TotalPoints >= betAmount;

    /// <summary>
    /// This copy is ready; the match starts when the other one says so too. A copy that cannot pay the stake says so,
    /// and leaves before the other copy takes its own.
    /// </summary>
    public void StartMultiPlayer()
    {
        if (hasMatchBegun || isOwnReady)
            return;
        if (!CanAffordStake)
        {
            RefuseStake();
            return;
        }
        Net.SendRwadyToPlayRPC();
        isOwnReady = true;
        StartOnceBothAreReady();
    }

    /// <summary>
    /// Counts the other copy's ready message. It counts once for each match: the stake is taken once, so a repeated
    /// ready, or one that comes once the match has begun, changes nothing.
    /// </summary>
    public void CountReady()
    {
        if (isOpponentReady || hasMatchBegun)
        {
            Log.Info("The other copy said again that it is ready; it is not counted twice.");
            return;
        }
        isOpponentReady = true;
        StartOnceBothAreReady();
    }

    /// <summary>The text that a copy without the stake in its wallet shows.</summary>
    public static string UnaffordableStakeText(int stake) =>
        $"You need {BetItem.Grouped(stake)} golden balls to play for this stake.";

    private void StartOnceBothAreReady()
    {
        readyToPlayPlayers = (isOwnReady ? 1 : 0) + (isOpponentReady ? 1 : 0);
        if (readyToPlayPlayers < 2)
            return;
        (readyToPlayPlayers, hasMatchBegun) = (0, true);
        WaitAndStrartGame();
    }

    private void RefuseStake()
    {
        Log.Info($"The wallet holds less than the stake of {betAmount}, so this copy leaves the match.");
        Disconnect();
        Hub.popUpView.ShowView(UnaffordableStakeText(betAmount), OnMeesageClose);
    }

    public void WaitAndStrartGame() => RestartRoutine(DeductAmountAndStartGame(), nameof(DeductAmountAndStartGame));

    public void DeductAmount()
    {
        var message = Hub.popUpMessagePanel;
        message.SetInstructions("deducting bet amount.", null, $"{-betAmount}", false, false);
        message.Show();
        Hub.inAppView.OnClose();
        DataManager.instance.tableTennisData.TotalPoints -= betAmount;
        DataManager.instance.WriteDataInApp();
        isBetAmountDeducted = true;
    }

    public void Disconnect()
    {
        isGamerRunning = false;
        Net.DisconnectFromNetwork();
    }

    /// <summary>As it always was: a Wi-Fi match is not played again with the same link.</summary>
    public bool IsOpponentConnected() => false;

    public void OnOpponentDisconnectedFromRoom()
    {
        StopRoutine(nameof(DeductAmountAndStartGame));
        if (isGamerRunning && isBetAmountDeducted)
        {
            var message = Hub.popUpMessagePanel;
            message.Hide();
            message.closeBtn.Show();
            message.SetInstructions(OpponentLostMessage, null, null, false, false);
            message.Show();
            Game.GameOver(Player.PLAYER);
            return;
        }
        Hub.popUpView.ShowView(OpponentLostMessage, isGamerRunning ? OnMeesageClose : OnMeesageClose2);
    }

    public void OnMeesageClose()
    {
        Hub.topBarView.ReverseAnimation(0);
        Hub.OnGameStateLeave();
        Disconnect();
    }

    public void OnMeesageClose2()
    {
        if (Hub.gameStatePopup.IsShown)
            Hub.gameStatePopup.HideConfirmation();
        OnMeesageClose();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        GuiManager.onGamePauseLeave += Disconnect;
        AchievementManager.onGameState += OnMatchEnd;
    }

    protected override void OnDisable()
    {
        GuiManager.onGamePauseLeave -= Disconnect;
        AchievementManager.onGameState -= OnMatchEnd;
    }

    /// <summary>
    /// A player who leaves the game once the stake is taken has left the match, even while the stake's countdown still
    /// runs: it ends as a loss here and a win there, and the countdown never starts a match with nobody at the far end.
    /// </summary>
    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused || !isGamerRunning)
            return;
        bool isStakeTaken = isBetAmountDeducted;
        StopRoutine(nameof(DeductAmountAndStartGame));
        Disconnect();
        if (!isStakeTaken)
            return;
        Hub.popUpMessagePanel.Hide();
        Game.GameOver(Player.AI);
    }

    private void OnMatchEnd(bool isWin, MatchMode mode) => isBetAmountDeducted = false;

    private Routine DeductAmountAndStartGame()
    {
        isBetAmountDeducted = false;
        isGamerRunning = true;
        Time.Scale = 1;
        DeductAmount();
        yield return Wait.Seconds(SecondsOfDeduction);
        Hub.topBarView.ReverseAnimation(0.25f);
        Hub.popUpMessagePanel.Hide();
        yield return Wait.Seconds(SecondsBeforeServe);
        BeginMatch();
    }

    /// <summary>The match objects, the display and the controller, at the network racket's speed.</summary>
    private static void BeginMatch()
    {
        var players = NetworkPlayers.Instance;
        players.frontPlayer.ForgetHeldService();
        players.backPlayer.ForgetHeldService();
        ScoreControler.instance.BeginWifiMatch();
        Game.ActivateGameplayGenerals(isActive: true, isLevelGamePlay: false);
        Hub.gamePlayPanel.Show();
        Game.gameSpeed = MatchSpeed;
        Game.InitNetworkConfig();
    }
}

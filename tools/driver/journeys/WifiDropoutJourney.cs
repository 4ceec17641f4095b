using Orla.LocalNetwork.Peer2Peer;
using Velotta.Game.Multiplayer;

namespace Velotta.Driver.Journeys;

/// <summary>
/// The other copy dies four times: the guest's in the middle of a staked match, which the host then wins; the guest's
/// again while the room is still loading, which sends the host home with its wallet untouched; the host's just after
/// this copy joined as the guest, which sends this copy home as untouched; and the host's in the middle of a match,
/// which this copy then wins as the guest. Last, this copy goes to the background twice, once while the stake's
/// countdown runs and once in the middle of a match, and loses each. It never restarts.
/// </summary>
public sealed class WifiDropoutJourney() : Journey("wifi-dropout")
{
    private const int StakeCard = 1;

    private static readonly TimeSpan GuestPatience = TimeSpan.FromMinutes(2);

    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;
    private static GameManager Match => GameManager.instance;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override DriverOptions Adjust(DriverOptions options) => options with { Pace = WifiSteps.Pace };

    protected override void Play(GameDriver game)
    {
        LoseTheGuestDuringTheMatch(game);
        LoseTheGuestBeforeTheMatch(game);
        LoseTheHostBeforeTheMatch(game);
        LoseTheHostDuringTheMatch(game);
        LeaveForTheBackgroundDuringTheCountdown(game);
        LeaveForTheBackgroundDuringTheMatch(game);
    }

    private static void LoseTheGuestDuringTheMatch(GameDriver game)
    {
        long before = Balance;
        int stake = Stake.All[StakeCard].price;
        game.OpenWifiPlay();
        game.HostGame(StakeCard);
        using (var guest = WifiPeer.StartGuest(SavedGames.PlayerName, game.Options.Seed + 1))
        {
            game.WaitForTheMatch();
            game.Wait(2);
            guest.Kill(entireProcessTree: true);
            guest.WaitForExit(GuestPatience);
        }

        game.WaitForText(MultiplayerManager.OpponentLostMessage, WifiSteps.LobbyPatience);
        game.Shot("opponent-lost");
        game.ExpectEqual(Player.PLAYER, Match.winningPlayer, "the winner of an abandoned match");
        game.Press("Message/Close");
        game.ReachResult();
        game.ExpectEqual(before - stake + 2 * stake, Balance, "the wallet after the opponent left");
        game.Press("Result/Exit");
        game.ReachHome();
    }

    private static void LoseTheGuestBeforeTheMatch(GameDriver game)
    {
        long before = Balance;
        game.OpenWifiPlay();
        game.HostGame(0);
        using (var guest = WifiPeer.StartGuest(SavedGames.PlayerName, game.Options.Seed + 2))
        {
            game.WaitUntil(
                () => Match.matchMode == MatchMode.MULTIPLAYER && !game.IsVisible("Loader"),
                "the guest has joined",
                WifiSteps.LobbyPatience
            );
            guest.Kill(entireProcessTree: true);
            guest.WaitForExit(GuestPatience);
        }

        game.Press("PopUp/OK", WifiSteps.LobbyPatience);
        game.ReachHome();
        game.ExpectEqual(before, Balance, "the wallet when no match was played");
        game.Expect(!MultiplayerManager.Instance.isGamerRunning, "no Wi-Fi match runs");
    }

    /// <summary>
    /// The host dies the moment that the link stands, while both copies still load the room, so it can never have said
    /// that it is ready. This copy finishes loading, says that it is ready and waits; the silent link then tells it that
    /// the host is gone, and no stake is taken.
    /// </summary>
    private static void LoseTheHostBeforeTheMatch(GameDriver game)
    {
        long before = Balance;
        using (var host = WifiPeer.StartHost(game.Options.Seed + 5))
        {
            game.OpenWifiPlay();
            game.JoinGame(WifiPeer.GuestName);
            game.WaitUntil(() => NetworkManager.Instance!.IsConnected, "this copy has joined", WifiSteps.LobbyPatience);
            host.Kill(entireProcessTree: true);
            host.WaitForExit(GuestPatience);
        }

        game.WaitForText(MultiplayerManager.OpponentLostMessage, WifiSteps.LobbyPatience);
        game.ExpectEqual(1, MultiplayerManager.Instance.readyToPlayPlayers, "the ready messages when told");
        game.Press("PopUp/OK");
        game.ReachHome();
        game.ExpectEqual(before, Balance, "the guest's wallet when no match was played");
        game.Expect(!MultiplayerManager.Instance.isGamerRunning, "no Wi-Fi match runs");
    }

    private static void LoseTheHostDuringTheMatch(GameDriver game)
    {
        long before = Balance;
        int stake = Stake.All[0].price;
        using (var host = WifiPeer.StartHost(game.Options.Seed + 3))
        {
            game.OpenWifiPlay();
            game.JoinGame(WifiPeer.GuestName);
            game.WaitForTheMatch();
            game.Wait(2);
            host.Kill(entireProcessTree: true);
            host.WaitForExit(GuestPatience);
        }

        game.WaitForText(MultiplayerManager.OpponentLostMessage, WifiSteps.LobbyPatience);
        game.ExpectEqual(Player.PLAYER, Match.winningPlayer, "the guest's win when the host is lost");
        game.Press("Message/Close");
        game.ReachResult();
        game.ExpectEqual(before - stake + 2 * stake, Balance, "the guest's wallet after the host left");
        game.Press("Result/Exit");
        game.ReachHome();
    }

    /// <summary>Once the stake is taken the match is on: leaving before the first serve loses it too.</summary>
    private static void LeaveForTheBackgroundDuringTheCountdown(GameDriver game)
    {
        long before = Balance;
        game.OpenWifiPlay();
        game.HostGame(0);
        int stake = MultiplayerManager.Instance.betAmount;
        using (var guest = WifiPeer.StartGuest(SavedGames.PlayerName, game.Options.Seed + 5))
        {
            game.WaitForText("deducting bet amount.", WifiSteps.LobbyPatience);
            game.Minimise(1);
            game.Expect(Match.isGameOver && Match.winningPlayer == Player.AI, "the match is lost");

            // Longer than the countdown would still have run.
            game.Wait(6);
            game.Expect(!Match.isGameRunning, "no match begins with nobody at the far end");
            game.ReachResult();
            game.Shot("countdown-left");
            game.ExpectEqual("loser", game.Read("Result/Verdict"), "the verdict");
            guest.Kill(entireProcessTree: true);
            guest.WaitForExit(GuestPatience);
        }
        game.ExpectEqual(before - stake, Balance, "the wallet after leaving during the countdown");
        game.Press("Result/Exit");
        game.ReachHome();
    }

    /// <summary>A player who puts the game away mid-match has left it: the match ends as a loss.</summary>
    private static void LeaveForTheBackgroundDuringTheMatch(GameDriver game)
    {
        long before = Balance;
        game.OpenWifiPlay();
        game.HostGame(0);

        // The carousel keeps the card of the last game hosted.
        int stake = MultiplayerManager.Instance.betAmount;
        using (var guest = WifiPeer.StartGuest(SavedGames.PlayerName, game.Options.Seed + 4))
        {
            game.WaitForTheMatch();
            game.Wait(2);
            game.Minimise(1);
            game.Expect(Match.isGameOver && Match.winningPlayer == Player.AI, "the match is lost");
            game.ReachResult();
            game.ExpectEqual("loser", game.Read("Result/Verdict"), "the verdict");
            guest.Kill(entireProcessTree: true);
            guest.WaitForExit(GuestPatience);
        }
        game.ExpectEqual(before - stake, Balance, "the wallet after leaving a match");
        game.Press("Result/Exit");
        game.ReachHome();
    }
}

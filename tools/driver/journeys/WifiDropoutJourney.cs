using Velotta.Game.Multiplayer;

namespace Velotta.Driver.Journeys;

/// <summary>
/// The guest's copy dies twice: once in the middle of a staked match, which the host then wins, and once while the
/// room is still loading, which sends the host home with its wallet untouched. The host never restarts.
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
        WifiSteps.KeepWifiOnThisMachine();
        LoseTheGuestDuringTheMatch(game);
        LoseTheGuestBeforeTheMatch(game);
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
}

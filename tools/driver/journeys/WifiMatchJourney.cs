namespace Velotta.Driver.Journeys;

/// <summary>
/// A staked Wi-Fi match between two copies of the game on this machine: this one hosts and plays the near end, a
/// second process joins from the list of games nearby and plays the far end. Both must agree on the score, and each
/// wallet must be settled.
/// </summary>
public sealed class WifiMatchJourney() : Journey("wifi-match")
{
    /// <summary>The third card: 1,000 golden balls, in the stadium.</summary>
    private const int StakeCard = 2;

    private static readonly TimeSpan GuestPatience = TimeSpan.FromMinutes(15);

    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override DriverOptions Adjust(DriverOptions options) => options with { Pace = WifiSteps.Pace };

    protected override void Play(GameDriver game)
    {
        WifiSteps.KeepWifiOnThisMachine();
        long before = Balance;
        int stake = Game.Multiplayer.Stake.All[StakeCard].price;
        game.OpenWifiPlay();
        game.Wait(1);
        game.Shot("wifi-entry");
        game.Press("WifiEntry/Host");
        game.Reach("Stakes/PlayBet");
        game.Wait(0.5f);
        game.Shot("wifi-stakes");
        game.Press("Stakes/Close");
        game.HostGame(StakeCard);
        game.Shot("wifi-waiting");

        using var guest = WifiPeer.StartGuest(SavedGames.PlayerName, game.Options.Seed + 1);
        game.WaitForTheMatch();
        game.Shot("wifi-match");
        var (mine, theirs) = game.PlayWifiMatch(PlayerSide.FRONT);
        bool won = GameManager.instance.winningPlayer == Player.PLAYER;
        var score = (won ? mine + 1 : mine, won ? theirs : theirs + 1);
        game.ReachResult();
        game.Shot("wifi-result");
        game.Expect(
            !game.CanPress("Result/Next") && !game.IsVisible("Result/Bonus"),
            "the card offers no next match and no bonus"
        );

        // The guest waits on its card until the host leaves, so that each card is seen whole.
        game.Wait(3);
        game.Press("Result/Exit");
        game.ReachHome();
        var other = WifiPeer.Finish(guest, GuestPatience);
        game.ExpectEqual(score, (other.Theirs, other.Mine), "the score at the far end");
        game.Expect(won != other.Won, "exactly one of the two has won");
        game.ExpectEqual(before - stake + (won ? 2 * stake : 0), Balance, "the host's wallet");
        game.ExpectEqual(
            other.BalanceBefore - stake + (other.Won ? 2 * stake : 0),
            other.BalanceAfter,
            "the guest's wallet"
        );
    }
}

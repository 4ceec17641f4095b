using Orla.LocalNetwork.Peer2Peer;
using Velotta.Game.Multiplayer;

namespace Velotta.Driver.Journeys;

/// <summary>
/// A staked Wi-Fi match between two copies of the game on this machine: this one hosts and plays the near end, a
/// second process joins from the list of games nearby and plays the far end. Both must agree on the score, and each
/// wallet must be settled. Each copy keeps its own player's power bar, and both must show the two bars alike.
/// </summary>
public sealed class WifiMatchJourney() : WifiMatchPlay("wifi-match", isPoorLink: false);

/// <summary>The same match over a link that holds every datagram back by 100 ms and loses one in twenty.</summary>
public sealed class WifiPoorLinkJourney() : WifiMatchPlay("wifi-poor-link", isPoorLink: true);

/// <summary>A whole Wi-Fi match, played by both copies, whose outcome each copy must tell alike.</summary>
public abstract class WifiMatchPlay(string name, bool isPoorLink) : Journey(name)
{
    /// <summary>The third card: 1,000 golden balls, in the stadium.</summary>
    private const int StakeCard = 2;

    private const int RelayPort = NetworkManager.DefaultMatchPort + 1;
    private const double Loss = 0.05;
    private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan GuestPatience = TimeSpan.FromMinutes(15);

    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override DriverOptions Adjust(DriverOptions options) => options with { Pace = WifiSteps.Pace };

    protected override void Play(GameDriver game)
    {
        long before = Balance;
        int stake = Stake.All[StakeCard].price;
        game.OpenWifiPlay();
        game.Wait(1);
        game.Shot("entry");
        game.Press("WifiEntry/Host");
        game.Reach("Stakes/PlayBet");
        game.Wait(0.5f);
        game.Shot("stakes");
        game.Press("Stakes/Close");
        game.HostGame(StakeCard);
        string offer = game.Read("Loader/Detail");
        game.Expect(
            offer.Contains(BetItem.Grouped(stake)) && offer.Contains(Stake.All[StakeCard].RoomName),
            $"the waiting card shows the stake and room on offer, not '{offer}'"
        );
        game.Shot("waiting");

        using var relay = isPoorLink ? new LossyRelay(RelayPort, NetworkManager.DefaultMatchPort, Delay, Loss) : null;
        using var guest = WifiPeer.StartGuest(
            SavedGames.PlayerName,
            game.Options.Seed + 1,
            isPoorLink ? RelayPort : NetworkManager.DefaultMatchPort,
            isPoorLink ? null : game.Options.View?.PictureFolder
        );
        game.WaitForTheMatch();
        game.Shot("match");
        var (mine, theirs) = game.PlayWifiMatch(PlayerSide.FRONT);
        bool won = GameManager.instance.winningPlayer == Player.PLAYER;
        var score = (won ? mine + 1 : mine, won ? theirs : theirs + 1);
        game.ReachResult();
        game.Shot("result");
        game.Expect(
            !game.CanPress("Result/Next") && !game.CanPress("Result/PlayAgain") && !game.IsVisible("Result/Bonus"),
            "the card offers no next match, no rematch and no bonus"
        );

        // The guest waits on its card until the host leaves, so that each card is seen whole.
        game.Wait(3);
        var bars = (GameManager.instance.userPowerStrength, GameManager.instance.aiPowerStrength);
        game.Press("Result/Exit");
        game.ReachHome();
        var other = WifiPeer.Finish(guest, GuestPatience);
        Console.WriteLine($"{score.Item1}:{score.Item2}; host's rulings: {game.Rulings()}; guest's: {other.Rulings}");
        game.ExpectEqual(score, (other.Theirs, other.Mine), "the score at the far end");
        game.Expect(won != other.Won, "exactly one of the two has won");
        game.ExpectEqual(bars, (other.TheirPower, other.MyPower), "the power bars at the far end");
        game.ExpectEqual(before - stake + (won ? 2 * stake : 0), Balance, "the host's wallet");
        game.ExpectEqual(
            other.BalanceBefore - stake + (other.Won ? 2 * stake : 0),
            other.BalanceAfter,
            "the guest's wallet"
        );
        game.Expect(!isPoorLink || relay!.Lost > 0, "the poor link has lost datagrams");
    }
}

/*
 * Checks how the joining side treats its stake: taken once however often the host says it is
 * ready, and no Ready sent when the wallet is short. The constructor brings a new game to Wi-Fi
 * play with a stake chosen; each test then connects over loopback to the far copy and judges by
 * the wallet, the match state and what the far copy heard.
 */
using Orla.LocalNetwork.Peer2Peer;
using Velotta.Driver;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Multiplayer;

namespace Velotta.Tests.Game.Multiplayer;

/// <summary>The real game as the guest of a Wi-Fi match, whose host the test plays through a socket of its own.</summary>
public sealed class WifiGuestTests : IDisposable
{
    /// <summary>
    /// The last part is the stake's index, so it has to agree with Stake.All[2] and betIndex in the
    /// constructor.
    /// </summary>
    private const string GameName = "QX-Ann-2";
    private readonly GameDriver game = new(new DriverOptions { Pace = 4 });
    private readonly FarCopy far = FarCopy.Hosting();

    public WifiGuestTests()
    {
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        game.OpenWifiPlay();
        var stake = Stake.All[2];
        WifiManager.SSID = GameName;
        (Stakes.betAmount, Stakes.sceneID, Stakes.betIndex) = (stake.price, stake.sceneID, 2);
    }

    private static NetworkManager Net => NetworkManager.Instance!;
    private static MultiplayerManager Stakes => MultiplayerManager.Instance;
    private static long Balance
    {
        get => DataManager.instance.tableTennisData.TotalPoints;
        set => DataManager.instance.tableTennisData.TotalPoints = value;
    }

    public void Dispose()
    {
        far.Dispose();
        Net.DisconnectFromNetwork();
        game.Dispose();
    }

    [Fact]
    public void AHostThatSaysItIsReadyAgainAndAgainTakesTheGuestsStakeOnce()
    {
        long before = Balance;
        Net.ConnectToServer("127.0.0.1");
        game.WaitUntil(() => far.Heard(MatchMessage.Ready).Length == 1, "the guest is ready in the room", 60);
        for (int ready = 0; ready < 300; ready++)
            far.Send(MatchMessage.Ready);
        game.WaitForTheMatch();
        // A second charge has no event to wait for, so the flood gets time to do its harm before
        // the balance is read.
        game.Wait(8);
        Assert.Equal(before - Stakes.betAmount, Balance);
        Assert.True(GameManager.instance.isGameRunning, "the match goes on, and was not started again");
    }

    [Fact]
    public void AGuestThatCannotPayTheStakeSaysSoAndNeverSaysItIsReady()
    {
        // One short of the price is the largest balance that must be refused.
        Balance = Stakes.betAmount - 1;
        Net.ConnectToServer("127.0.0.1");
        game.WaitForText(MultiplayerManager.UnaffordableStakeText(Stakes.betAmount), 60);
        game.WaitUntil(() => far.IsLost, "the host learns that its guest has gone", 20);
        far.Send(MatchMessage.Ready);
        game.Wait(8);
        Assert.Empty(far.Heard(MatchMessage.Ready));
        Assert.Equal(Stakes.betAmount - 1, Balance);
        game.Press("PopUp/OK");
        game.ReachHome();
    }
}

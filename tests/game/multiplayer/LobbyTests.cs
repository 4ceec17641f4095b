/*
 * Plays the lobby of a real game up to the edge of a match: the stake carousel, the scanned list
 * of nearby games, the rackets shown at both ends and the older server list. The constructor
 * brings the game to the home screen, and tests then either press controls by path or call the
 * views directly. Scan results are fed to WifiCallbacks as JSON, so no radio is needed. Wallet,
 * chosen stake and views are reached through the game's shared instances, so a test sets them
 * before the step that reads them.
 */
using Velotta.Driver;
using Velotta.Driver.Journeys;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Multiplayer;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game.Multiplayer;

/// <summary>The stake cards and the list of games nearby, in the real game.</summary>
public sealed class LobbyTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Pace = 4 });

    public LobbyTests()
    {
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        game.ReachHome();
    }

    private static GuiManager Hub => GuiManager.instance;
    private static TableTennisData Wallet => DataManager.instance.tableTennisData;

    public void Dispose()
    {
        // The network manager may not exist if the start failed, hence the null check; it is
        // reached before the game that holds it is disposed.
        Orla.LocalNetwork.Peer2Peer.NetworkManager.Instance?.DisconnectFromNetwork();
        game.Dispose();
    }

    [Fact]
    public void TheCarouselWrapsAroundBothWays()
    {
        var stakes = Hub.betView;
        stakes.ShowView(true);
        game.Step();
        // With six cards, the left neighbour of card 0 is card 5. One step left selects 5, and two
        // steps right pass through 0 to reach 1.
        Assert.Equal((5, 0, 1), (stakes.leftIndex, stakes.selectedBetIndex, stakes.rightIndex));
        stakes.OnArrowLeft();
        Assert.Equal((4, 5, 0), (stakes.leftIndex, stakes.selectedBetIndex, stakes.rightIndex));
        stakes.OnArrowRight();
        stakes.OnArrowRight();
        Assert.Equal((0, 1, 2), (stakes.leftIndex, stakes.selectedBetIndex, stakes.rightIndex));
    }

    [Fact]
    public void TheHotspotCarriesTheStakeThatWasChosenEvenIfTheCarouselMovesOn()
    {
        game.OpenWifiPlay();
        game.Press("WifiEntry/Host");
        // Two steps from card 0 select card 2, whose price is 1,000.
        game.Press("Stakes/Next");
        game.Press("Stakes/Next");
        game.Wait(0.5f);
        Assert.Equal("BET : 1,000", game.Read("Stakes/Stake2/Price"));
        game.Press("Stakes/PlayBet");
        // The carousel moves on after the bet is placed but before hosting is ready. The match
        // must keep index 2 and its stake, and the hotspot's name must end in that same index.
        Hub.betView.OnArrowRight();
        game.WaitForText("waiting for other user to join...", 30);
        var match = MultiplayerManager.Instance;
        Assert.Equal((1_000, 1, 2), (match.betAmount, match.sceneID, match.betIndex));
        Assert.EndsWith("-2", WifiManager.SSID);
    }

    [Fact]
    public void AGuestCannotStakeMoreThanItsWallet()
    {
        // Bob's game costs 5,000, so with 300 points joining must lead to the purchase screen and
        // not to a connection.
        Wallet.TotalPoints = 300;
        Hub.wifiListView.ShowView();
        // The scan is three parallel arrays, with the network names first. "Cafe" lacks the form
        // of a game's name and is left out; the number ending the others picks the stake, as 4
        // gives 5,000.
        WifiCallbacks._onWifiScanResult("[[\"QX-Ann-1\",\"QX-Bob-4\",\"Cafe\"],[\"\",\"\",\"\"],[false,false,false]]");
        Assert.Equal(["QX-Ann-1", "QX-Bob-4"], Hub.wifiListView.allItems.Select(item => item.ssidTemplate.ssid));
        Assert.Equal("5,000", game.Read("WifiList/Game-Bob/Fee"));

        game.Press("WifiList/Game-Bob/Join");
        Assert.True(Hub.inAppView.IsShown);
        Assert.False(Hub.loaderPopup.IsShown);
        Assert.Equal("", WifiManager.SSID);

        // A new scan replaces the list and does not add to it, so the two earlier games disappear.
        WifiCallbacks._onWifiScanResult("[[\"Cafe\"],[\"\"],[false]]");
        Assert.Empty(Hub.wifiListView.allItems);
    }

    [Fact]
    public void AHotspotsNameIsShownPlainAndACrowdedScanListsAFewGames()
    {
        Hub.wifiListView.ShowView();
        // The name holds a right-to-left override, its closing mark and a zero-width space. The
        // label shows the letters without them, while the row's path keeps the raw name.
        WifiCallbacks._onWifiScanResult("[[\"QX-\u202Ekcab\u202C\u200B-1\"],[\"\"],[false]]");
        Assert.Equal("kcab", game.Read("WifiList/Game-\u202Ekcab\u202C\u200B/Name"));

        WifiCallbacks._onWifiScanResult(WifiCrowdedListJourney.CrowdedScan());
        Assert.Equal(WifiListView.MostListed, Hub.wifiListView.allItems.Count);
        Assert.Equal("Maximilianopoulos…", game.Read($"WifiList/Game-{WifiCrowdedListJourney.LongName}/Name"));
    }

    [Fact]
    public void TheStarterPacksRacketHasItsModelAndItsStatsInAWifiMatch()
    {
        // The racket is chosen before the owner is shown and its racket activated, so that both
        // steps find number 3 selected.
        Wallet.SelectedBatID = 3;
        var players = NetworkPlayers.Instance;
        players.SetMySide(PlayerSide.BACK);
        players.Owner.Show();
        players.backPlayer.ActiveRacket();
        Assert.Equal(3, players.backPlayer.selectedRacketConf.batId);
        Assert.True(players.backPlayer.rackets.Models[3].Active);
        Assert.False(players.backPlayer.rackets.Models[0].Active);

        // The other end shows what its copy says, and nothing that this copy lacks.
        NetworkPlayers.RaiseOnNetworkBetAndSticker(3, 0, (int)PlayerSide.FRONT);
        Assert.True(players.frontPlayer.rackets.Models[3].Active);
        // One pair fails on its racket and the other on its sticker, since racket 3 itself is
        // known from above.
        Assert.False(RacketChoice.IsKnown(4, 0));
        Assert.False(RacketChoice.IsKnown(3, 99));
        players.Owner.Hide();
    }

    [Fact]
    public void TheWalletReachesTheLastCardWhoseStakeIsBelowIt()
    {
        Hub.betView.ShowView(true);
        game.Step();
        var prices = Hub.betView.betItems.Select(item => item.price).ToList();
        // The stake must be strictly below the wallet: a wallet equal to prices[2] reaches only
        // card 1, and one point more reaches card 2. Card 0 is the floor even for an empty wallet,
        // and the largest long stops at the last card.
        foreach (
            var (wallet, card) in new (long, int)[]
            {
                (0, 0),
                (prices[0], 0),
                (prices[2], 1),
                (prices[2] + 1, 2),
                (long.MaxValue, prices.Count - 1),
            }
        )
        {
            Wallet.TotalPoints = wallet;
            Assert.Equal(card, Hub.betView.GetUserCapecityIndexOfMoney());
        }
    }

    [Fact]
    public void TheStakeScreensTournamentButtonsGoOnWithTheChartOrStartANewOne()
    {
        var profile = GameManager.instance.currentSelectedProfile!;
        var stakes = Hub.betView;
        var card = stakes.betItems[0];

        stakes.ShowView(true);
        stakes.OnNo();
        // No on the screen starts a tournament, and Yes must then go on with that same object. No
        // on the card replaces it, so the checks compare references and not contents.
        var started = profile.Tournament;
        Assert.NotNull(started);
        Assert.False(stakes.IsShown);

        stakes.ShowView(true);
        stakes.OnYes();
        Assert.Same(started, profile.Tournament);
        Assert.False(stakes.IsShown);

        stakes.ShowView(true);
        card.OnNo();
        Assert.NotSame(started, profile.Tournament);
        Assert.False(card.IsShown);
        card.Show();
        card.OnClose();
        Assert.False(card.IsShown);
    }

    [Fact]
    public void ADevelopersViewLooksFromOneEndAloneAndOpensTheLobby()
    {
        var players = NetworkPlayers.Instance;
        var view = NetworkViewManager.Instance!;
        // Back comes before front, so the second round also proves that switching sides turns off
        // what the first had turned on.
        foreach (var side in new[] { PlayerSide.BACK, PlayerSide.FRONT })
        {
            view.PlayerSide = side;
            bool isBack = side == PlayerSide.BACK;
            Assert.Equal(side, view.side);
            Assert.Equal(
                (isBack, isBack, isBack, !isBack, !isBack, !isBack),
                (
                    players.backPlayerCamera.Active,
                    players.backPlayerDragDetector.Enabled,
                    players.backPlayer.boxCollider.Enabled,
                    players.frontPlayerCamera.Active,
                    players.frontPlayerDragDetector.Enabled,
                    players.frontPlayer.boxCollider.Enabled
                )
            );
        }

        view.OnLocalMultiplayer();
        game.Reach("WifiEntry/Host");
    }

    [Fact]
    public void ASpotMarksTheSceneForAMoment()
    {
        var spot = Orla.LocalNetwork.Peer2Peer.NetworkManager.Instance!.AddSpot(isServer: true);
        Assert.Equal(("Server spot", true), (spot.Name, spot.IsLive));
        // The extra tenth of a second carries the wait past the spot's lifetime, so the check does
        // not fall on the boundary.
        game.Wait(Orla.LocalNetwork.Peer2Peer.NetworkManager.SpotSeconds + 0.1f);
        Assert.True(spot.IsDestroyed);
    }

    [Fact]
    public void TheOlderListTakesOnlyHostsAtThisStake()
    {
        // Names in this list read "name,stake". At 500 the first host has no such form and the
        // second asks 200, so only the third gets a row, labelled without its stake.
        MultiplayerManager.Instance.betAmount = 500;
        var list = Hub.serverListView;
        list.Show();
        list.OnServerFound(new Orla.LocalNetwork.Peer2Peer.Server("QX-Spinner-1", "127.0.0.1"));
        list.OnServerFound(new Orla.LocalNetwork.Peer2Peer.Server("Lefty,200", "127.0.0.1"));
        list.OnServerFound(new Orla.LocalNetwork.Peer2Peer.Server("Spinner,500", "10.0.0.7"));
        Assert.Equal(["Spinner"], list.serverList.Select(row => row.serverName.Text));
        Assert.Equal("10.0.0.7", list.serverList[0].addressIp);
        list.OnClose();
    }

    [Fact]
    public void TheConnectionProbeAnswersOnce()
    {
        var answers = new List<bool>();
        ConnectionTester.instance.CheckConnection(answers.Add);
        game.WaitUntil(() => answers.Count > 0, "the probe answers", 10);
        // The further second gives a repeated answer time to arrive; checking at once would pass
        // even if the probe called back twice.
        game.Wait(1);
        Assert.Single(answers);
    }
}

/*
 * Checks the shop hub: its mark for affordable upgrades, the way back through its screens, its
 * shake, and the matches and panels it opens and closes. Tests set a balance with StartWith and
 * then either press controls or call the panel's methods directly. Scene checks tell whether a
 * room or the menu is loaded behind the screens.
 */
using System.Numerics;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Menus;
using Velotta.Game.Scenery;

namespace Velotta.Tests.Game;

public sealed class ShopHubTests : ShopTest
{
    private const int BoughtRacket = 3;

    // The last racket is sold for money and priced at nothing in golden balls: while it is locked, any balance marks it.
    [Theory]
    [InlineData(600, true, false)]
    [InlineData(601, true, true)]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    public void TheHubMarksAnAffordableUpgrade(long balance, bool ownsBoughtRacket, bool isMarked)
    {
        // The balance has to exceed a price to be marked: with racket 3 owned, 600 is not enough
        // and 601 is; with it locked at a price of 0, the same step lies between 0 and 1.
        StartWith(balance, () => Record.BatUpgrades[BoughtRacket].IsUnlock = ownsBoughtRacket);
        Game.OpenShop();
        Assert.Equal(isMarked, Game.IsVisible("Shop/UpgradeAvailable"));
    }

    [Fact]
    public void TheBackKeyLeavesOneScreenAtATime()
    {
        StartWith(0);
        Game.OpenShop();
        Game.Go("Shop/Balls", "BallChoice/Close");
        Game.Back();
        Game.Go("Shop/Rooms", "RoomBrowser/Select");
        Game.Back();
        Game.Reach("Shop/Rooms");
        // Leaving the room browser must also bring back the menu scene, not just hide the panel.
        Assert.Equal(SceneCatalog.Menu, Scenes.ActiveIndex);
        Game.Back();
        Game.ReachHome();
    }

    [Fact]
    public void LeavingTheBrowserWhileARoomLoadsUncoversTheScreen()
    {
        StartWith(0);
        Game.OpenShop();
        Game.Press("Shop/Rooms");
        Game.Wait(1);
        // Cancelling in the middle of loading must still lift the cover, or the next press on
        // Rooms could not get through.
        Gui.environmentSelectionListPanel.CancelSelection();

        Game.Go("Shop/Rooms", "RoomBrowser/Select");
        Assert.Equal(SceneCatalog.Room(0), Scenes.ActiveIndex);
    }

    [Fact]
    public void AShakeEndsWithTheHubAtItsOrigin()
    {
        StartWith(0);
        Game.OpenShop();
        Gui.selectionPanel.Shaking();
        // The offset is there as soon as Shaking returns, before any frame has run.
        Assert.NotEqual(Vector3.Zero, Gui.selectionPanel.Owner.LocalPosition);
        Game.Wait(0.3f);
        Assert.Equal(Vector3.Zero, Gui.selectionPanel.Owner.LocalPosition);
    }

    [Fact]
    public void TheHubCanStartAMatchAndCancelIt()
    {
        StartWith(0);
        Game.OpenQuickMatch();
        Gui.selectionPanel.OnPlay();
        // Cancel is tried only once the match really runs, so that it ends a live match and not
        // one still loading.
        Game.WaitUntil(() => GameManager.instance.isGameRunning, "the match runs");
        Assert.Equal(90, Data.Career.UserEnergy.TotalEnergy);

        Gui.selectionPanel.Cancel();
        Game.WaitUntil(() => Scenes.ActiveIndex == SceneCatalog.Menu, "the menu is back");
        Assert.False(GameManager.instance.isGameRunning);
    }

    [Fact]
    public void AShopPanelClosesOntoTheHubAndTheHubOntoTheHomeScreen()
    {
        StartWith(0);
        // The home screen is hidden first, so that its return at the end is the work of the hub's
        // OnClose.
        Gui.mainPanel.Hide();
        Gui.Owner.AddChild(Kit.Layer()).Add(new ShopView()).OnClose();
        Assert.True(Game.IsVisible("Shop/Rackets"));

        Gui.selectionPanel.OnClose();
        Assert.Equal((false, true), (Game.IsVisible("Shop/Rackets"), Game.IsVisible("Home")));
    }
}

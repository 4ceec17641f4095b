/*
 * Checks that a gem purchase is credited once when it succeeds and not at all when it is
 * cancelled. Both tests note the gems, choose a pack in the shop and answer at the checkout, then
 * wait a second longer so that a second credit or message would have time to show.
 */
using Velotta.Driver;
using Velotta.Game.Levels;

namespace Velotta.Tests.Game;

public sealed class GemSalesTests : LevelTest
{
    /// <summary>The store may answer after the shop has gone, and then the pack is still credited, once.</summary>
    [Fact]
    public void APurchaseAnsweredAfterTheShopClosedIsCreditedOnce()
    {
        OpenMap([1]);
        var pack = GemPack.LoadAll()[2];
        int gems = Record.SC;
        Driver.Press("LevelMap/GetGems");
        Driver.Press($"LevelShop/{pack.product}");
        // The checkout must be open before the shop is hidden, or there would be no purchase left
        // waiting for its answer.
        Driver.Reach("Checkout/Confirm");
        Hub.levelShopView.HideView();
        Driver.WaitUntil(() => !Hub.levelShopView.IsShown, "the shop has gone");

        Driver.Press("Checkout/Confirm");
        Driver.WaitUntil(() => Record.SC != gems, "the gems are credited");
        Driver.Press("PopUp/OK");
        Driver.Wait(1);
        Assert.Equal(gems + pack.scToGive, Record.SC);

        Driver.Restart();
        Driver.OpenLevelMap();
        // After a restart the gems come from what was stored, so this fails if the credit was only
        // in memory or is paid again at start.
        Assert.Equal(gems + pack.scToGive, Record.SC);
    }

    [Fact]
    public void AFailedPurchaseIsToldOnceAndCreditsNothing()
    {
        OpenMap([1]);
        var pack = GemPack.LoadAll()[0];
        int gems = Record.SC;
        Driver.Press("LevelMap/GetGems");
        Driver.Press($"LevelShop/{pack.product}");
        Driver.Press("Checkout/Cancel");
        Driver.Reach("PopUp/OK");
        Assert.Contains("Purchase Fail", Driver.Read("PopUp"));
        Driver.Press("PopUp/OK");
        Driver.Wait(1);
        Assert.False(Driver.IsVisible("PopUp") || Driver.IsVisible("Message"));
        Assert.Equal(gems, Record.SC);
    }
}

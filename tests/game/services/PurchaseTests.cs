/*
 * Buys products in a driven game through IAPManager, InAppPurchaseManager and the Purchaser
 * component, and checks what the player's record holds afterwards. The constructor boots a game
 * whose starter pack is not yet bought, so each test sets out from that state. A purchase begins
 * with a call or a button, waits at the checkout until Confirm is pressed, and ends in a message,
 * in the saved record or, when the store fails, in neither.
 */
using Velotta.Driver;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Services;
using static Velotta.Game.Services.InAppPurchaseManager;

namespace Velotta.Tests.Game;

public sealed class PurchaseTests : ServicesTest
{
    private const int StarterRacket = 3;

    private static InAppPurchaseManager Older => InAppPurchaseManager.Instance!;

    public PurchaseTests() => Boot(data => data.tableTennisData.HasPurchasedStarterPack = false);

    [Fact]
    public void EveryProductHasItsPriceFromTheFirstFrame() =>
        Assert.All(
            Enum.GetValues<ProductType>(),
            product =>
            {
                string price = IAPManager.Instance.GetProductPrice(product);
                // Only None has an empty price; the others must look like $1.99, with a 9 as the
                // last digit.
                Assert.Matches(product == ProductType.None ? "^$" : @"^\$\d+\.\d9$", price);
                // The two enums are matched by name, so a product that InAppProducts lacks makes
                // Enum.Parse throw and fails the test.
                Assert.Equal(price, Older.GetProductPrice(Enum.Parse<InAppProducts>($"{product}")));
            }
        );

    [Fact]
    public void APackIsGrantedOnceWhicheverManagerSellsIt()
    {
        Buy(() => IAPManager.Instance.PurchaseProduct(ProductType.GoldenBall1000));
        Buy(() => Older.PurchaseProduct(InAppProducts.GoldenBall25000));
        Buy(() => Driver.World.Root.FindAll<Purchaser>().Single().BuyProductID("velotta.balls.8"));
        // One term for each purchase, 1,605,000 in all; a pack granted twice would raise the sum.
        Assert.Equal(5_000 + 100_000 + 1_500_000, Record.TotalPoints);
        Assert.True(Record.IsInAppPurchased);

        void Buy(Action start)
        {
            start();
            Driver.Press("Checkout/Confirm");
            // The text must match the game's own spelling, and the message is closed before the
            // next purchase starts.
            Driver.CloseMessage("Purchase Successfull.");
        }
    }

    [Fact]
    public void ADeclinedOrUnknownPurchaseGrantsNothingAndLetsThePlayerGoOn()
    {
        IAPManager.Instance.PurchaseProduct(ProductType.None);
        Driver.Wait(1);
        Assert.False(Hub.loaderPopup.IsShown);

        // ProcessPurchase is called directly here, with no purchase under way, so the loader is
        // put up by hand; otherwise the check that it gets hidden would prove nothing.
        Hub.loaderPopup.ShowLoader(true, "");
        Driver.World.Root.FindAll<Purchaser>().Single().ProcessPurchase(new StoreProduct("stranger", "$1"));
        Driver.CloseMessage("Purchase Fail");
        Assert.False(Hub.loaderPopup.IsShown);

        Store.IsFailing = true;
        IAPManager.Instance.PurchaseProduct(ProductType.GoldenBall1000);
        Driver.Press("Checkout/Confirm");
        Driver.Wait(1);
        Assert.False(Hub.loaderPopup.IsShown);
        Older.PurchaseProduct(InAppProducts.GoldenBall1000);
        Driver.Press("Checkout/Confirm");
        Driver.Wait(1);
        Assert.False(Driver.IsVisible("Message") || Driver.IsVisible("PopUp"));
        Assert.Equal((0, false), (Record.TotalPoints, Record.IsInAppPurchased));
    }

    [Fact]
    public void TheStarterPackIsWhollySavedAtThePurchaseAndOnlyOnce()
    {
        // The view is shown twice, so a handler left over from the first showing would grant the
        // pack a second time and give 500,000.
        Hub.starterPackView.ShowView();
        Hub.starterPackView.HideView();
        Hub.starterPackView.ShowView();
        Driver.Press("StarterPack/Buy");
        Driver.Press("Checkout/Confirm");
        // Reports the same purchase again before the restart; the saved 250,000 shows that the
        // repeat added nothing.
        IAPManager.Instance.RaisePurchaseSuccess(IAPManager.Instance.GetProductData(ProductType.StarterPack)!);
        Driver.Restart();

        Assert.Equal(
            (250_000, StarterRacket, false),
            (Record.TotalPoints, Record.SelectedBatID, Record.IsInAppPurchased)
        );
        Assert.True(Record.HasPurchasedStarterPack && Data.Career.UserEnergy.IsPackageActive);
        // The two flags run opposite ways: an unlocked racket has IsUnlock true and its
        // RacketLockStatus false.
        Assert.True(Record.BatUpgrades[StarterRacket].IsUnlock && !Record.RacketLockStatus[StarterRacket]);
    }

    [Fact]
    public void AnotherProductIsNotMistakenForTheStarterPack()
    {
        // The starter pack's view is open while another product is sold, so it hears of a success
        // that is not its own.
        Hub.starterPackView.ShowView();
        Older.PurchaseProduct(InAppProducts.LevelSC1);
        Driver.Press("Checkout/Confirm");
        Assert.Equal((0, false, false), (Record.TotalPoints, Record.HasPurchasedStarterPack, Record.IsInAppPurchased));
    }

    [Fact]
    public void APriceButtonSetsTheCurrencySignApart()
    {
        var label = new Label("?", default);
        Place(
            new PurchaseButton
            {
                product = ProductType.GoldenBall2500,
                productIndex = 1,
                textPriceText = label,
            }
        );
        Driver.Step(2);
        Assert.Equal("$ 1.99", label.Text);
    }
}

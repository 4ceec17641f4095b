/*
 * Buys each energy offer twice, first with exactly its price, which is refused, and then with one
 * ball more, which succeeds. The second purchase is checked after a restart, so its effects must
 * have been saved.
 */
using Velotta.Driver;

namespace Velotta.Tests.Game;

public sealed class EnergyShopTests : ShopTest
{
    [Theory]
    [InlineData("Orla Drink", 5_000, 100, 60, 1, false)]
    [InlineData("Fast Refill", 15_000, 30, 30, 1, false)]
    [InlineData("Boost Refill", 35_000, 30, 10, 1, false)]
    [InlineData("2x Energy", 15_000, 30, 60, 2, false)]
    [InlineData("4x Energy", 35_000, 30, 60, 4, false)]
    [InlineData("Infinite", 100_000, 100, 0, 1, true)]
    public void AnOfferNeedsOneMoreThanItsPriceAndIsSaved(
        string offer,
        int price,
        int energy,
        int minutes,
        int multiplier,
        bool isPackage
    )
    {
        StartWith(price, () => Data.Career.UserEnergy.TotalEnergy = 30);
        Buy(offer);
        Assert.True(Game.Sees("You don't have enough Golden Balls"));
        // A refusal must change neither the balance nor the energy.
        Assert.Equal((price, 30), (Record.TotalPoints, Data.Career.UserEnergy.TotalEnergy));
        Game.Press("Message/Close");
        Game.Press("Store/Close");

        // One ball is added to the untouched price, and that one is left after the purchase.
        Record.SetGB(1);
        Buy(offer);
        Game.Restart();
        var saved = Data.Career.UserEnergy;
        Assert.Equal(
            (1, energy, minutes, multiplier, isPackage),
            (
                Record.TotalPoints,
                saved.TotalEnergy,
                saved.SingleEnergyMinutes,
                saved.EnergyMultiplier,
                saved.IsPackageActive
            )
        );
    }

    /// <summary>
    /// Both a refusal and a purchase end in a message, so returning from here does not tell which
    /// it was; the caller has to check.
    /// </summary>
    private void Buy(string offer)
    {
        Game.ReachHome();
        Game.Press("TopBar/Energy");
        Game.Go($"EnergyShop/{offer}", "Message/Close");
    }
}

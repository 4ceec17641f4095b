/*
 * Holds the fixed catalogue of what the energy shop sells, with each offer built once and shared
 * by its readers. EnergyShopLayout draws a tile from the name, effect, picture and price, and
 * EnergyShop charges the price and shows the receipt. An offer only describes its effect: the
 * change to the player's energy is made by the matching EnergyShop handler, so a number in these
 * texts has to be changed there too.
 */
namespace Velotta.Game.Menus;

/// <summary>Something that the energy shop sells.</summary>
/// <param name="Price">In golden balls.</param>
/// <param name="Receipt">What the player is told after buying it.</param>
public sealed record EnergyOffer(string Name, string Effect, string Picture, int Price, string Receipt)
{
    public static EnergyOffer FullRefill { get; } =
        new("Orla Drink", "Full energy, right now", "items/energy-drink", 5_000, "Success ! Now you have full stamina");

    /// <summary>
    /// The 30 minutes match the SingleEnergyMinutes that OnFastEnergyUpdate sets.
    /// </summary>
    public static EnergyOffer FastRefills { get; } =
        new(
            "Fast Refill",
            "A refill every 30 minutes",
            "shop/refill-fast",
            15_000,
            "Success ! Now your energy bar slot will update at every 30 minutes."
        );

    public static EnergyOffer BoostedRefills { get; } =
        new(
            "Boost Refill",
            "A refill every 10 minutes",
            "shop/refill-boost",
            35_000,
            "Success ! Now your energy bar slot will update at every 10 minutes."
        );

    public static EnergyOffer DoubleRefills { get; } =
        new(
            "2x Energy",
            "Two bars with each refill",
            "shop/energy-double",
            15_000,
            "Success ! Now your energy will increase at 2x speed in every update interval."
        );

    public static EnergyOffer QuadrupleRefills { get; } =
        new(
            "4x Energy",
            "Four bars with each refill",
            "shop/energy-quadruple",
            35_000,
            "Success ! Now your energy will increase at 4x speed in every update interval."
        );

    /// <summary>
    /// The 24 hours match PackageHours in EnergyShop.
    /// </summary>
    public static EnergyOffer Infinite { get; } =
        new(
            "Infinite",
            "Free matches for 24 hours",
            "shop/energy-infinite",
            100_000,
            "Success ! Now you Have infinite energy for 24 hrs."
        );
}

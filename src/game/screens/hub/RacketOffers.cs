namespace Velotta.Game.Screens;

/// <summary>What the balance can buy for one racket. A price has to lie below the balance, not on it.</summary>
public readonly struct RacketOffers(int batId)
{
    private readonly BatData catalogue = Data.batsData.bats[batId];
    private readonly BatUpgrade owned = Data.tableTennisData.BatUpgrades[batId];

    /// <summary>By racket id.</summary>
    public static IEnumerable<RacketOffers> All =>
        Enumerable
            .Range(0, Math.Min(Data.batsData.bats.Length, Data.tableTennisData.BatUpgrades.Length))
            .Select(id => new RacketOffers(id));

    /// <summary>However the racket is paid for: one sold for money costs nothing here, so it keeps the shop marked.</summary>
    public bool Racket => !owned.IsUnlock && CanPay(catalogue.unlockPrice);

    public bool Sticker =>
        owned.IsUnlock
        && catalogue
            .stickers.Zip(owned.StickersLockStatus, (sticker, isLocked) => isLocked && CanPay(sticker.price))
            .Contains(true);

    public bool Control => CanRaise(catalogue.control, owned.ControlUpgradeLevel);
    public bool Power => CanRaise(catalogue.power, owned.PowerUpgradeLevel);
    public bool Spin => CanRaise(catalogue.spin, owned.SpinUpgradeLevel);
    public bool Anything => Racket || Sticker || AnyStat;

    private static DataManager Data => DataManager.instance;

    private bool AnyStat => Control || Power || Spin;

    public string Notice(string racketName)
    {
        if (Racket)
            return $"New bat {racketName} is now available! You can purchase it from shop.";

        string goods = (Sticker, AnyStat) switch
        {
            (true, true) => "sticker and bat controls",
            (true, false) => "sticker",
            _ => " bat controls ",
        };
        return $"you can now upgrade your bat {goods} from shop.";
    }

    private static bool CanPay(int price) => Data.tableTennisData.TotalPoints > price;

    private bool CanRaise(RacketParameter stat, int level) =>
        owned.IsUnlock && level + 1 < stat.upgrades.Length && CanPay(stat.upgrades[level + 1].price);
}

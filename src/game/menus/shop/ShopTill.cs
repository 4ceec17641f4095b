namespace Velotta.Game.Menus;

/// <summary>Where everything that costs golden balls is paid for.</summary>
public static class ShopTill
{
    /// <summary>
    /// Takes the price, or opens the golden-ball store for a player who is short. The caller hands over the goods and
    /// saves.
    /// </summary>
    /// <param name="mustRemain">What the wallet has to hold after the purchase.</param>
    public static bool TryPay(int price, int mustRemain = 0)
    {
        var profile = DataManager.instance.tableTennisData;
        if (profile.TotalPoints < price + mustRemain)
        {
            GuiManager.instance.inAppView.Show();
            return false;
        }

        profile.TotalPoints -= price;
        return true;
    }

    /// <summary>A star for a purchase is saved along with it, since that purchase can never be made again.</summary>
    public static void AwardStar(AchievementType type, int star)
    {
        AchievementManager.RaiseOnAchievementComplete(type, star);
        DataManager.instance.WriteAchievementsData();
    }
}

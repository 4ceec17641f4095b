/*
 * Carries out purchases in the energy popup. Each offer's handler passes Buy the offer and an
 * action that changes the career's Energy, and Buy closes the popup, takes the payment, applies
 * the action, saves and reports the result. The action runs only once the payment has succeeded.
 */
namespace Velotta.Game.Menus;

/// <summary>Sells energy and quicker refills for golden balls. An offer replaces what it improves; none stack.</summary>
public sealed class EnergyShop : ShopPopup
{
    private const int PackageHours = 24;

    /// <summary>An offer cannot be bought with the very last golden ball.</summary>
    private const int MustRemain = 1;

    protected override float OpeningSeconds => 0.35f;
    protected override float ClosingSeconds => 0.5f;

    private static Energy Energy => DataManager.instance.Career.UserEnergy;

    public void OnClose() => Close();

    public void OnGetFreeEnergy() => GuiManager.instance.OnGetFreeEnergy();

    public void OnFullEnergySlot()
    {
        // The achievement counts only drinks that were paid for, which is why Buy returns whether
        // it succeeded.
        if (Buy(EnergyOffer.FullRefill, () => Energy.TotalEnergy = Energy.Full, gain: $"{Energy.Full}"))
            DataManager.instance.achievementData.UpdateAchievementValues(AchievementType.ORLA_DRINK, 1);
    }

    public void OnFastEnergyUpdate() => Buy(EnergyOffer.FastRefills, () => Energy.SingleEnergyMinutes = 30);

    public void OnBoostEnergyUpdate() => Buy(EnergyOffer.BoostedRefills, () => Energy.SingleEnergyMinutes = 10);

    public void On2xEnergy() => Buy(EnergyOffer.DoubleRefills, () => Energy.EnergyMultiplier = 2);

    public void On4xEnergy() => Buy(EnergyOffer.QuadrupleRefills, () => Energy.EnergyMultiplier = 4);

    public void OnInfiniteEnergy() => Buy(EnergyOffer.Infinite, SetInfiniteEnergyFor24Hrs);

    /// <summary>
    /// Writes the career data itself, so it also takes full effect when called without Buy.
    /// </summary>
    public void SetInfiniteEnergyFor24Hrs()
    {
        Energy.IsPackageActive = true;
        Energy.PackageActiveTimeInHrs = PackageHours;
        Energy.PackageLastActiveTime = Time.UtcNow;
        Energy.SingleEnergyMinutes = 0;
        Energy.TotalEnergy = Energy.Full;
        DataManager.instance.WriteCareerData();
    }

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    private static void Tell(string message, string? gain = null)
    {
        var popup = GuiManager.instance.popUpMessagePanel;
        // The fourth argument is true only when there is a gain to show, as with the full refill.
        popup.SetInstructions(message, gain, null, gain is not null, false);
        popup.Show();
    }

    private bool Buy(EnergyOffer offer, Action grant, string? gain = null)
    {
        Close();
        if (!ShopTill.TryPay(offer.Price, MustRemain))
        {
            Tell("Oops ! You don't have enough Golden Balls to purchase this item.");
            return false;
        }

        // The grant must come before WriteCareerData, or the saved career would lack what was just
        // bought. SaveTogether groups both writes.
        DataManager.SaveTogether(() =>
        {
            DataManager.instance.WriteData();
            grant();
            DataManager.instance.WriteCareerData();
        });
        Tell(offer.Receipt, gain);
        return true;
    }
}

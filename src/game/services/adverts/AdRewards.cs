/*
 * Pays out a rewarded video according to its purpose and reports it to analytics. Grant first
 * clears the open dialogs, then the matching method announces the reward, adds it to the player's
 * balance and saves. Golden balls go to the table tennis data and energy to the career data, and
 * each has its own write call.
 */
using System.Globalization;

namespace Velotta.Game.Services;

/// <summary>What a rewarded video pays, and what the player is told when there is none.</summary>
public static class AdRewards
{
    private const string GoldenBallsText = "Congrtatulations ! You get free Golden Balls.";
    private const string EnergyText = "Congrtatulations ! You get free Energy.";

    private static GuiManager Gui => GuiManager.instance;
    private static DataManager Data => DataManager.instance;

    /// <summary>The golden balls that a video pays at the player's career level.</summary>
    public static long FreeGoldenBalls =>
        Data.Career.RewardAndAddvertising.FreeRewardGB * ((long)Data.Career.PlayerLevel + 1);

    public static void Grant(VideoAdPurpose purpose)
    {
        // Hidden before paying, because the grants open popUpMessagePanel with the reward text and
        // hiding it afterwards would remove that. A purpose without a case, such as NONE, gets no
        // further than this.
        Gui.popUpMessagePanel.Hide();
        Gui.confirmationDialog.Hide();
        switch (purpose)
        {
            case VideoAdPurpose.REWARDPOINTS:
                GrantMatchBonus();
                break;
            // With a FreeRewardGB of 100 and a PlayerLevel of 2 this pays 100 * (2 + 1) = 300.
            case VideoAdPurpose.XTRAGB:
                GrantGoldenBalls(FreeGoldenBalls, closesStore: true);
                break;
            case VideoAdPurpose.XTRAENERGY:
                GrantEnergy(Data.Career.RewardAndAddvertising.FreeRewardEnergy);
                break;
        }
    }

    public static void ShowNoAdMessage() =>
        Gui.popUpMessagePanel.ShowMessage("Oops! No Ad available. Try After Sometime.");

    private static void GrantMatchBonus()
    {
        // The popup's label is the source of the amount, so it must hold a plain integer: 1500
        // pays, while 1,500 does not parse and pays nothing. The bonus is tracked either way.
        if (long.TryParse(Gui.gameStatePopup.videoAdLabel.Text, CultureInfo.InvariantCulture, out long bonus))
            GrantGoldenBalls(bonus);
        GameAnalyticsManager.Instance.TrackVideoAdForRandomRewardApplied();
    }

    private static void GrantGoldenBalls(long amount, bool closesStore = false)
    {
        Gui.popUpMessagePanel.ShowGoldenBalls(GoldenBallsText, amount);
        if (closesStore)
            Gui.inAppView.OnClose();
        Data.tableTennisData.TotalPoints += amount;
        Data.WriteDataInApp();
        GameAnalyticsManager.Instance.TrackVideoAds(forGoldenBall: true, amount);
    }

    private static void GrantEnergy(int amount)
    {
        Gui.popUpMessagePanel.SetInstructions(
            EnergyText,
            $"{amount}",
            null,
            isSpecial: true,
            isUpgradeNotification: false
        );
        Gui.popUpMessagePanel.Show();
        Gui.inAppView.OnClose();
        Data.Career.UserEnergy.TotalEnergy += Math.Min(amount, Energy.Full);
        Data.WriteCareerData();
        GameAnalyticsManager.Instance.TrackVideoAds(forGoldenBall: false, amount);
    }
}

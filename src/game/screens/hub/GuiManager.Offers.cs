namespace Velotta.Game.Screens;

// Telling the player what the golden balls can buy, and the ways to get more for nothing.
public sealed partial class GuiManager
{
    private const float NoticeDelay = 5;

    /// <summary>The rackets that a notice may speak of, by id.</summary>
    private static readonly IReadOnlyList<string> NoticeRackets = ["[ Smasher ]", "[ Ruiner ]", "[ Terminator ]"];

    /// <summary>Whether a popup, a dialog or a cover keeps input from the screens.</summary>
    public bool IsAnyPopupShown => Array.Exists(popupLayers, ShowsModal);

    /// <summary>Nothing but the home screen is shown, and no press is under way, which a notice could take over.</summary>
    private bool IsMenuIdle => mainView.IsRunning && !ShowsModal(Owner) && !Input.Fingers.Any(finger => finger.IsDown);

    public bool IsBatAvailable(int batId) => new RacketOffers(batId).Racket;

    public bool IsStickerAvailable(int batId) => new RacketOffers(batId).Sticker;

    public bool IsBatControllUpgradeAvailable(int batId) => new RacketOffers(batId).Control;

    public bool IsBatPowerUpgradeAvailable(int batId) => new RacketOffers(batId).Power;

    public bool IsBatSpinUpgradeAvailable(int batId) => new RacketOffers(batId).Spin;

    /// <param name="isRaise">Whether a notice may follow once the home screen is idle.</param>
    public void CheckForUpgrade(bool isRaise)
    {
        Game.isUpgradeAvailable = RacketOffers.All.Any(offers => offers.Anything);
        GameManager.RaiseOnShopUpgradeAvailable(Game.isUpgradeAvailable);
        if (Game.isUpgradeAvailable && isRaise)
            RestartRoutine(WaitAndExecute(), nameof(WaitAndExecute));
    }

    public void OnGetFreeEnergy()
    {
        energyShop.OnClose();
        Sound.PlayButtonClickDuo();
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.XTRAENERGY);
    }

    public void OnGetExtaGBs()
    {
        inAppView.OnClose();
        Sound.PlayButtonClickDuo();
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.XTRAGB);
    }

    public void OnRateUs()
    {
        Sound.PlayButtonClickDuo();
        Rating.RateNow();
    }

    private static bool ShowsModal(SceneObject node) =>
        node.Active && (node is Widget { IsModal: true } || node.Children.Any(ShowsModal));

    private Routine WaitAndExecute()
    {
        do yield return Wait.Seconds(NoticeDelay);
        while (Game.isUpgradeAvailable && !IsMenuIdle);

        foreach (var (offers, name) in RacketOffers.All.Zip(NoticeRackets))
        {
            if (!offers.Anything)
                continue;

            if (offers.Racket)
                topBarView.labelTitle.Text = name;
            popUpMessagePanel.SetInstructions(offers.Notice(name), "", "", false, true);
            popUpMessagePanel.Show();
            break;
        }
    }
}

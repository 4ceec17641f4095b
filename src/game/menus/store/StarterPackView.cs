/*
 * Starts the purchase of the starter pack, listens for its result while shown, and hands out the
 * rewards. Success can arrive through two separate events, and both lead to OnPurchased, where the
 * profile's purchase flag keeps the pack from being granted again. After that a chain of callbacks
 * runs: closing the balls message opens the energy message, and closing that one turns to the
 * racket list and hides this view.
 */
using static Velotta.Game.Services.InAppPurchaseManager;

namespace Orla.VL.UI;

/// <summary>
/// Sells the starter pack. All three rewards are granted and saved at the purchase; the messages and the trip to the
/// racket shop that follow only show them.
/// </summary>
public sealed class StarterPackView : BaseView
{
    public const int GoldenBalls = 250_000;

    private const ProductType product = ProductType.StarterPack;
    private const float PauseBetweenMessages = 0.3f;

    /// <summary>
    /// Blocks a second purchase request while this showing lasts; OnEnable clears it.
    /// </summary>
    private bool hasClicked;

    public required int batId { get; init; }
    public required KitButton buyText { get; init; }

    private static GuiManager Gui => GuiManager.instance;
    private static TableTennisData Profile => DataManager.instance.tableTennisData;

    public void OnPackClicked()
    {
        if (hasClicked || Profile.HasPurchasedStarterPack)
            return;

        // One purchase for each showing: after a cancel the player closes the offer and opens it again.
        hasClicked = true;
        IAPManager.Instance.PurchaseProduct(product);
    }

    public void OnCloseClicked() => HideView();

    // Listening follows the view's being shown, so that opening it twice cannot listen twice.
    protected override void OnEnable()
    {
        onInAppPurchaseSuccess += OnInAppPurchaseSuccess;
        onInAppPurchaseFail += Log.Info;
        IAPManager.OnPurchaseSuccess += IAPManager_OnPurchaseSuccess;
        IAPManager.OnPurchaseCancel += IAPManager_OnPurchaseCancel;
        hasClicked = false;
        SetVirtualPrices();
    }

    protected override void OnDisable()
    {
        onInAppPurchaseSuccess -= OnInAppPurchaseSuccess;
        onInAppPurchaseFail -= Log.Info;
        IAPManager.OnPurchaseSuccess -= IAPManager_OnPurchaseSuccess;
        IAPManager.OnPurchaseCancel -= IAPManager_OnPurchaseCancel;
    }

    protected override bool OnBackKey()
    {
        OnCloseClicked();
        return true;
    }

    private static void IAPManager_OnPurchaseCancel() => Log.Info("error");

    private void SetVirtualPrices() => buyText.Text = $"Buy {IAPManager.Instance.GetProductPrice(product)}";

    private void IAPManager_OnPurchaseSuccess(ProductData productData) => OnPurchased(productData.productType);

    /// <summary>
    /// The cast keeps only the number, so both enums must give the starter pack the same value, or
    /// the purchase is dropped as another product.
    /// </summary>
    private void OnInAppPurchaseSuccess(InAppProducts purchase, InAppProductsTypes type) =>
        OnPurchased((ProductType)purchase);

    private void OnPurchased(ProductType bought)
    {
        // The loader goes away for any reported product, before the check below can return.
        Gui.loaderPopup.HideLoader(false);
        // A repeat report of the same purchase stops here once GrantAll has set the flag.
        if (bought != product || Profile.HasPurchasedStarterPack)
            return;

        ShowMessage("Purchase Successful.", $"{GoldenBalls}", ShowEnergyReward);
        Grant();
        Gui.mainView.starterPackButton.Hide();
    }

    // The profile, which records the purchase, is saved last.
    private void Grant() => DataManager.SaveTogether(GrantAll);

    private void GrantAll()
    {
        Gui.energyShop.SetInfiniteEnergyFor24Hrs();

        Profile.SetGB(GoldenBalls);
        Profile.BatUpgrades[batId].IsUnlock = true;
        Profile.RacketLockStatus[batId] = false;
        // The saved choice and the running game's racket are set together, so that the two do not
        // disagree.
        Profile.SelectedBatID = GameManager.instance.selectedRacket = batId;
        Profile.HasPurchasedStarterPack = true;
        DataManager.instance.WriteData();

        // Raised after the changes, so listeners that read the profile find the new balance.
        GameManager.RaiseOnGBUpdate();
        // There may be no player instance, in which case only the stored selection changes.
        TableTennisPlayer.instance?.ActiveRacket();
    }

    private void ShowEnergyReward() =>
        After(
            Wait.Seconds(PauseBetweenMessages),
            () => ShowMessage("Success ! Now you Have infinite energy for 24 hrs.", null, ShowRacketReward)
        );

    private void ShowRacketReward()
    {
        var wheel = Gui.batSelectionListPanel;
        // Read before HideView, which would change the answer: it decides between showing the list
        // again in place and fading over from the home screen.
        bool isOnWheel = wheel.IsRunning;
        wheel.HideView();
        wheel.TurnToSelectedBat();
        wheel.UnlockItem();
        if (isOnWheel)
            wheel.ShowView();
        else
            FadeFromHomeTo(wheel);
        HideView();
    }

    private static void FadeFromHomeTo(BatSelectionView wheel)
    {
        var bar = Gui.topBarView;
        SoundManager.instance.PlayShopMusic();
        bar.ReverseAnimation(0);
        Gui.StartFadeInOutAlpha(
            [wheel.Owner],
            [Gui.mainPanel],
            [bar.Owner, bar.onlyBackContent, bar.labelTitle],
            [bar.mainContent, bar.careerModeContent]
        );
    }

    private static void ShowMessage(string text, string? goldenBalls, Action onClosed)
    {
        // A null goldenBalls also turns off the flag after it; the first message passes 250000,
        // the energy message null.
        Gui.popUpMessagePanel.SetInstructionsWithAction(
            text,
            null,
            goldenBalls,
            goldenBalls is not null,
            false,
            onClosed
        );
        Gui.popUpMessagePanel.Show();
    }
}

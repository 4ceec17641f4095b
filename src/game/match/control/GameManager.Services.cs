/*
 * Handles the services around play: interstitial adverts, reward settings fetched from the web,
 * and purchases. Two purchase managers raise success events, and both lead to GrantPurchase, which
 * credits golden balls or passes a match skip on to the game-play screen. The handlers are
 * attached in OnEnable and detached in OnDisable. Fetched settings are stored in the career data,
 * which is then written.
 */
using static Velotta.Game.Services.InAppPurchaseManager;

namespace Velotta.Game.Match;

// The controller lasts for the whole run, so it is here that adverts are paced and purchases granted.
public sealed partial class GameManager
{
    public void ManageAd(MatchStatus matchStatus, MatchResult matchResult)
    {
        var adverts = AdManager.Instance;
        // Abandonment is tested first, so the result does not matter for such a match. Any result
        // other than LOSE takes the win spot.
        var spot =
            matchStatus == MatchStatus.ABANDONED ? adverts.abandonedSpot
            : matchResult == MatchResult.LOSE ? adverts.loseSpot
            : adverts.winSpot;
        if (spot.Count())
            adverts.ShowInterstitialAd();
    }

    public void CheckForRewardAndAdvertisingUpdate() => StartRoutine(RequestRewardAndAdvertising());

    // The older manager sells the level shop's packs, and the shop tells the player how its own purchase ended, so a
    // failure there is not the controller's to tell.
    protected override void OnEnable()
    {
        // Each subscription needs its counterpart in OnDisable. One left behind would run its
        // handler twice after the next enable, and so grant a purchase twice.
        IAPManager.OnPurchaseSuccess += IAPManager_OnPurchaseSuccess;
        IAPManager.OnPurchaseCancel += IAPManager_OnPurchaseCancel;
        onInAppPurchaseSuccess += OnInAppPurchaseSuccess;
    }

    protected override void OnDisable()
    {
        IAPManager.OnPurchaseSuccess -= IAPManager_OnPurchaseSuccess;
        IAPManager.OnPurchaseCancel -= IAPManager_OnPurchaseCancel;
        onInAppPurchaseSuccess -= OnInAppPurchaseSuccess;
    }

    private static Routine RequestRewardAndAdvertising()
    {
        // Done before the request, so the replaced settings are already in place if the download
        // fails.
        if (DataManager.instance.careerData is { } saved && RemoteRewardSettings.ReplaceUnsound(saved))
            DataManager.instance.WriteCareerData();
        var request = Web.Get(RemoteRewardSettings.Address);
        yield return request.Done;
        // The career data is read afresh after the wait, as it may have been replaced or cleared
        // meanwhile. On an error the saved settings stay.
        if (request.Error is not null || DataManager.instance.careerData is not { } career)
            yield break;

        // A reply that parses to null also leaves the saved settings untouched.
        if (RemoteRewardSettings.Parse(request.Text) is { } settings)
        {
            career.RewardAndAddvertising = settings;
            DataManager.instance.WriteCareerData();
        }
    }

    private static void IAPManager_OnPurchaseSuccess(ProductData productData)
    {
        var product = productData.productType;
        GrantPurchase(product);
        if (product.IsGoldenBallPack)
            GameAnalyticsManager.Instance.TrackInAppPurchase(product, product.GoldenBalls);
    }

    /// <summary>
    /// The cast converts by value, with no lookup, so the two product types must keep matching
    /// values.
    /// </summary>
    private static void OnInAppPurchaseSuccess(InAppProducts purchase, InAppProductsTypes inAppProductType) =>
        GrantPurchase((ProductType)purchase);

    private static void IAPManager_OnPurchaseCancel()
    {
        GuiManager.instance.loaderPopup.HideLoader(false);
        GuiManager.instance.popUpMessagePanel.ShowMessage("Purchase Fail ! \n Please Try Again.");
    }

    /// <summary>The level shop's packs and the starter pack are granted by their own screens.</summary>
    private static void GrantPurchase(ProductType product)
    {
        if (!product.IsGoldenBallPack && !product.IsMatchSkip)
            return;

        var data = DataManager.instance;
        // Held until the method is left, by the early return for a skip as well, so it spans every
        // write below.
        using var grant = Saves.Together();
        GuiManager.instance.loaderPopup.HideLoader(false);
        // Written only on the first such purchase; later ones find the flag set.
        if (!data.tableTennisData.IsInAppPurchased)
        {
            data.tableTennisData.IsInAppPurchased = true;
            data.WriteData();
        }

        // A skip carries no golden balls, so it leaves before the credit and its message.
        if (product.IsMatchSkip)
        {
            OnSkipPurchaseSuccess();
            return;
        }

        GuiManager.instance.popUpMessagePanel.ShowGoldenBalls("Purchase Successfull.", product.GoldenBalls);
        data.tableTennisData.SetGB(product.GoldenBalls);
        data.WriteDataInApp();
        // Raised last, so that listeners find the balance already updated.
        RaiseOnGBUpdate();
    }

    private static void OnSkipPurchaseSuccess() => GuiManager.instance.gamePlayInfo.OnSkipSuccess();
}

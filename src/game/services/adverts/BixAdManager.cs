/*
 * Tracks advert readiness and the purpose of the last request for a network driven by callbacks.
 * OnHaveAd, OnNoAd and OnPauseForAd end in SetReady, which keeps one flag per placement.
 * ShowRewardedAd stores the purpose and starts a waiting routine if no video is ready;
 * OnUserEarnedIncentive pays whatever purpose is stored when it is called.
 */
namespace Velotta.Game.Services;

/// <summary>
/// The advert manager for a network that names its adverts by placement and reports through these callbacks. No such
/// network is connected, so it shows nothing itself: it keeps track of what is ready and pays what it is told to.
/// </summary>
public sealed class BixAdManager : Component
{
    public const string interstitialPlacement = "Interstitial";
    public const string rewardedPlacement = "Rewarded";

    /// <summary>
    /// Fixed at 4 * 60 = 240 seconds; the interval in the preferences, which AdManager reads, has
    /// no effect here.
    /// </summary>
    private const float IntervalSeconds = AdManager.DefaultIntervalMinutes * 60;

    public static BixAdManager Instance = null!;

    private VideoAdPurpose adPurpose;

    public double interstitialShowTime { get; private set; }
    public bool isInterstitialAdReady { get; private set; }
    public bool isRewaredAdReady { get; private set; }
    public bool isShowingEntryAd { get; private set; }
    public bool canShowInterstitial { get; private set; } = true;
    public bool isRewardedAdShown { get; private set; }

    /// <inheritdoc cref="AdManager.IsShowForceAd"/>
    public static bool IsShowForceAd() => AdManager.IsShowForceAd();

    public bool IsRewardedAdReady() => isRewaredAdReady;

    public void HandleInterstitialShowTime() => interstitialShowTime = Time.Now + IntervalSeconds;

    public void ShowEntryAd() => OnHaveAd(interstitialPlacement);

    public void ShowRewardedAd(VideoAdPurpose purpose)
    {
        // Stored before the wait begins, because the routine, the no-video message and the payout
        // read this field. A second request replaces it for a wait that is already running.
        adPurpose = purpose;
        ShowRewardedAds();
        (canShowInterstitial, isShowingEntryAd) = (false, true);
        Log.Info("ShowRewardedAd");
    }

    public void ShowForceAdd()
    {
        // NONE silences the no-video message and makes Grant pay nothing. After a purchase the
        // earlier purpose stays.
        if (!DataManager.instance.tableTennisData.IsInAppPurchased)
            adPurpose = VideoAdPurpose.NONE;
    }

    public void ShowNoVideoAdPopup()
    {
        if (adPurpose != VideoAdPurpose.NONE)
            AdRewards.ShowNoAdMessage();
    }

    public void OnHaveAd(string placementName) => SetReady(placementName, true);

    public void OnNoAd(string placementName) => SetReady(placementName, false);

    public void OnPauseForAd(string placementName) => SetReady(placementName, false);

    public void OnResumeAfterAd(string placementName)
    {
        // Restarts the interval after an interstitial; a rewarded video leaves the time as it was.
        if (placementName == interstitialPlacement)
            HandleInterstitialShowTime();
    }

    public void OnUserEarnedIncentive(string placementName)
    {
        if (placementName == rewardedPlacement)
            AdRewards.Grant(adPurpose);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        HandleInterstitialShowTime();
        ShowEntryAd();
    }

    /// <summary>
    /// Ignores placement names other than the two constants, which are matched exactly, case
    /// included.
    /// </summary>
    private void SetReady(string placementName, bool isReady)
    {
        if (placementName == interstitialPlacement)
            isInterstitialAdReady = isReady;
        else if (placementName == rewardedPlacement)
            isRewaredAdReady = isReady;
    }

    private void ShowRewardedAds()
    {
        // A ready video needs no wait. The routine relies on this too: its own call to
        // ShowRewardedAd comes back here and does not start a second wait.
        if (isRewaredAdReady)
        {
            Log.Info("ShowRewardedAds 1");
            return;
        }

        StartRoutine(WaitAndShowAdvertisementRoutine());
        Log.Info("ShowRewardedAds 2");
    }

    // With no network behind this manager nothing is ever shown, so the wait always ends in the message.
    private Routine WaitAndShowAdvertisementRoutine()
    {
        const int waitTime = AdManager.FirstWaitSeconds;
        int i = 0;
        Log.Info("WaitAndShowAdvertisementRoutine Start");
        isRewardedAdShown = false;
        Log.Info($"{!isRewardedAdShown}   :  {!isRewaredAdReady}  :  {i < waitTime}");
        // FirstWaitSeconds is 8, so this makes up to eight passes, each a real second long plus a
        // frame while nothing is ready.
        while (!isRewardedAdShown && !isRewaredAdReady && i < waitTime)
        {
            yield return Wait.RealSeconds(1);
            if (isRewaredAdReady)
            {
                Log.Info($"In Else : {i}");
                ShowRewardedAd(adPurpose);
                isRewardedAdShown = true;
            }
            else
            {
                Log.Info($"In if : {i}");
                yield return Wait.Frame;
            }
            i++;
        }

        yield return Wait.Frame;
        ShowNoVideoAdPopup();
        Log.Info("WaitAndShowAdvertisementRoutine End");
    }
}

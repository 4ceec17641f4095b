namespace Velotta.Game.Services;

/// <summary>Decides when an interstitial may appear, and shows the rewarded videos that the player asks for.</summary>
public sealed class AdManager : Component
{
    public const string INTERSTITIAL_ADS_INTERVAL = SettingKeys.InterstitialAdsInterval;

    internal const float DefaultIntervalMinutes = 4;
    internal const int FirstWaitSeconds = 8;
    private const float EntryPollSeconds = 0.5f;
    private const int LaterWaitSeconds = 14;
    private const int FirstForcedCount = -5;
    private const int DueForcedCount = 2;

    public static AdManager Instance = null!;

    /// <summary>What the last rewarded video that was asked for pays.</summary>
    public VideoAdPurpose rewardType { get; private set; }

    public readonly AdSpotCounter winSpot = new() { counter = 1, adAfterMatches = 3 };
    public readonly AdSpotCounter loseSpot = new() { counter = 1, adAfterMatches = 3 };
    public readonly AdSpotCounter abandonedSpot = new() { counter = 1, adAfterMatches = 2 };

    private readonly string appId = Config.GetString(ConfigKeys.AdvertAppId);
    private bool isFirstAdShown;
    private bool isRewardedAdShown;
    private double interstitialShowTime;

    public required InterstitialAdType interstitialAdType { get; init; }
    public required RewardAdType rewardAdType { get; init; }

    /// <summary>The minutes of game time between interstitials.</summary>
    public float interstitialAdsInterval
    {
        get => Prefs.GetFloat(INTERSTITIAL_ADS_INTERVAL, DefaultIntervalMinutes);
        set => Prefs.SetFloat(INTERSTITIAL_ADS_INTERVAL, value);
    }

    /// <summary>The finished matches counted towards the next forced advert.</summary>
    public static int ForceAdCounter
    {
        get => Prefs.GetInt(SettingKeys.ForcedAdCounter, FirstForcedCount);
        set => Prefs.SetInt(SettingKeys.ForcedAdCounter, value);
    }

    /// <summary>Counts a finished match, across runs. True for the eighth, and from then on for every third.</summary>
    public static bool IsShowForceAd()
    {
        bool isDue = ForceAdCounter == DueForcedCount;
        ForceAdCounter = isDue ? 0 : ForceAdCounter + 1;
        return isDue;
    }

    /// <summary>Shows nothing to a player who has bought something, nor too soon after the start or the last one.</summary>
    public void ShowInterstitialAd()
    {
        if (DataManager.instance.tableTennisData.IsInAppPurchased)
            return;
        if (Time.Now > interstitialShowTime && interstitialAdType.IsAdLoaded())
            interstitialAdType.ShowAd();
    }

    public void ShowRewardAd(VideoAdPurpose rewardType)
    {
        this.rewardType = rewardType;
        if (rewardAdType.IsAdLoaded())
        {
            rewardAdType.ShowAd(rewardType);
            isFirstAdShown = true;
        }
        else
        {
            rewardAdType.LoadRewardAd();
            StartRoutine(WaitAndShow(rewardType));
        }
    }

    /// <summary>Shows an interstitial as soon as one has loaded, if the gates allow.</summary>
    public void ShowEntryAd() => StartRoutine(EntryRoutine());

    public void HandleInterstitialShowTime() => interstitialShowTime = Time.Now + interstitialAdsInterval * 60;

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        OutsideServices.Current.Adverts.Initialize(appId, pausesGame: true);
        HandleInterstitialShowTime();
        SelfInitialize();
    }

    private void SelfInitialize()
    {
        rewardAdType.LoadRewardAd();
        interstitialAdType.LoadInterstitialAd();
        ShowEntryAd();
    }

    private Routine EntryRoutine()
    {
        while (!interstitialAdType.IsAdLoaded())
            yield return Wait.Seconds(EntryPollSeconds);
        yield return Wait.Frame;
        ShowInterstitialAd();
    }

    // Looks once in every real second. Two requests make two waits, and the first to find the video shows it for both.
    private Routine WaitAndShow(VideoAdPurpose purpose)
    {
        int waitTime = isFirstAdShown ? LaterWaitSeconds : FirstWaitSeconds;
        isRewardedAdShown = false;
        for (int pass = 0; !isRewardedAdShown && !rewardAdType.IsAdLoaded() && pass < waitTime; pass++)
        {
            yield return Wait.RealSeconds(1);
            if (rewardAdType.IsAdLoaded())
            {
                ShowRewardAd(purpose);
                isRewardedAdShown = true;
            }
            else
            {
                yield return Wait.Frame;
            }
        }

        if (isRewardedAdShown)
            yield break;
        if (rewardAdType.IsAdLoaded())
            ShowRewardAd(purpose);
        else
            AdRewards.ShowNoAdMessage();
    }
}

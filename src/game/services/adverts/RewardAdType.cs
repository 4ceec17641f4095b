/*
 * Loads a rewarded advert, shows it for a given purpose and grants that purpose's reward once the
 * service reports it earned. Handlers are attached before Load, and closing an advert loads the
 * next one.
 */
namespace Velotta.Game.Services;

public sealed class RewardAdType : AdLoader
{
    /// <summary>
    /// Set by ShowAd and read when HandleRewardedAd grants, so it has to keep its value while the
    /// advert plays.
    /// </summary>
    private VideoAdPurpose rewardType;

    public void LoadRewardAd()
    {
        var rewardedAd = OutsideServices.Current.Adverts.CreateRewarded(adUnitId);
        rewardedAd.Loaded += () => Log.Info("HandleRewardedAdLoaded event received");
        rewardedAd.FailedToLoad += message =>
            Log.Info($"HandleRewardedAdFailedToLoad event received with message: {message}");
        rewardedAd.Opened += () => Log.Info("HandleRewardedAdOpening event received");
        rewardedAd.FailedToShow += message =>
            Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");
        rewardedAd.Rewarded += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        Load(rewardedAd);
    }

    public void ShowAd(VideoAdPurpose adRewardType)
    {
        rewardType = adRewardType;
        ShowLoaded();
    }

    private void HandleUserEarnedReward(string type, double amount)
    {
        Log.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
        StartRoutine(HandleRewardedAd());
    }

    /// <summary>
    /// Lets two frame ends pass before granting. The amount and type from the service are only
    /// logged; rewardType decides the reward.
    /// </summary>
    private Routine HandleRewardedAd()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        AdRewards.Grant(rewardType);
    }

    private void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        LoadRewardAd();
    }
}

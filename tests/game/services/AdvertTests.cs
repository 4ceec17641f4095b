/*
 * Checks when adverts are due, what the player sees while one loads or fails, and when golden
 * balls are paid. Most tests boot the game, ask a manager for a video and step game time, with
 * AdNetwork.IsFailing deciding whether a request can succeed. The payments are read from the
 * record's total points.
 */
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Services;

namespace Velotta.Tests.Game;

public sealed class AdvertTests : ServicesTest
{
    private const string NoAdvert = "Oops! No Ad available";

    [Fact]
    public void TheForcedAdvertCountRunsOnAcrossRestarts()
    {
        // The first advert is due on call 8 and then on each third call. The restart after call 5
        // must not reset the count; had it done so, the first would come on call 13.
        Boot();
        var due = new List<int>();
        for (int call = 1; call <= 14; call++)
        {
            if (AdManager.IsShowForceAd())
                due.Add(call);
            if (call == 5)
                Driver.Restart();
        }
        Assert.Equal([8, 11, 14], due);
    }

    /// <summary>
    /// An interval of 3 is due on the first outcome and then on each third, -1 on each outcome, and
    /// 0 on the first alone.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 4, 7 })]
    [InlineData(-1, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(0, new[] { 1 })]
    public void ASpotIsDueEverySoManyOutcomes(int interval, int[] due)
    {
        var spot = new AdSpotCounter { adAfterMatches = interval };
        Assert.Equal(due, Enumerable.Range(1, 7).Where(_ => spot.Count()).ToList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAnIntervalTheEntryAdvertShowsUnlessSomethingWasBought(bool hasBought)
    {
        Boot(data =>
        {
            // The interval is written while the saved game is laid, so it is in place before the
            // game starts and decides on its entry advert.
            Prefs.SetFloat(AdManager.INTERSTITIAL_ADS_INTERVAL, 0);
            data.tableTennisData.IsInAppPurchased = hasBought;
        });
        Driver.Wait(2);
        Assert.Equal(!hasBought, Driver.IsVisible("Advert"));
    }

    [Fact]
    public void TheWaitForAVideoIsLongerOnceOneHasBeenShown()
    {
        Boot();
        // One video must be watched to its end first, because the longer wait applies only after
        // that.
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.NONE);
        Driver.WatchAdvert();
        AdNetwork.IsFailing = true;
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.XTRAGB);
        Driver.Wait(13.5f);
        // The notice must still be absent after 13.5 s and come within the next 2 s; the failed
        // request pays nothing.
        Assert.False(Driver.Sees(NoAdvert));
        Driver.WaitForText(NoAdvert, seconds: 2);
        Assert.Equal(0, Record.TotalPoints);
    }

    [Fact]
    public void TwoRequestsWhileAVideoLoadsShowAndPayOne()
    {
        Boot();
        AdNetwork.IsFailing = true;
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.XTRAGB);
        AdManager.Instance.ShowRewardAd(VideoAdPurpose.XTRAGB);
        AdNetwork.IsFailing = false;
        Driver.WatchAdvert();
        Driver.CloseMessage("Golden Balls");
        // Waits longer than a failing request takes to give its notice, so that a leftover second
        // request would have shown itself. Two payments would make 160, not 80.
        Driver.Wait(16);
        Assert.False(Driver.IsVisible("Advert") || Driver.Sees(NoAdvert));
        Assert.Equal(80, Record.TotalPoints);
    }

    [Fact]
    public void ThePlacementManagerShowsNothingAndPaysOnlyForItsOwnPlacement()
    {
        Boot();
        var manager = Place(new BixAdManager());
        Driver.Step();
        manager.OnHaveAd("Another");
        Assert.Equal((true, false), (manager.isInterstitialAdReady, manager.isRewaredAdReady));

        manager.ShowRewardedAd(VideoAdPurpose.XTRAGB);
        // The placement manager has a wait of its own: nothing may appear for 7.5 s, and then the
        // notice comes instead of an advert.
        Driver.Wait(7.5f);
        Assert.False(Driver.Sees(NoAdvert) || Driver.IsVisible("Advert"));
        Driver.CloseMessage(NoAdvert);

        // Both placements report a reward, but only the rewarded one may add its 80.
        manager.OnUserEarnedIncentive(BixAdManager.interstitialPlacement);
        manager.OnUserEarnedIncentive(BixAdManager.rewardedPlacement);
        Assert.Equal(80, Record.TotalPoints);
    }
}

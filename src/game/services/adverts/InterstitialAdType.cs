/*
 * Creates an interstitial, wires its events and passes it to Load; ShowAd later shows it through
 * ShowLoaded. Closing it starts the next load and then tells AdManager.
 */
namespace Velotta.Game.Services;

public sealed class InterstitialAdType : AdLoader
{
    public void LoadInterstitialAd()
    {
        var interstitial = OutsideServices.Current.Adverts.CreateInterstitial(adUnitId);
        interstitial.Loaded += () => Log.Info("HandleInterstitialLoaded event received");
        interstitial.FailedToLoad += message =>
            Log.Info($"HandleInterstitialFailedToLoad event received with message: {message}");
        interstitial.Opened += () => Log.Info("HandleInterstitialOpened event received");
        interstitial.Closed += HandleInterstitialClosed;
        Load(interstitial);
    }

    public void ShowAd() => ShowLoaded();

    private void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        // A new interstitial is created for the next showing, with its handlers attached afresh.
        LoadInterstitialAd();
        AdManager.Instance.HandleInterstitialShowTime();
    }
}

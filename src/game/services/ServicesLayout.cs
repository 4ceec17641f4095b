/*
 * Assembles the scene object that carries the service managers, grouped into children by concern.
 * Adverts and Store are built in methods of their own because their components refer to one
 * another, so the loaders and the purchase manager must exist before the component that is given
 * them.
 */
namespace Velotta.Game.Services;

/// <summary>The managers that talk to outside services. They last for the whole run.</summary>
public static class ServicesLayout
{
    public static SceneObject Build() =>
        new("Services")
        {
            Children =
            {
                new SceneObject("Analytics")
                {
                    Components = { new FlurryAnalyticsAndroid(), new AnalyticsManager(), new GameAnalyticsManager() },
                },
                Adverts(),
                Store(),
                new SceneObject("Social") { Components = { new FacebookManager1(), new GPlusManager() } },
                new SceneObject("Notifications") { Components = { new LocalNotification() } },
                new SceneObject("Promotion") { Components = { new FirebaseManager() } },
            },
        };

    private static SceneObject Adverts()
    {
        var adverts = new SceneObject("Adverts");
        // Add returns the component it is given, so both loaders join the same object while
        // AdManager's required properties are being filled.
        adverts.Add(
            new AdManager
            {
                interstitialAdType = adverts.Add(
                    new InterstitialAdType { adUnitId = Config.GetString(ConfigKeys.InterstitialUnitId) }
                ),
                rewardAdType = adverts.Add(new RewardAdType { adUnitId = Config.GetString(ConfigKeys.RewardedUnitId) }),
            }
        );
        return adverts;
    }

    private static SceneObject Store()
    {
        var store = new SceneObject("Store");
        var manager = store.Add(new IAPManager { products = ProductData.LoadCatalogue() });
        // Purchaser needs the very manager added above, which already holds the product catalogue.
        store.Add(new Purchaser { iapManager = manager });
        store.Add(new InAppPurchaseManager());
        return store;
    }
}

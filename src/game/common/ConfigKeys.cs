namespace Velotta.Game.Common;

/// <summary>The names of the entries of settings.json.</summary>
public static class ConfigKeys
{
    public const string SavePassword = "savePassword";
    public const string DeveloperTools = "developerTools";
    public const string StorePage = "storePage";
    public const string OtherStorePage = "otherStorePage";
    public const string ConnectionProbeAddress = "connectionProbeAddress";
    public const string RewardSettingsHost = "rewardSettingsHost";
    public const string PromotionHost = "promotionHost";
    public const string AnalyticsKey = "analyticsKey";
    public const string AdvertAppId = "advertAppId";
    public const string InterstitialUnitId = "interstitialUnitId";
    public const string RewardedUnitId = "rewardedUnitId";
}

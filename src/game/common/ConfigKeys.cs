namespace Velotta.Game.Common;

/// <summary>The names of the entries of settings.json.</summary>
public static class ConfigKeys
{
    public const string SavePassword = "savePassword";
    public const string DeveloperTools = "developerTools";

    /// <summary>Behind the developer setting, the mode that every level plays in place of its own.</summary>
    public const string TestLevel = "testLevel";
    public const string CloudApiKey = "cloudApiKey";
    public const string CloudSecretKey = "cloudSecretKey";
    public const string CloudUserPassword = "cloudUserPassword";
    public const string LevelDataPassword = "levelDataPassword";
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

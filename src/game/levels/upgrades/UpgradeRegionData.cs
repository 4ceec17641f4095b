namespace Velotta.Game.Levels;

/// <summary>The upgrade table of one mode, in display order.</summary>
public sealed record UpgradeRegionData(LevelMode mode, BaseUpgradeItem[] regionUpgradeItems)
{
    public T? GetConfigs<T>()
        where T : UpgradeConfigs
    {
        var configs = regionUpgradeItems.Select(item => item.GetConfigData<T>()).OfType<T>().FirstOrDefault();
        if (configs is null)
            Log.Info("item not found");
        return configs;
    }

    /// <summary>The first of the affordable items that are furthest behind.</summary>
    public BaseUpgradeItem? GetRecommandedUpgradeItem() =>
        regionUpgradeItems.Where(item => item.IsUpgradable()).MinBy(item => item.upgradeLevel);
}

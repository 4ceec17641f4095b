namespace Velotta.Game.Levels;

/// <summary>Finds upgrade tables, items and current values, and announces the items that a cleared level unlocks.</summary>
public sealed class RegionUpgradeManager(UpgradeDataList upgradeDataList) : Component
{
    public static RegionUpgradeManager instance = null!;

    public readonly UpgradeDataList upgradeDataList = upgradeDataList;

    protected override void OnCreate() => instance = this;

    public UpgradeRegionData? GetUpgradeRegionData(LevelMode mode)
    {
        var table = Array.Find(upgradeDataList.upgradeRegionData, table => table.mode == mode);
        if (table is null)
            Log.Info("mode not found");
        return table;
    }

    public T? GetUpgradeConfig<T>(LevelMode mode)
        where T : UpgradeConfigs => GetUpgradeRegionData(mode)?.GetConfigs<T>();

    public T? GetUpgradeItem<T>(LevelMode mode)
        where T : BaseUpgradeItem
    {
        var item = GetUpgradeRegionData(mode)?.regionUpgradeItems.OfType<T>().FirstOrDefault();
        if (item is null)
            Log.Info("UpgradeItemData not found");
        return item;
    }

    public BaseUpgradeItem? GetRecommandedUpgradeItem(LevelMode mode) =>
        GetUpgradeRegionData(mode)?.GetRecommandedUpgradeItem();

    /// <summary>Raises an item that has been paid for, and redraws its tile.</summary>
    public void OnItemUpgrade(BaseUpgradeItem upgradeItem, UpgradeItem uiItem)
    {
        upgradeItem.UpgradeUpgradeIndex();
        uiItem.SetView();
        GuiManager.instance.upgradeScreen.SetRecommandedUpgradeItem();
    }

    /// <summary>Call it after the unlock manager has counted the success of <paramref name="level"/>.</summary>
    public void CheckForUnlockUpgrade(Level level)
    {
        if (level.GetPlayedLevelIndex() != 0 || GetUpgradeRegionData(level.GetMode()) is not { } table)
            return;

        foreach (var (index, item) in table.regionUpgradeItems.Index())
        {
            if (item.unlockLevel == level.globalLevelIndex + 1)
                GuiManager.instance.unlockUpgradeView.ShowView(table, index);
        }
    }
}

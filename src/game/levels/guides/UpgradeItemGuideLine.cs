namespace Velotta.Game.Levels;

/// <summary>Walks a player who can afford their first upgrade of an item through buying it.</summary>
/// <param name="levelNo">The level, as the map numbers it, on whose popup the hint is given.</param>
/// <param name="regionIndex">The upgrade table, in the order of the upgrade manager's list.</param>
/// <param name="itemIndex">The item within that table.</param>
public sealed class UpgradeItemGuideLine(GuideLineType type, int levelNo, int regionIndex, int itemIndex)
    : GuideLine(type)
{
    private const int ButtonHoleHeight = 120;
    private const int ButtonHoleWidth = 320;
    private const int RowHoleHeight = 185;
    private const int RowHoleWidth = 300;

    private Level level = null!;

    private static UpgradeScreen Screen => GuiManager.instance.upgradeScreen;
    private BaseUpgradeItem Item =>
        RegionUpgradeManager.instance.upgradeDataList.upgradeRegionData[regionIndex].regionUpgradeItems[itemIndex];

    public override bool Show()
    {
        level = InfoPopup.level;
        if (
            IsShown
            || level.globalLevelIndex + 1 != levelNo
            || level.currentSubLevelIndex > 0
            || Item.upgradeLevel > 0
            || !DataManager.instance.levelPlayerData.CanAfford(Item.GetNextUpgradePrice())
        )
            return false;

        Overlay.ShowViewForceClickNoMsg(InfoPopup.transformUpgrade, OpenUpgrades, ButtonHoleHeight, ButtonHoleWidth);
        return true;
    }

    private void OpenUpgrades()
    {
        InfoPopup.OnUpgrade();
        StartRoutine(PointAtRow());
    }

    // The list is laid out in the frames after the screen opens.
    private Routine PointAtRow()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Overlay.ShowViewForceClickNoMsg(Screen.items[itemIndex].rect, OpenPopUp, RowHoleHeight, RowHoleWidth);
    }

    private void OpenPopUp()
    {
        Screen.items[itemIndex].OnItemClicked();
        Overlay.ShowViewForceClickNoMsg(Screen.popUp.transformUpgrade, Upgrade, ButtonHoleHeight, ButtonHoleWidth);
    }

    private void Upgrade()
    {
        Screen.popUp.OnUpgradeButtonClicked();
        IsShown = true;
    }
}

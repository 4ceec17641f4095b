/*
 * Rebuilds the rows for a mode each time ShowView runs, marks the recommended one and passes a
 * chosen row to the pop-up. The stored mode lets SetRecommandedUpgradeItem run again later without
 * arguments, as it does when the shop closes while this screen is enabled.
 */
namespace Velotta.Game.Levels;

/// <summary>Lists the upgrade items of one mode beside the player's racket.</summary>
public sealed class UpgradeScreen : Component
{
    /// <summary>In table order.</summary>
    public readonly List<UpgradeItem> items = [];

    private LevelMode mode;

    public required Widget contentParent { get; init; }
    public required UpgradePopUpScreen popUp { get; init; }

    public void ShowView(LevelMode mode)
    {
        this.mode = mode;
        // Widgets and list are emptied together, or a second ShowView would add to the earlier
        // rows.
        contentParent.DestroyChildren();
        items.Clear();
        // A mode without region data gives an empty list.
        foreach (var item in RegionUpgradeManager.instance.GetUpgradeRegionData(mode)?.regionUpgradeItems ?? [])
        {
            var row = UpgradeItemLayout.Build(item);
            row.SetView();
            contentParent.AddChild(row.Owner);
            items.Add(row);
        }
        SetRecommandedUpgradeItem();
        Show();
    }

    public void SetRecommandedUpgradeItem()
    {
        // Each row is set, matching or not, so a mark that has moved on is cleared.
        var recommended = RegionUpgradeManager.instance.GetRecommandedUpgradeItem(mode);
        foreach (var row in items)
            row.SetRecommanded(row.upgradeItem == recommended);
    }

    public void OpenUpgradePopUp(UpgradeItem upgradeItem) => popUp.SetRegionData(upgradeItem);

    public void OnClose()
    {
        // Only this way out refreshes the level info; HideView just hides.
        GuiManager.instance.gamePlayLevelInfoView.SetCanUpgrade();
        HideView();
    }

    public void HideView() => Hide();

    // Gems bought in the shop may bring an item within reach.
    protected override void OnEnable() => LevelShopView.Closed += SetRecommandedUpgradeItem;

    protected override void OnDisable() => LevelShopView.Closed -= SetRecommandedUpgradeItem;
}

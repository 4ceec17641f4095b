/*
 * Shows the state of one upgrade item as a tile and decides what a click on it does. The tile
 * keeps no state of its own, so SetView must run again after the item's level or lock changes, as
 * RegionUpgradeManager does after an upgrade.
 */
namespace Velotta.Game.Levels;

/// <summary>One tile of the upgrade screen.</summary>
public sealed class UpgradeItem : Component
{
    public required BaseUpgradeItem upgradeItem { get; init; }
    public required Widget rect { get; init; }
    public required Picture imageIcon { get; init; }
    public required Label priceText { get; init; }
    public required Widget lockedPanel { get; init; }
    public required Widget fullyUpgradePanel { get; init; }
    public required Widget pricePanel { get; init; }
    public required Widget goRecommanded { get; init; }
    public required Widget[] stars { get; init; }

    public void SetView()
    {
        bool isUnlocked = upgradeItem.IsUnlocked();
        lockedPanel.Active = imageIcon.IsGrey = !isUnlocked;
        // Just one of the locked, price and full panels is active. The price is read only with a
        // next level, since the getter would index past the ladder's end.
        pricePanel.Active = isUnlocked && upgradeItem.HasNextLevel;
        fullyUpgradePanel.Active = isUnlocked && !upgradeItem.HasNextLevel;
        if (pricePanel.Active)
            priceText.Text = LevelKit.Describe(upgradeItem.GetNextUpgradePrice());
        stars.ShowFirst(upgradeItem.upgradeLevel);
    }

    public void SetRecommanded(bool isRecommanded) => goRecommanded.Active = isRecommanded;

    /// <summary>
    /// The order of the tests matters: an unlocked item with a next level that is still not
    /// upgradable can only be too expensive, so the shop opens on its gems tab. A full item ignores
    /// the click.
    /// </summary>
    public void OnItemClicked()
    {
        var hub = GuiManager.instance;
        if (!upgradeItem.IsUnlocked())
            hub.unlockHintView.ShowView(upgradeItem.unlockLevel);
        else if (upgradeItem.IsUpgradable())
            hub.upgradeScreen.OpenUpgradePopUp(this);
        else if (upgradeItem.HasNextLevel)
            hub.levelShopView.ShowView(LevelShopViewType.IAP);
    }
}

/*
 * Shows one row's item, its price and its present and next figures, then charges the player when
 * the upgrade is confirmed. SetRegionData has to run first, because the click handler works on the
 * row stored there. The handler asks the item for its price again, so the label is display only.
 */
namespace Velotta.Game.Levels;

/// <summary>Shows what the next level of an item brings, and takes the payment.</summary>
public sealed class UpgradePopUpScreen : Component
{
    /// <summary>
    /// Null until the first SetRegionData; Hide does not clear it.
    /// </summary>
    private UpgradeItem? upgradeItem;

    public required Widget transformUpgrade { get; init; }
    public required Picture icon { get; init; }
    public required Label itemName { get; init; }
    public required Label configTypeText { get; init; }
    public required Label priceText { get; init; }
    public required Label dataFromText { get; init; }
    public required Label dataToText { get; init; }
    public required Label fromXpText { get; init; }
    public required Label toXpText { get; init; }

    public void SetRegionData(UpgradeItem row)
    {
        upgradeItem = row;
        var item = row.upgradeItem;
        (itemName.Text, configTypeText.Text, icon.Source) = (item.upgradeName, item.configName, item.sprite);
        priceText.Text = LevelKit.Describe(item.GetNextUpgradePrice());
        dataFromText.Text = $"{item.GetItemSpecificUpgradeData()}";
        dataToText.Text = $"{item.GetNextItemSpecificUpgradeData()}";
        (fromXpText.Text, toXpText.Text) = ($"{item.GetXP()}", $"{item.GetNextXP()}");
        Show();
    }

    public void OnUpgradeButtonClicked()
    {
        // Covers a click with no row set as well as an item that is not upgradable; neither is
        // charged.
        if (upgradeItem?.upgradeItem is not { } item || !item.IsUpgradable())
        {
            Log.Info("Issue here");
            return;
        }

        // Read before OnItemUpgrade runs, so the charge is for the level that was on offer.
        var (record, price) = (DataManager.instance.levelPlayerData, item.GetNextUpgradePrice());
        record.PC -= price.pc;
        record.SC -= price.sc;
        RegionUpgradeManager.instance.OnItemUpgrade(item, upgradeItem);
        SoundManager.instance.PlaySpecialButtonClick();
        Hide();
    }

    public void OnCloseButtonClicked() => Hide();
}

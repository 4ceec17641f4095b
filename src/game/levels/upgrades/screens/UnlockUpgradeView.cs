namespace Velotta.Game.Levels;

/// <summary>Announces a newly unlocked upgrade item as a callout on the racket, among those that were already open.</summary>
public sealed class UnlockUpgradeView : Component
{
    /// <summary>Callout i belongs to item i of the table.</summary>
    public required IReadOnlyList<BatTogglePoint> items { get; init; }
    public required Label headline { get; init; }

    public void ShowView(UpgradeRegionData upgradeData, int unlockedItemIndex)
    {
        headline.Text = upgradeData.regionUpgradeItems[unlockedItemIndex].upgradeName;
        Show();
        foreach (var callout in items)
            callout.Hide();
        foreach (var (index, item) in upgradeData.regionUpgradeItems.Index())
        {
            float progress = (item.upgradeLevel + 1f) / item.GetNumberOfUpdates();
            if (item.IsUnlocked())
                items[index].SetDetail(item.upgradeName, progress, index == unlockedItemIndex);
        }
    }

    public void HideView() => Hide();

    public void OnClose() => HideView();
}

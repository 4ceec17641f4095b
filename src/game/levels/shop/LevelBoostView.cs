/*
 * Refreshes the boost cards together and finds one by type, giving null when no card has that
 * type.
 */
namespace Velotta.Game.Levels;

/// <summary>The page of boost packs.</summary>
public sealed class LevelBoostView : LevelShopTab
{
    public required IReadOnlyList<LevelBoostItemView> items { get; init; }

    public void SetView()
    {
        foreach (var item in items)
            item.SetView();
    }

    public LevelBoostItemView? GetBoostItem(BoostType type) =>
        items.FirstOrDefault(item => item.boostInfo.type == type);
}

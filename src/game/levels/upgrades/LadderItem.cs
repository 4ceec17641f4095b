namespace Velotta.Game.Levels;

/// <summary>An upgrade item whose levels each hold a <typeparamref name="TConfigs"/>.</summary>
public abstract class LadderItem<TConfigs> : BaseUpgradeItem
    where TConfigs : UpgradeConfigs
{
    public Step[] ladder = [];

    /// <summary>What play uses while the item is locked; without it, the current level.</summary>
    public TConfigs? lockedConfig;

    private TConfigs Current => ladder[upgradeLevel].configs;
    private Step Next => ladder[upgradeLevel + 1];

    public override float GetItemSpecificUpgradeData() => Current.MainValue;

    public override float GetNextItemSpecificUpgradeData() => Next.configs.MainValue;

    public override Price GetNextUpgradePrice() => Next.price;

    public override float GetXP() => Current.xp;

    public override float GetNextXP() => Next.configs.xp;

    public override int GetNumberOfUpdates() => ladder.Length;

    public override T? GetConfigData<T>()
        where T : class => (IsUnlocked() ? Current : lockedConfig ?? Current) as T;

    /// <param name="price">What reaching this level costs.</param>
    public sealed record Step(Price price, TConfigs configs);
}

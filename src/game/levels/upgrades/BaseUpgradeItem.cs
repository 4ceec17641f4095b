namespace Velotta.Game.Levels;

/// <summary>A ladder of levels that the player climbs with coins and gems; play uses the values of the current one.</summary>
public abstract class BaseUpgradeItem
{
    public string upgradeName = "";

    /// <summary>What the main value is called in the upgrade popup.</summary>
    public string configName = "";

    /// <summary>0 is the level that the player starts with.</summary>
    public int upgradeLevel;

    /// <summary>The item opens once this many levels are cleared.</summary>
    public int unlockLevel;
    public string sprite = "";

    /// <summary>The getters of the next level may be called only while this is true.</summary>
    public bool HasNextLevel => upgradeLevel < GetMaxUpgradeIndex() - 1;

    public abstract float GetItemSpecificUpgradeData();

    public abstract float GetNextItemSpecificUpgradeData();

    public abstract Price GetNextUpgradePrice();

    public abstract float GetXP();

    public abstract float GetNextXP();

    /// <summary>The number of levels of the ladder.</summary>
    public abstract int GetNumberOfUpdates();

    /// <summary>The values that play uses now, if they are a <typeparamref name="T"/>.</summary>
    public abstract T? GetConfigData<T>()
        where T : UpgradeConfigs;

    public int GetMaxUpgradeIndex() => GetNumberOfUpdates();

    public void UpgradeUpgradeIndex()
    {
        upgradeLevel++;
        DataManager.instance.levelPlayerData.UpdateUpgradeData();
    }

    public bool IsUnlocked() => LevelUnlockManager.instance.noOfLevelCleared >= unlockLevel;

    public bool IsUpgradable() =>
        IsUnlocked() && HasNextLevel && DataManager.instance.levelPlayerData.CanAfford(GetNextUpgradePrice());
}

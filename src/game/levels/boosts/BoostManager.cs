namespace Velotta.Game.Levels;

/// <summary>The boost catalogue, and the boosts that the player has applied for the next play.</summary>
public sealed class BoostManager(List<BoostInfo> boostInfos) : Component
{
    public static BoostManager Instance = null!;

    public readonly List<BoostInfo> boostInfos = boostInfos;
    public readonly List<BoostType> appliedBoosts = [];

    protected override void OnCreate() => Instance = this;

    public bool IsBoostUnlocked(BoostType type) =>
        LevelUnlockManager.instance.noOfLevelCleared >= Find(type)?.unlockLevelNo;

    public int GetBoostUnlockLevel(BoostType type) => Find(type)?.unlockLevelNo ?? -1;

    public string GetBoostName(BoostType type) => Find(type)?.name ?? "";

    public int GetBoostCount(BoostType type) => DataManager.instance.levelPlayerData.GetBoostCount(type);

    public void SetBoostCount(BoostType type, int val) => DataManager.instance.levelPlayerData.SetBoostCount(type, val);

    public void ResetBoost() => appliedBoosts.Clear();

    /// <summary>Takes one of each applied boost from what the player owns. They stay applied for the play.</summary>
    public void SubtractAppliedBoosts()
    {
        foreach (var type in appliedBoosts)
            SetBoostCount(type, GetBoostCount(type) - 1);
    }

    private BoostInfo? Find(BoostType type) => boostInfos.Find(boost => boost.type == type);
}

namespace Velotta.Game.Levels;

/// <summary>Counts cleared levels and tickets, and opens regions. The cloud record is the only store of the progress.</summary>
public sealed class LevelUnlockManager(RegionsData regionsData) : Component
{
    public static LevelUnlockManager instance = null!;

    public readonly RegionsData regionsData = regionsData;

    /// <summary>Also the global index of the next level to open. Upgrades and boosts unlock by it too.</summary>
    public int noOfLevelCleared;
    public int noOfTicketsRecieve;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => regionsData.LoadSavedData();

    public void OnPlayerDataRecieved()
    {
        regionsData.LoadPlayerProgress();
        noOfLevelCleared = DataManager.instance.levelPlayerData.playerProgress.Count;
        noOfTicketsRecieve = regionsData.GetTickets();
    }

    /// <summary>The level-data file may have moved the tickets, and with them the region that is open.</summary>
    public void OnTicketsRecieved() => OnPlayerDataRecieved();

    /// <summary>Books the sub-level at the level's progress index as completed.</summary>
    public void OnLevelPlayed(Level level)
    {
        if (level.currentSubLevelIndex == level.ticketOnIndex)
            noOfTicketsRecieve++;
        if (level.currentSubLevelIndex == 0)
            noOfLevelCleared++;
        level.OnLevelPlayed();

        int region = regionsData.currentRegionIndex;
        if (level.regionIndex == region && noOfTicketsRecieve >= regionsData.CountLevelsBefore(region + 1))
            regionsData.currentRegionIndex++;
    }
}

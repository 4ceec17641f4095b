namespace Velotta.Game.Levels;

/// <summary>One stop on the level map: its sub-levels, and how many of them the player has completed.</summary>
public sealed class Level
{
    /// <summary>The sub-level whose completion gives the level's ticket.</summary>
    public int ticketOnIndex;
    public SubLevel[] subLevels = [];

    public int regionIndex;
    public int levelIndex;

    /// <summary>The place among the levels of all regions, from 0; the screens show it plus 1.</summary>
    public int globalLevelIndex;

    /// <summary>How many sub-levels are completed, which is also the index of the next.</summary>
    public int currentSubLevelIndex;

    public void SetIndexs(int regionIndex, int levelIndex) =>
        (this.regionIndex, this.levelIndex) = (regionIndex, levelIndex);

    public void LoadProgressData() =>
        currentSubLevelIndex =
            DataManager
                .instance.levelPlayerData.playerProgress.ElementAtOrDefault(globalLevelIndex)
                ?.currentSubLevelIndex
            ?? 0;

    public void OnLevelPlayed() => currentSubLevelIndex++;

    public int GetSubLevelIndexForPlay() => Existing(currentSubLevelIndex);

    public BaseLevelSO GetLevelForPlay() => subLevels[GetSubLevelIndexForPlay()].levelSO;

    public int GetPlayedLevelIndex() => Existing(currentSubLevelIndex - 1);

    public BaseLevelSO GetPlayedLevel() => subLevels[GetPlayedLevelIndex()].levelSO;

    public LevelMode GetMode() => subLevels[0].levelSO.mode;

    public bool IsAllSubLevelPlayed() => currentSubLevelIndex >= subLevels.Length;

    public bool WillGetTicket() => !IsTicketGot();

    public bool IsTicketGot() => ticketOnIndex < currentSubLevelIndex;

    private int Existing(int subLevelIndex) => Math.Clamp(subLevelIndex, 0, subLevels.Length - 1);
}

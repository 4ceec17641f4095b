namespace Velotta.Game.Levels;

public sealed class PlayerLevelProgress
{
    /// <summary>How many sub-levels of the level are completed.</summary>
    public int currentSubLevelIndex;
}

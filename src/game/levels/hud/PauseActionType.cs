namespace Velotta.Game.Levels;

/// <summary>What the level's pause menu was last asked to do.</summary>
public enum PauseActionType
{
    NONE,
    PAUSE,
    PLAY,
    LEAVE,
}

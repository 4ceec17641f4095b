namespace Velotta.Game.Common;

/// <summary>How well the computer opponent plays.</summary>
public enum DifficultyLevel
{
    EASY,
    MEDIUM,
    HARD,
    NONE,
}

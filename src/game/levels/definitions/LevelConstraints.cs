namespace Velotta.Game.Levels;

/// <summary>A rule of a sub-level. The level-data file stores these by number.</summary>
public enum LevelConstraints
{
    POINT,
    TIME,
    CANT_BREAK_RALLY,
}

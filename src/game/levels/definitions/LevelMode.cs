namespace Velotta.Game.Levels;

/// <summary>The kind of a level, which picks its upgrade table. The cloud record stores these by number.</summary>
public enum LevelMode
{
    NONE,
    RALLY,
    BALLOON,
    CRICKET,
}

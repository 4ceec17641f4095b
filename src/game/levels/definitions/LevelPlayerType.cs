namespace Velotta.Game.Levels;

/// <summary>Who serves, strikes or wins a point of a level; NONE is a let.</summary>
public enum LevelPlayerType
{
    NONE,
    PLAYER,
    AI,
    RETURN_BOARD,
}

namespace Velotta.Game.Levels;

/// <summary>The colour of a panel of the return board.</summary>
public enum BoardType
{
    RED,
    BLACK,
}

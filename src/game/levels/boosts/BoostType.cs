namespace Velotta.Game.Levels;

/// <summary>A single-use advantage for one play. The cloud record stores these by number.</summary>
public enum BoostType
{
    DOUBLE_POINT,
    DOUBLE_TIME,
}

namespace Velotta.Game.Levels;

/// <summary>The mode that plays a sub-level.</summary>
public enum LevelTemplate
{
    RETURN_BOARD,
    FIRST_TUTORIAL,
    FAST_SHOT_TUTORIAL,
    RALLY,
    POINTS,
    TARGET_AREA,
    CRICKET,
    BALLOON,
    ENDLESS,
}

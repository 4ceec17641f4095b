namespace Velotta.Game.Levels;

/// <summary>The definition of one sub-level. The level-data file overrides its rules, goal and time.</summary>
public class BaseLevelSO
{
    // PENDING(BaseLevel): levelTemplate and uiTemplate
    public LevelMode mode;
    public LevelPlayerType opponenetPlayerType = LevelPlayerType.AI;
    public DifficultyLevel difficultyLevel = DifficultyLevel.EASY;
    public List<LevelConstraints> constraints = [];
    public int targetPoint;

    /// <summary>Seconds of the countdown, when the rules hold TIME.</summary>
    public int time = 60;
}

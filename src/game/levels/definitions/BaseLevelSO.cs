namespace Velotta.Game.Levels;

/// <summary>The definition of one sub-level. The level-data file overrides its rules, goal and time.</summary>
public class BaseLevelSO
{
    public LevelTemplate levelTemplate;
    public LevelMode mode;
    public LevelPlayerType opponenetPlayerType = LevelPlayerType.AI;
    public DifficultyLevel difficultyLevel = DifficultyLevel.EASY;
    public List<LevelConstraints> constraints = [];
    public int targetPoint;

    /// <summary>Seconds of the countdown, when the rules hold TIME.</summary>
    public int time = 60;

    public LevelKind Kind => LevelKind.Of(levelTemplate);

    /// <summary>The count that wins the sub-level.</summary>
    public virtual int Goal => targetPoint;

    /// <summary>Builds the mode's own part of the display, if it has one.</summary>
    public virtual Func<BaseLevelUI>? uiTemplate => null;

    /// <summary>The task in a sentence.</summary>
    public virtual string Brief => "Play for as long as you like.";

    public bool Has(LevelConstraints rule) => constraints.Contains(rule);
}

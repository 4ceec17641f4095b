namespace Velotta.Game.Levels;

/// <summary>Runs one challenge level at a time, and holds the flags that its rackets, ball and mode share.</summary>
public sealed partial class LevelManager : Component
{
    public static LevelManager Instance = null!;

    /// <summary>The level being played. Its progress tells which sub-level.</summary>
    public Level currentLevelData = null!;

    /// <summary>The mode that runs the sub-level.</summary>
    public BaseLevel currentLevel = null!;

    public DifficultyLevel difficultyLevel;

    /// <summary>The time scale of normal play.</summary>
    public float gameSpeed = 1;

    /// <summary>No level is running.</summary>
    public bool isLevelOver = true;
    public bool isLevelPause;

    /// <summary>A point is being played.</summary>
    public bool isGameRunning = true;

    /// <summary>The ball is held for a serve.</summary>
    public bool isServiceStarted = true;

    /// <summary>The serve has been returned.</summary>
    public bool isServiceOver;
    public bool isPlayerTurn;
    public LevelPlayerType serviceTurn;
    public BallHitType lastBallHitType;

    /// <summary>What the last success paid, until the success popup takes it.</summary>
    public LevelReward? levelReward;

    /// <summary>When set, it is played in place of the level's own sub-level.</summary>
    public BaseLevelSO? testLevelSO;

    /// <summary>The camera, the racket and both kinds of opponent.</summary>
    public required SceneObject levelGameplayObject { get; init; }

    public bool IsRallyInPlay => isGameRunning && !isLevelOver;
    public bool IsSwipeControl => GameManager.instance.isSwipeOn && currentLevel is not { NeedsDragControl: true };
    public LevelPlayerType Opponent => currentLevel.levelSO.opponenetPlayerType;

    /// <summary>The pause menu, an offer or a tutorial has stopped the clock.</summary>
    public static bool IsFrozen => Time.Scale == 0;

    /// <summary>NONE keeps the speed that was last set.</summary>
    public void InitGameSpeed(DifficultyLevel difficulty)
    {
        difficultyLevel = difficulty;
        gameSpeed = difficulty switch
        {
            DifficultyLevel.EASY => 1.2f,
            DifficultyLevel.MEDIUM => 1.35f,
            DifficultyLevel.HARD => 1.45f,
            _ => gameSpeed,
        };
    }

    /// <summary>Runs the level at a share of <see cref="gameSpeed"/>; 0 freezes it.</summary>
    public void SetGameSpeed(float fraction) => Time.Scale = gameSpeed * fraction;

    /// <summary>Hands the ball to a racket after <paramref name="wait"/> real seconds.</summary>
    public void StartService(LevelPlayerType player, float wait)
    {
        if (!isLevelOver)
            RestartRoutine(DoStartService(player, wait), nameof(DoStartService));
    }

    protected override void OnCreate()
    {
        Instance = this;
        testLevelSO = TestLevel();
    }

    /// <summary>Lets a developer try a mode that the map does not offer, such as the endless one, on any level.</summary>
    private static BaseLevelSO? TestLevel()
    {
        if (
            !Config.GetBool(ConfigKeys.DeveloperTools)
            || !Enum.TryParse<LevelTemplate>(Config.GetString(ConfigKeys.TestLevel), out var template)
        )
            return null;

        var definition = LevelKind.Of(template).CreateDefinition();
        (definition.levelTemplate, definition.constraints) = (template, [LevelConstraints.TIME]);
        return definition;
    }

    private Routine DoStartService(LevelPlayerType player, float wait)
    {
        serviceTurn = player;
        RaiseOnServiceStartedPre();
        if (wait > 0)
            yield return Wait.RealSeconds(wait);

        // A service restores the game speed, which would start a frozen level behind its menu.
        yield return Wait.Until(static () => !IsFrozen);
        RaiseOnServiceStarted(player);
        BaseLevelPlayer? server = player switch
        {
            LevelPlayerType.PLAYER => LevelPlayer.Instance,
            LevelPlayerType.AI => LevelAIPlayer.Instance,
            LevelPlayerType.RETURN_BOARD => LevelReturnBoard.Instance,
            _ => null,
        };
        server?.StartService();
    }
}

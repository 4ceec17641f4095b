namespace Velotta.Game.Levels;

/// <summary>
/// The frame of every mode: its opponent, its count towards the goal and its countdown. Unless the mode decides
/// otherwise, the player serves, and serves again after every point.
/// </summary>
public abstract partial class BaseLevel : Component
{
    private const float SecondsBetweenPoints = 2;

    public BaseLevelSO levelSO { get; private set; } = null!;

    /// <summary>The count towards the goal.</summary>
    public int CurrentPoint
    {
        get;
        protected set => Hud.SetCurrent(field = value);
    }

    /// <summary>The mode is played in drag control, whichever the player has chosen.</summary>
    public virtual bool NeedsDragControl => false;

    protected static LevelManager Game => LevelManager.Instance;
    protected static GamePlayLevelView Hud => GuiManager.instance.gamePlayLevelView;

    protected BaseLevelUI? currentUI { get; private set; }

    public virtual void InitLevel(BaseLevelSO definition)
    {
        levelSO = definition;
        LevelAIPlayer.Instance.Owner.Active = definition.opponenetPlayerType == LevelPlayerType.AI;
        LevelReturnBoard.Instance.Owner.Active = definition.opponenetPlayerType == LevelPlayerType.RETURN_BOARD;

        // A meter left full by the last level must not fire in a mode that has none.
        LevelPlayer.Instance.superSpeed.Init(SuperShot.Never);
        LevelPlayer.Instance.superSpin.Init(SuperShot.Never);

        currentUI = definition.uiTemplate?.Invoke();
        currentUI?.Owner.SetParent(Hud.modeArea);
        Hud.Introduce(definition.Kind);
        Hud.SetTarget(definition.Goal);
        TimerSetUp();
    }

    public virtual void StartLevel() => Game.StartService(LevelPlayerType.PLAYER, 0);

    public void DestroyMe()
    {
        Hud.SetActiveTimer(false);
        currentUI?.Owner.Destroy();
        Owner.Destroy();
    }

    protected override void OnEnable()
    {
        LevelManager.onLevelBallHitByRacket += StartTimerOnce;
        LevelManager.onLevelBallHitByRacket += OnBallHitByRacket;
        LevelManager.onLevelBallHitWithTable += OnBallHitTable;
        LevelManager.onLevelBallHitWithObject += OnBallHitObject;
        LevelManager.onServiceOver += OnServiceOver;
    }

    protected override void OnDisable()
    {
        LevelManager.onLevelBallHitByRacket -= StartTimerOnce;
        LevelManager.onLevelBallHitByRacket -= OnBallHitByRacket;
        LevelManager.onLevelBallHitWithTable -= OnBallHitTable;
        LevelManager.onLevelBallHitWithObject -= OnBallHitObject;
        LevelManager.onServiceOver -= OnServiceOver;
    }

    protected virtual void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType) { }

    protected virtual void OnBallHitTable(PlayerSide side, Vector3 contactPoint) { }

    protected virtual void OnBallHitObject(HitableObject hittingObject) { }

    protected virtual void OnServiceOver(LevelPlayerType winner) =>
        Game.StartService(LevelPlayerType.PLAYER, SecondsBetweenPoints);

    /// <summary>Adds to the count, and wins the level when that reaches the goal.</summary>
    protected void Score(int points)
    {
        if (Game.isLevelOver)
            return;

        CurrentPoint += points;
        if (CurrentPoint < levelSO.Goal)
            return;

        GiveReward();
        Game.OnLevelOver(true);
    }

    protected virtual void GiveReward() { }
}

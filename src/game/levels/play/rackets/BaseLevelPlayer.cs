namespace Velotta.Game.Levels;

/// <summary>What the player's racket, the computer's and the return board share.</summary>
public abstract class BaseLevelPlayer : Component
{
    /// <summary>The last stroke's flight time in seconds, so smaller is faster.</summary>
    public float lastShotSpeed;
    public float lastShotLob;

    public required Court Court { protected get; init; }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected static LevelManager Game => LevelManager.Instance;
    protected static LevelBall Ball => LevelBall.Instance;

    protected abstract LevelPlayerType type { get; }
    protected AimLimits Limits => Court.Limits;

    /// <summary>The landing point of the last stroke of any racket.</summary>
    protected SceneObject ballPrediction => Court.BallPrediction;

    private bool IsPlayer => type == LevelPlayerType.PLAYER;

    /// <summary>Both rackets share one model, so the far one's own forward axis points away from the net.</summary>
    private Vector3 TowardsNet => IsPlayer ? Vector3.UnitZ : -Vector3.UnitZ;

    /// <summary>Holds the ball for this racket's serve. The subclass then places it.</summary>
    public virtual void StartService()
    {
        ResumeNormalPlay();
        (Game.isServiceStarted, Game.isServiceOver, Game.isPlayerTurn) = (true, false, IsPlayer);
        Ball.Hold();
    }

    protected static void ResumeNormalPlay()
    {
        LevelCamera.instance.isShakeEnable = false;
        Game.SetGameSpeed(1);
    }

    protected bool canHitBall() => Game.IsRallyInPlay && Game.isPlayerTurn == IsPlayer;

    /// <summary>A stroke before the bounce still flies, but gives the point to the other end.</summary>
    protected bool IsValidHit()
    {
        if (!Ball.IsUnbounced)
            return true;

        LevelManager.RaiseOnServiceOver(IsPlayer ? Game.Opponent : LevelPlayerType.PLAYER);
        if (!Game.isLevelOver)
            GuiManager.instance.gamePlayLevelView.ShowInstruction(BounceRules.VolleyCall);
        return false;
    }

    /// <summary>Whether the ball has slipped past the trigger to just in front of the blade, on the net's side.</summary>
    protected bool IsBallAtBlade() =>
        !Game.isServiceStarted
        && Vector3.Distance(Position, Ball.Position) < RacketMotion.ContactReach
        && GameManager.GetDotValue(Owner, Ball.Owner, TowardsNet) > 0;

    protected void LaunchService(Vector3 target, Vector3 velocity)
    {
        ballPrediction.Position = target;
        Ball.Serve(velocity);
        (Game.isPlayerTurn, Game.isServiceStarted) = (!IsPlayer, false);
        LevelManager.RaiseOnLevelBallHitByRacket(type, BallRacketHitType.SERVICE);
    }

    /// <summary>Sends the ball to a target with the last flight time and lob, and hands over the turn.</summary>
    protected void LaunchReturn(Vector3 target)
    {
        ballPrediction.Position = target;
        Ball.Return(Launch.Velocity(Ball.Position, target, lastShotLob, lastShotSpeed));
        (Game.isPlayerTurn, Game.isServiceOver) = (!IsPlayer, true);
        if (GameManager.instance.isSpecialEffectsOn)
            HitParticle.ShowAt(Court.HitFlash, Ball.Position);
    }

    protected void ReportReturn() => LevelManager.RaiseOnLevelBallHitByRacket(type, BallRacketHitType.RETURN);
}

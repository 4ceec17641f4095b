/*
 * Moves the player's racket and decides when it strikes, under either of two controls. In swipe
 * control OnUpdate steers the racket after the ball and a swipe within reach strikes; in drag
 * control a trigger contact or a ball at the blade does. Strike sends a contact to HitService or
 * HitBall according to Game.isServiceStarted. The resting depth is taken in OnCreate, and
 * movementZ, the depth to ease towards, is rewritten by strokes, by LevelManager events and by
 * FollowBallDepth.
 */
namespace Velotta.Game.Levels;

/// <summary>The player's racket in the challenge levels: how it moves, when it strikes, and its serve.</summary>
public sealed partial class LevelPlayer : BaseLevelPlayer
{
    public static LevelPlayer Instance = null!;

    /// <summary>Set by the modes that pay coins; the others play with whatever was last set.</summary>
    public LevelBatConfig batConfig = new();

    /// <summary>The depth at which the racket rests, and the one that it eases towards in swipe control.</summary>
    private float originalZ;
    private float movementZ;

    public required DragDetectorLevel dragDetector { get; init; }
    public required BoxCollider boxCollider { get; init; }
    public required RacketHolder rackets { get; init; }

    protected override LevelPlayerType type => LevelPlayerType.PLAYER;

    private float NetLimit => dragDetector.dummyNet.Position.Z;
    private float DistanceToBall => Vector3.Distance(Position, Ball.Position);

    public override void StartService()
    {
        // Readies the player's serve: the ball is held at the near spot and the racket stays
        // transparent until HitService. The control mode goes to the guard as a function, so a
        // change of setting during the wait is seen.
        base.StartService();
        (Game.isGameRunning, rackets.IsTransparent) = (true, true);
        Ball.HoldAt(Court.NearServiceSpot.Position);
        RestartRoutine(
            ServiceGuard.Run(Ball, Owner, Vector3.UnitZ, ServiceGuard.UsualBackswing, () => Game.IsSwipeControl),
            nameof(ServiceGuard)
        );
    }

    protected override void OnCreate() => (Instance, originalZ, movementZ) = (this, Position.Z, Position.Z);

    protected override void OnEnable()
    {
        dragDetector.onUserSwipe += OnUserSwipe;
        LevelManager.onServiceStarted += SetDefaulPosition;
        LevelManager.onLevelBallHitByRacket += OnBallHitByRacket;
        rackets.ShowSelectedRacket();
    }

    protected override void OnDisable()
    {
        dragDetector.onUserSwipe -= OnUserSwipe;
        LevelManager.onServiceStarted -= SetDefaulPosition;
        LevelManager.onLevelBallHitByRacket -= OnBallHitByRacket;
    }

    protected override void OnUpdate()
    {
        // Calls HitBall rather than Strike, so the blade test can't play a serve; in drag control
        // that comes from the trigger.
        if (!Game.IsSwipeControl && !LevelManager.IsFrozen && IsBallAtBlade())
            HitBall();

        var (position, ball) = (Position, Ball.Position);
        // Height is followed only while the ball is on the near side; otherwise the racket keeps
        // the height it has.
        if (Ball.IsOnNearSide)
            position.Y = RacketMotion.FollowHeight(position.Y, ball.Y, Ball.net.Position.Y);
        // FollowBallDepth updates movementZ as well as answering a depth. In drag control X and Z
        // are left alone here.
        if (Game.IsSwipeControl)
            (position.X, position.Z) = (RacketMotion.FollowSideways(position.X, ball.X, Limits), FollowBallDepth());
        Position = position;
        Owner.Euler = RacketMotion.Tilt(Owner.Euler, ball.X, Limits);
    }

    // The trigger is switched on only in drag control.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Ball)
            Strike();
    }

    private void OnUserSwipe()
    {
        // A swipe made too far from the ball is dropped, not saved for later.
        if (DistanceToBall <= RacketMotion.SwipeReach)
            Strike();
    }

    private void Strike()
    {
        if (Game.isServiceStarted)
            HitService();
        else
            HitBall();
    }

    private void HitService()
    {
        if (!canHitBall())
            return;

        rackets.IsTransparent = false;
        rackets.Swing(Ball.Position, towardsZ: 1);
        (lastShotSpeed, lastShotLob) = (StrokeTimes.Human.Service(Ball.Position.Y), Launch.ServiceLob);
        float x = HumanStrokes.ServiceX(Ball.Position.X, dragDetector.GetDirection().X, Limits);
        // The player strikes towards positive Z, so his own end lies towards negative Z, and the
        // serve's depth is negated to match.
        var target = new Vector3(x, Court.TargetHeight, -RacketLayout.HumanServiceDepth);
        // Needs lastShotSpeed, set above from the ball's height at contact.
        LaunchService(target, Launch.ServiceVelocity(Ball.Position, target, lastShotSpeed));
    }

    /// <summary>
    /// Picks the goal in order: the resting depth during a service, a retreat when the ball is
    /// close on the player's turn, and otherwise whatever movementZ last held. The answer is one
    /// eased step from the present depth, not the goal itself.
    /// </summary>
    private float FollowBallDepth()
    {
        if (Game.isServiceStarted)
            movementZ = originalZ;
        else if (Game.isPlayerTurn && DistanceToBall < RacketMotion.RetreatDistance)
            movementZ = RacketMotion.RetreatDepth(Ball.Position.Z, -RacketLayout.RetreatDepth, NetLimit);
        return RacketMotion.FollowDepth(Position.Z, movementZ);
    }

    /// <summary>A racket that a finger holds stays where it is.</summary>
    private void SetDefaulPosition(LevelPlayerType server)
    {
        if (Input.Touches.Count > 0)
            return;

        // Runs whichever side serves. ForgetMotion follows the jump, as it does when the
        // computer's racket is put back.
        Position = Court.NearServiceSpot.Position + RacketMotion.BehindServiceSpot;
        boxCollider.ForgetMotion();
    }

    private void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        // Goes by whose turn it is, not by the player argument. After a serve the racket waits at
        // its resting depth; in the rally the wait depends on where the ball is predicted to go.
        if (!Game.isPlayerTurn)
            return;

        movementZ =
            hitType == BallRacketHitType.SERVICE
                ? originalZ
                : RacketMotion.WaitingDepth(ballPrediction.Position.Z, originalZ, NetLimit);
    }
}

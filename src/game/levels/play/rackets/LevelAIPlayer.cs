/*
 * Plays the far racket by itself, both serve and rally. StartService returns the racket to its
 * resting place and starts WalkUpAndServe, which carries it to the ball; the contact then reaches
 * OnTriggerStay, which picks HitService while a service is under way and HitBall otherwise.
 * OnUpdate moves the racket each frame and also strikes when the ball is at the blade. Between
 * strokes, two LevelManager events set aiPositionZ, the depth that OnUpdate steers for.
 */
namespace Velotta.Game.Levels;

/// <summary>The computer opponent of the challenge levels. It never errs on purpose, and plays no spin.</summary>
public sealed class LevelAIPlayer : BaseLevelPlayer
{
    public static LevelAIPlayer Instance = null!;

    /// <summary>This racket's strokes in the rally.</summary>
    private int returnCounter;
    private Vector3 originalPosition;
    private float aiPositionZ;

    public required BoxCollider boxCollider { get; init; }
    public required RacketHolder rackets { get; init; }

    protected override LevelPlayerType type => LevelPlayerType.AI;

    public override void StartService()
    {
        // The counter starts at 1 because the serve counts as this racket's first stroke, so its
        // first rally return is planned as 2. With isGameRunning false, OnUpdate neither tilts the
        // racket nor follows the ball sideways during the walk.
        base.StartService();
        (returnCounter, Game.isGameRunning, Position) = (1, false, originalPosition);
        boxCollider.ForgetMotion();
        StartRoutine(WalkUpAndServe());
    }

    protected override void OnCreate() => (Instance, originalPosition, aiPositionZ) = (this, Position, Position.Z);

    protected override void OnEnable()
    {
        rackets.ShowRandomRacket();
        LevelManager.onServiceStarted += OnServiceStarted;
        LevelManager.onLevelBallHitByRacket += OnBallHitByRacket;
    }

    protected override void OnDisable()
    {
        LevelManager.onServiceStarted -= OnServiceStarted;
        LevelManager.onLevelBallHitByRacket -= OnBallHitByRacket;
    }

    protected override void OnUpdate()
    {
        if (Game.isLevelOver || LevelManager.IsFrozen)
            return;

        if (IsBallAtBlade())
            HitBall();
        if (Game.isGameRunning)
        {
            OpponentMotion.Tilt(Owner, Position.X, Limits);
            // During its own service the racket is moved by WalkUpAndServe, and following the ball
            // sideways would pull against that routine.
            if (!Game.isServiceStarted || Game.serviceTurn == LevelPlayerType.PLAYER)
                OpponentMotion.FollowSideways(Owner, Ball.Position.X, GetBatMovementSpeed(), Limits);
        }
        OpponentMotion.FollowHeightAndDepth(Owner, Ball.Position, Ball.net, aiPositionZ);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Ball)
            return;

        if (Game.isServiceStarted)
            HitService();
        else
            HitBall();
    }

    // The widest speed is drawn at every difficulty, so that each frame takes the same share of a seeded sequence.
    private static float GetBatMovementSpeed()
    {
        float speed = Rng.Range(3.5f, 15f);
        return Game.difficultyLevel switch
        {
            DifficultyLevel.EASY => Rng.Range(2f, 5f),
            DifficultyLevel.MEDIUM => Rng.Range(3.5f, 8f),
            DifficultyLevel.HARD => Rng.Range(3.5f, 15f),
            _ => speed,
        };
    }

    private Routine WalkUpAndServe()
    {
        var point = OpponentMotion.PickServicePoint(originalPosition, Limits);
        yield return Wait.For(
            OpponentMotion.MoveToServicePoint(Owner, Ball.Owner, point, Court.FarServiceSpot.Position)
        );
        Game.isGameRunning = true;
        yield return Wait.For(OpponentMotion.MoveToBall(Owner, Ball.Owner, () => Game.isServiceStarted));
    }

    private void HitService()
    {
        if (!canHitBall())
            return;

        float x = OpponentAim.ServiceX(Position.X, Position.X > Court.FarServiceSpot.Position.X, Limits);
        var target = new Vector3(x, Court.TargetHeight, RacketLayout.OpponentServiceDepth);
        (lastShotSpeed, lastShotLob) = (OpponentStrokes.ServiceTime(), OpponentStrokes.ServiceLob);
        rackets.Swing(Ball.Position, towardsZ: -1);
        LaunchService(target, Launch.Velocity(Ball.Position, target, lastShotLob, lastShotSpeed));
    }

    private void HitBall()
    {
        // An unbounced ball, with a collisionCounter of 0, is left alone unless IsTemptedToVolley
        // agrees. OnUpdate calls again each frame that the ball is at the blade, so the question
        // can be put several times for one ball.
        if (!canHitBall() || (Ball.collisionCounter == 0 && !OpponentStrokes.IsTemptedToVolley()))
            return;

        ResumeNormalPlay();
        // Judged before the launch and kept for the end: an invalid hit is still played, but not
        // reported.
        bool isValid = IsValidHit();
        // Counted before PlanStroke, whose aim depends on it: the first return of a player's serve
        // is planned with 1.
        returnCounter++;
        LaunchReturn(PlanStroke());
        aiPositionZ = originalPosition.Z;
        rackets.Swing(Ball.Position, towardsZ: -1);
        SoundManager.instance.PlayBatHitSoundLevel();
        if (isValid)
            ReportReturn();
    }

    /// <summary>Draws the flight time and lob, and answers the target.</summary>
    private Vector3 PlanStroke()
    {
        var (ball, difficulty) = (Ball.Position, Game.difficultyLevel);
        var aim = new OpponentAim(Limits, Court.ForwardTargetLimit.Position.Z, Court.BackTargetLimit.Position.Z);
        var target = new Vector3(
            aim.X(difficulty, ball.X, returnCounter),
            Court.TargetHeight,
            aim.Z(difficulty, returnCounter)
        );
        float factor = OpponentStrokes.SpeedFactor(difficulty, OpponentStrokes.Length(ball, target));
        // Despite its name, lastShotSpeed holds a flight time, so a smaller value means a faster
        // ball. The velocity read here is still the incoming ball's, because HitBall launches only
        // once this method has answered.
        lastShotSpeed = OpponentStrokes.FlightTime(factor, ball, Ball.rigidbody.Velocity);
        lastShotLob = OpponentStrokes.Lob(ball, target, RacketLayout.LobHeight, lastShotSpeed);
        return target;
    }

    private void OnServiceStarted(LevelPlayerType serverPlayer)
    {
        if (serverPlayer == LevelPlayerType.PLAYER)
            (returnCounter, aiPositionZ) = (0, originalPosition.Z);
    }

    private void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        // The racket waits at the predicted depth plus a step back that depends on whether the
        // player's stroke is a super spin. HitBall brings it back to its resting depth.
        if (player == LevelPlayerType.PLAYER && Game.isServiceOver)
            aiPositionZ = ballPrediction.Position.Z + OpponentMotion.StepBack(LevelPlayer.Instance.superSpin.isActive);
    }
}

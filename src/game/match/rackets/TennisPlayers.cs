namespace Velotta.Game.Match;

/// <summary>
/// What every racket of a match shares: the contacts that start a stroke, the first half of every stroke and serve,
/// and spin. A subclass chooses target, flight time and lob.
/// </summary>
public abstract partial class TennisPlayers : Component
{
    /// <summary>A volley of a ball this far outside the aim limits is of one that was going out.</summary>
    private const float TableMargin = 0.2f;

    private readonly RacketParts parts;

    protected TennisPlayers(RacketParts parts)
    {
        this.parts = parts;
        spinSwing = new KeptRoutine(SwingSpin);
        powerShotFollow = new KeptRoutine(FollowPowerShot);
    }

    /// <summary>The last stroke was a power shot that has not bounced yet.</summary>
    public bool isPowerShotActived;

    /// <summary>The last stroke's flight time in seconds, so smaller is faster.</summary>
    public float lastShotSpeed;
    public float lastShotLob;

    /// <inheritdoc cref="RacketParts.Player"/>
    public Player player => parts.Player;
    public MainCamera attachedCamera => parts.Camera;
    public DragDetector dragDetector => parts.DragDetector;
    public BoxCollider boxCollider => parts.Box;
    public RacketHolder rackets => parts.Holder;
    public SceneObject ballTargetPosition => parts.BallTarget;
    public SceneObject serviceTargetPosition => parts.ServiceTarget;

    /// <summary>The landing point of the last stroke of either racket.</summary>
    public SceneObject ballPrediction => Court.BallPrediction;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected static GameManager Game => GameManager.instance;
    protected static TableTennisBall Ball => TableTennisBall.instance;
    protected static ScoreControler Referee => ScoreControler.instance;

    protected Court Court => parts.Court;
    protected AimLimits Limits => Court.Limits;
    protected float NetTop => dragDetector.dummyNet.Position.Y;
    protected bool IsNear => player == Player.PLAYER;

    /// <summary>The ball is on its way to this racket.</summary>
    protected bool IsMyTurn => Game.isPlayerTurn == IsNear;

    protected float DistanceToBall => Vector3.Distance(Position, Ball.Position);

    /// <inheritdoc cref="Launch.Velocity"/>
    public static Vector3 GetVelocity(Vector3 startingPosition, Vector3 targetPosition, float lob, float time) =>
        Launch.Velocity(startingPosition, targetPosition, lob, time);

    public bool canHitBall() => Game.IsRallyInPlay && IsMyTurn;

    /// <summary>The far end would be striking a serve that has not yet bounced on its half.</summary>
    public bool isFaultHit() =>
        player == Player.AI
        && !Game.isServiceOver
        && BounceRules.IsVolley(isServiceOver: false, Referee.collisionCounter);

    /// <summary>Normal play, with a serve about to be made.</summary>
    public void SetDefaultVal()
    {
        ResumeNormalPlay();
        (Game.isGameRunning, Game.isServiceStarted, Game.isServiceOver) = (true, true, false);
    }

    /// <summary>Aims the ball in flight afresh at the landing point, to arrive after <paramref name="time"/>.</summary>
    public void CorrectTarget(float time, float lob)
    {
        if (!Ball.rigidbody.IsKinematic)
            Ball.rigidbody.Velocity = GetVelocity(Ball.Position, ballPrediction.Position, lob, time);
    }

    /// <summary>Lasts <paramref name="time"/> seconds of play: a frozen game does not bring its end nearer.</summary>
    public static Routine WaitForTime(float time)
    {
        float counter = 0;
        while (counter < 1)
        {
            if (Time.Scale != 0)
                counter += Time.Delta / time;
            yield return Wait.Frame;
        }
    }

    /// <summary>Holds the ball for this racket's serve. The subclass then places both.</summary>
    public virtual void StartService()
    {
        SetDefaultVal();
        Ball.rigidbody.IsKinematic = true;

        // Timers of the last point restore these too, but the end of a match may have stopped them.
        Referee.PrepareService();
        Game.frontPlayer.ForgetLastPoint();
        Game.backPlayer.ForgetLastPoint();
        Ball.sphereCollider.Enabled = true;
        Ball.SetBallOriginalShader();
    }

    /// <summary>A rally stroke. It starts with <see cref="BeginStroke"/>.</summary>
    protected abstract void HitBall();

    /// <summary>Releases the held ball. The subclass then launches it.</summary>
    protected virtual void HitService()
    {
        Game.isBallSpinning = false;
        dragDetector.isDoubleTap = false;
        Ball.DisablePowerShotParticle();
        Ball.trail.Enabled = true;
        (Referee.collisionCounter, Referee.isTriggerNet) = (0, false);
        Ball.rigidbody.IsKinematic = false;
    }

    /// <returns>Whether the stroke goes ahead: it is this racket's turn, and no fault has ended the match.</returns>
    protected bool BeginStroke()
    {
        if (!canHitBall())
            return false;

        CommonTaskBeforeHit();
        return !Game.isGameOver;
    }

    protected void CommonTaskBeforeHit()
    {
        TableTennisAI.instance?.ResetColliders();
        ResumeNormalPlay();
        if (Game.matchMode != MatchMode.MULTIPLAYER)
            CheckForFault();

        Ball.DisablePowerShotParticle();
        Referee.collisionCounter = 0;
        Game.isServiceOver = true;
        Ball.rigidbody.IsKinematic = false;
        EndSpin();
        PauseCollisions();
    }

    protected void CommonTaskAfterHit()
    {
        Swing();
        if (Game.isSpecialEffectsOn)
            HitParticle.ShowAt(Court.HitFlash, Ball.Position);
    }

    protected void Swing() => rackets.Swing(Ball.Position, towardsZ: IsNear ? 1 : -1);

    /// <summary>Hands the turn to the other end.</summary>
    protected void PassTurn() => Game.isPlayerTurn = !IsNear;

    /// <summary>Puts the racket somewhere without swinging it through the ball on the way.</summary>
    protected void JumpTo(Vector3 position)
    {
        Position = position;
        boxCollider.ForgetMotion();
    }

    protected void Register()
    {
        if (IsNear)
            Game.frontPlayer = this;
        else
            Game.backPlayer = this;
    }

    protected virtual void ForgetLastPoint() => EndSpin();

    protected override void OnTriggerStay(Collider other)
    {
        bool restsInPractice = Game.matchMode == MatchMode.PRACTICE && !IsNear && Game.isServiceOver;
        if (!Game.IsRallyInPlay || restsInPractice || other.Tag != Tags.Ball)
            return;

        if (Game.isServiceStarted)
            HitService();
        else if (IsMyTurn && !(IsNear && Game.isSwipeOn))
            HitBall();
    }

    protected override void OnUpdate()
    {
        bool isAgainstComputer = Game.matchMode is not (MatchMode.PRACTICE or MatchMode.HTOH or MatchMode.MULTIPLAYER);
        if (!isAgainstComputer || Game.isServiceStarted || !canHitBall() || DistanceToBall >= RacketMotion.ContactReach)
            return;

        float ahead = GameManager.GetDotValue(Owner, Ball.Owner, Vector3.UnitZ);
        if (IsNear ? ahead > 0 && !Game.isSwipeOn : ahead < 0)
            HitBall();
    }

    private void ResumeNormalPlay()
    {
        attachedCamera.isShakeEnable = false;
        isPowerShotActived = false;
        Game.SetGameSpeed(1);
    }

    private void CheckForFault()
    {
        if (!BounceRules.IsVolley(Game.isServiceOver, Referee.collisionCounter))
            return;

        bool wasGoingOut = Game.isServiceOver && Game.isPlayerTurn && !Limits.Contains(Ball.Position.X, -TableMargin);
        Referee.UpdatePoints(Game.isPlayerTurn && !wasGoingOut ? HitTurn.AI : HitTurn.PLAYER);
        Game.AnnounceFault(wasGoingOut ? BounceRules.OutCall : BounceRules.VolleyCall);
    }

    /// <summary>A ball struck just off the table must not count as bouncing on it.</summary>
    private static void PauseCollisions() => Referee.PauseCollisions(Time.Delta * 2 / Game.gameSpeed);
}

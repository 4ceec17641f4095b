using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>
/// A racket of a Wi-Fi match. At this copy's end a person plays it and it reports every stroke; at the other end it
/// mirrors the opponent, replaying what that copy reports. Strokes are the human racket's, seen from either end:
/// σ is +1 at the near end and -1 at the far end.
/// </summary>
public sealed partial class TableTennisNetworkPlayer(RacketParts parts, PlayerSide side) : HumanRacket(parts)
{
    /// <summary>A stroke spins from this spin depth on: a Wi-Fi player's brush counts more readily.</summary>
    private const float SpinThreshold = 1;

    /// <summary>The distance from the ball that a drag serve's racket has to exceed.</summary>
    private const float ServiceBackswing = 2;

    /// <summary>How far over the net a racket may meet the ball: it stands at its own end, and reaches a little.</summary>
    private const float StrokeReachOverNet = 0.5f;

    private Vector3 lastPos;
    private int networkCounter;

    /// <summary>A serve that the other copy made before this one had put the ball up.</summary>
    private (Vector3 Velocity, Vector3 Position)? heldService;

    public PlayerSide playerSide => side;

    /// <summary>The stats of the racket in use, from the player's own upgrades once <see cref="ActiveRacket"/> ran.</summary>
    public RacketStats selectedRacketConf { get; private set; } = new(0, 50, 50, 50);

    /// <summary>This copy's player holds this racket.</summary>
    public bool IsLocal => NetworkPlayers.Instance.mySide == playerSide;

    private float Sigma => side == PlayerSide.FRONT ? 1 : -1;
    private static NetworkManager Net => NetworkManager.Instance!;

    /// <summary>Shows the player's own racket and sticker, takes its stats and tells the other copy which it is.</summary>
    public void ActiveRacket()
    {
        if (!IsLocal || DataManager.instance?.tableTennisData is not { } profile)
            return;

        int bat = profile.SelectedBatID;
        int sticker = profile.BatUpgrades[bat].SelectedBatStickerID;
        rackets.ShowRacket(bat, sticker);
        selectedRacketConf = RacketStats.Of(bat);
        Net.SendNetAndSticker(bat, sticker, (int)playerSide);
    }

    public void ActiveNetworkBet(int betID, int stickerID, int side)
    {
        if ((PlayerSide)side == playerSide && !IsLocal)
            rackets.ShowRacket(betID, stickerID);
    }

    public override void StartService()
    {
        if (Game.isGameOver)
            return;

        base.StartService();
        if (IsLocal)
        {
            PresentBall(ServiceBackswing);
            return;
        }

        Game.isPlayerTurn = IsNear;
        Game.serviceTurn = IsNear ? ServiceTurn.PLAYER : ServiceTurn.AI;
        Ball.trail.Enabled = false;
        Ball.HoldAt((IsNear ? Game.initPositionUser : Game.initPositionAI).Position);
        PlaceForService();
        if (heldService is { } service)
            NetworkHitService(service.Velocity, service.Position);
    }

    /// <summary>Forgets a held serve, for a match that ends or starts again.</summary>
    public void ForgetHeldService() => heldService = null;

    /// <summary>The other copy's racket returned the ball: the same flight starts here.</summary>
    public void NetworkHitBall(BallHitData hitData)
    {
        if (!canHitBall() || Game.isServiceStarted)
            return;
        if (!IsFromItsOwnEnd(hitData))
        {
            Log.Info("The other copy's stroke could not come from its end of the table, so it is not played.");
            return;
        }

        CommonTaskBeforeHit();
        PassTurn();
        ScoreControler.instance.EndOwnFlight();
        Ball.Position = hitData.Position;
        Ball.rigidbody.Velocity = hitData.Velocity;
        lastShotSpeed = hitData.speedTime;
        if (hitData.isSpining)
        {
            SpinBall(hitData.spinSide, hitData.spinDepth, earnsPower: false);
            Game.isBallSpinning = true;
        }
        SoundManager.instance.PlayBatHitSound();
        CommonTaskAfterHit();
    }

    /// <summary>
    /// A stroke leaves the racket's own side of the net, a little over it at most, towards the other end. A ball put
    /// over this copy's half, or sent away from it, is no stroke that the other player made, and would give that copy
    /// points or its referee's trust without playing the ball.
    /// </summary>
    private bool IsFromItsOwnEnd(BallHitData hit)
    {
        float end = MathF.Sign((IsNear ? Game.initPositionUser : Game.initPositionAI).Position.Z);
        return hit.Position.Z * end > -StrokeReachOverNet && hit.Velocity.Z * end < 0;
    }

    /// <summary>The other copy served. A serve that comes before this copy has put the ball up waits for it.</summary>
    public void NetworkHitService(Vector3 requireVelocity, Vector3 ballPos)
    {
        bool isMyService = Game.serviceTurn == (IsNear ? ServiceTurn.PLAYER : ServiceTurn.AI);
        if (!Game.isServiceStarted || !isMyService || !Game.IsRallyInPlay)
        {
            heldService = (requireVelocity, ballPos);
            return;
        }

        heldService = null;
        base.HitService();
        lastShotSpeed = OwnTimes.Service(ballPos.Y);
        lastShotLob = Launch.ServiceLob;
        Ball.Position = ballPos;
        Ball.rigidbody.Velocity = requireVelocity;
        PassTurn();
        Game.isServiceStarted = false;
        SoundManager.instance.PlayBatHitSound();
        Swing();
    }

    /// <summary>
    /// The spin of the other copy's stroke curves this copy's ball. The synchroniser calls it at each physics step, in
    /// place of the racket's own step, so that the ball is pushed once a step.
    /// </summary>
    public void NetworkFixedUpdate()
    {
        if (Game.matchMode == MatchMode.MULTIPLAYER || !IsMyTurn)
            AddSpinForce();
    }

    /// <summary>Turns the racket from forehand to backhand across the table; at the far end the turn is mirrored.</summary>
    public void TurnToPosition() => RotateRacket();

    protected override void RotateRacket()
    {
        var angles = RacketMotion.Tilt(Owner.Euler, Position.X, Limits);
        Owner.Euler = side == PlayerSide.BACK ? angles with { Y = -angles.Y } : angles;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lastPos = Position;
        NetworkPlayers.onNetworkBetAndSticker += ActiveNetworkBet;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsLocal)
            rackets.ShowRacket(
                NetworkPlayers.Instance.opponentRacket.Bat,
                NetworkPlayers.Instance.opponentRacket.Sticker
            );
    }

    protected override void OnDestroy() => NetworkPlayers.onNetworkBetAndSticker -= ActiveNetworkBet;

    protected override void OnUpdate()
    {
        if (!IsLocal)
            return;

        MoveTargetXWithBat();
        if (Game.isSwipeOn)
            MoveBatWithBall();
        else if (Ball.IsOnNearSide == IsNear)
            Position = Position.WithY(RacketMotion.FollowHeight(Position.Y, Ball.Position.Y, Ball.net.Position.Y));
        RotateRacket();
        if (Position != lastPos && networkCounter % 2 == 0)
            Net.SendBatPosition(Position);
        networkCounter = (networkCounter + 1) % 100;
        lastPos = Position;
    }

    protected override void OnFixedStep()
    {
        if (IsLocal)
            base.OnFixedStep();
    }

    /// <summary>
    /// Only the player's own racket strikes; the other one waits for the other copy's word. In swipe control the
    /// player's stroke alone strikes, at whichever end this copy plays: a touch of the racket would decide for them.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (IsLocal && !Game.isSwipeOn)
            base.OnTriggerStay(other);
    }

    protected override void HitService()
    {
        bool isMyService = Game.serviceTurn == (IsNear ? ServiceTurn.PLAYER : ServiceTurn.AI);
        if (!IsLocal || !isMyService || !Game.IsRallyInPlay)
            return;

        base.HitService();
        LaunchService();
        SoundManager.instance.PlayBatHitSound();
        Net.SendService(Ball.rigidbody.Velocity, Ball.Position);
        ScoreControler.instance.WatchOwnFlight(isServe: true);
    }

    protected override void HitBall()
    {
        if (!IsLocal || !BeginStroke())
            return;

        LaunchStroke();
        float depth = dragDetector.GetSpinDepth();
        if (depth > SpinThreshold)
        {
            SpinBall(dragDetector.GetSpinSide(), depth * HumanStrokes.SpinFactor(selectedRacketConf.spin));
            Game.isBallSpinning = true;
        }
        Game.lastBallHitType = HumanStrokes.Grade(lastShotSpeed, lastShotLob, isBallSpinning, isPowerShotActived);
        Net.SendBallHit(Ball.rigidbody.Velocity, Ball.Position, isBallSpinning, spinDepth, spinSide, lastShotSpeed);
        ScoreControler.instance.WatchOwnFlight(isServe: false);
    }

    protected override void PlaceForService() => JumpTo(Ball.Position + RacketMotion.BehindServiceSpot * Sigma);
}

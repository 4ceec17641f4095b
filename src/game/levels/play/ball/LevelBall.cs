/*
 * Carries the ball through hold, serve and return, and turns what it touches into points. A racket
 * calls Hold, then Serve, then Return for later strokes; both launches zero collisionCounter, on
 * which the verdicts rest. OnCollision counts a contact and CheckCollision has BounceRules judge
 * it, and the answer leaves as a LevelManager event. The turn and service flags it reads are set
 * by the rackets as they strike. A spin runs alongside: a routine sets the spin field, and each
 * fixed step pushes the body by it.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Levels;

/// <summary>The ball of the challenge levels, and their referee.</summary>
public sealed class LevelBall : PlayBall
{
    /// <summary>The push of the deepest spin; gentler than a match's, as a super spin is always deep.</summary>
    private const float StrongestSpin = 20;

    public static LevelBall Instance = null!;

    /// <summary>Contacts since the last stroke or serve.</summary>
    public int collisionCounter;

    private readonly NetRebound netRebound = new();
    /// <summary>
    /// False for a moment after a return; contacts in that time are neither counted nor judged.
    /// </summary>
    private bool canDetectCollision = true;

    /// <summary>The serve has touched the net after its first bounce.</summary>
    private bool isTriggerNet;
    /// <summary>
    /// Armed by SpinTheBall and spent by the next counted contact, whether or not that one kicks.
    /// </summary>
    private bool isSpinForceOnCollision;
    /// <summary>
    /// Null while no sideways push acts. FlightTime is in seconds.
    /// </summary>
    private (SpinSide Side, float Depth, float FlightTime)? spin;

    /// <summary>A stroke now would be a volley.</summary>
    public bool IsUnbounced => BounceRules.IsVolley(Game.isServiceOver, collisionCounter);

    private static LevelManager Game => LevelManager.Instance;
    private static HitTurn Server => Game.serviceTurn == LevelPlayerType.PLAYER ? HitTurn.PLAYER : HitTurn.AI;

    /// <summary>Takes the ball for a serve, and ends whatever the last point left running.</summary>
    public void Hold()
    {
        // A swing still waiting would otherwise write spin again and bend the coming serve.
        StopRoutine(nameof(DoSpinTheBall));
        (spin, isSpinForceOnCollision, canDetectCollision) = (null, false, true);
        (rigidbody.IsKinematic, sphereCollider.Enabled) = (true, true);
        netRebound.Reset();
        SetBallOriginalShader();
    }

    public void Serve(Vector3 velocity)
    {
        (trail.Enabled, isTriggerNet) = (true, false);
        // No pause of collisions here, unlike Return: the first bounce of a serve has to be
        // counted.
        Release(velocity);
    }

    public void Return(Vector3 velocity)
    {
        Release(velocity);
        StartRoutine(PauseCollisions());
    }

    /// <summary>
    /// Despite its name, lastShotSpeed is the stroke's flight time in seconds, and it sets how long
    /// each half of the swing lasts.
    /// </summary>
    public void SpinTheBall(SpinSide spinSide, float spinDepth, float lastShotSpeed)
    {
        isSpinForceOnCollision = true;
        EnableSpinShotParticle();
        SoundManager.instance.PlayBallSpinSoundLevel();
        RestartRoutine(DoSpinTheBall(spinSide, spinDepth, lastShotSpeed), nameof(DoSpinTheBall));
    }

    protected override void OnCreate()
    {
        Instance = this;
        Hide();
    }

    protected override void OnEnable()
    {
        Looks.Shell.Material = BallModel.Skin(GameManager.instance.selectedBall);
        LevelManager.onServiceStartedPre += OnStartService;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelManager.onServiceStartedPre -= OnStartService;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // In drag control the held ball slides sideways with the racket, while its depth stays on
        // the player's starting line.
        if (
            Game is
            { isServiceStarted: true, serviceTurn: LevelPlayerType.PLAYER, isLevelOver: false, IsSwipeControl: false }
        )
            FollowRacket(LevelPlayer.Instance.Position.X, GameManager.instance.initPositionUser.Position.Z);
    }

    protected override void OnFixedStep()
    {
        if (spin is var (side, depth, flightTime))
            Spin.Push(rigidbody, side, depth, flightTime, StrongestSpin);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Net)
        {
            // Only a touch between the serve's first bounce and its return counts towards a let.
            // The flag is or-ed, so a later touch cannot erase it.
            bool isServe = !Game.isServiceOver && collisionCounter > 0;
            isTriggerNet |= isServe;
            netRebound.Catch(rigidbody, other, isServe);
        }
        else if (
            other.Tag == HitableObject.Tag
            && Game.IsRallyInPlay
            && HitableObject.Around(other.Owner) is { } target
        )
        {
            LevelManager.RaiseOnLevelBallHitWithObject(target);
        }
    }

    protected override void OnCollision(Collision collision)
    {
        base.OnCollision(collision);
        if (!Game.IsRallyInPlay || !canDetectCollision)
            return;

        // The kick belongs to the first bounce after a return. A serve never gets it, as
        // isServiceOver is still false then.
        if (Game.isServiceOver && collisionCounter == 0 && isSpinForceOnCollision)
            Spin.Kick(rigidbody);
        isSpinForceOnCollision = false;
        // Counted before judging, so the rules see the first bounce as 1.
        collisionCounter++;
        PlayLobSound();

        // A let ends the point with no winner. Returning here keeps the same contact from being
        // judged a second time as a point.
        if (!Game.isServiceOver && isTriggerNet && BounceRules.IsLet(Server, collisionCounter, collision.Tag))
        {
            GuiManager.instance.gamePlayLevelView.ShowInstruction(BounceRules.LetCall);
            LevelManager.RaiseOnServiceOver(LevelPlayerType.NONE);
            return;
        }

        CheckCollision(collision.Tag, collision.Point);
    }

    private void CheckCollision(string tag, Vector3 point)
    {
        // In a rally the side on turn is the one due to hit; during a serve the server is judged
        // instead. No winner means that play goes on, and the bounce is only reported.
        var winner = Game.isServiceOver
            ? BounceRules.JudgeRally(Game.isPlayerTurn ? HitTurn.PLAYER : HitTurn.AI, collisionCounter, tag)
            : BounceRules.JudgeService(Server, collisionCounter, tag);
        // The rules know just two sides, so the far one is translated to the level's opponent,
        // which may be the return board.
        if (winner is { } side)
            LevelManager.RaiseOnServiceOver(side == HitTurn.PLAYER ? LevelPlayerType.PLAYER : Game.Opponent);
        else
            LevelManager.RaiseOnLevelBallHitWithTable(tag == Tags.FarHalf ? PlayerSide.BACK : PlayerSide.FRONT, point);
    }

    private static void PlayLobSound()
    {
        // The turn passed at the stroke, so the last striker is the side not on turn.
        BaseLevelPlayer striker = Game.isPlayerTurn ? LevelAIPlayer.Instance : LevelPlayer.Instance;
        if (striker.lastShotLob > ScoreControler.HighLob)
            SoundManager.instance.PlayBallHighLobLevelMode();
        else
            SoundManager.instance.PlayBallSoundLevelMode();
        SoundManager.instance.StopBallSpinSoundLevel();
    }

    private void Release(Vector3 velocity)
    {
        // Hold left the body kinematic; it is freed here before it receives its velocity.
        DisablePowerShotParticle();
        (collisionCounter, rigidbody.IsKinematic) = (0, false);
        rigidbody.Velocity = velocity;
    }

    /// <summary>A ball struck just off the table must not count as bouncing on it.</summary>
    private Routine PauseCollisions()
    {
        canDetectCollision = false;
        // Two deltas divided by the game speed: a delta of 0.024 at speed 1.2 gives 0.04 seconds.
        yield return Wait.Seconds(Time.Delta * 2 / Game.gameSpeed);
        canDetectCollision = true;
    }

    /// <summary>
    /// Pushes to one side for the SwingOut share of the flight, then to the opposite side for the
    /// SwingBack share, so the path curves away and returns.
    /// </summary>
    private Routine DoSpinTheBall(SpinSide side, float depth, float flightTime)
    {
        spin = (side, depth, flightTime);
        yield return Wait.Seconds(flightTime * Spin.SwingOut);
        spin = (Spin.Opposite(side), depth, flightTime);
        yield return Wait.Seconds(flightTime * Spin.SwingBack);
        spin = null;
    }
}

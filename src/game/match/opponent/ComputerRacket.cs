/*
 * Moves the computer's racket and turns its contacts with the ball into serves and returns. A
 * subclass calls FollowBall to move it and supplies its speed, its judgement of targets and its
 * notifications. A return runs in a fixed chain: raw target, judged target, flight time, lob,
 * velocity, then spin and events. The depth goal in aiPositionZ links strokes to movement: a
 * user's hit draws it back behind the predicted landing point, and a return or reset restores the
 * resting depth.
 */
namespace Velotta.Game.Match;

/// <summary>The body and strokes of a racket that the computer plays at the far end. A subclass adds its judgement.</summary>
public abstract class ComputerRacket : TennisPlayers
{
    private const float SwingOut = 0.4f;
    private const float SwingBack = 0.6f;

    /// <summary>Strokes with a shorter flight than this may spin.</summary>
    private const float SlowestSpinStroke = 0.6f;

    /// <summary>Spin deeper than this is worth power.</summary>
    protected const float NotableSpin = 2;

    /// <summary>This racket's strokes in the rally.</summary>
    public int hitCounter;

    /// <summary>The record of the running career match.</summary>
    public GameDifficultyConfig gameDiffiConf = new();

    /// <summary>
    /// Captured in OnCreate, so the racket must already stand at its resting place by then.
    /// </summary>
    private Vector3 originalPosition;
    /// <summary>
    /// The depth that FollowBall eases towards, not the racket's present depth.
    /// </summary>
    private float aiPositionZ;

    /// <summary>Made with the racket: a method turned into a delegate at a stroke would make garbage in the rally.</summary>
    private readonly Func<Vector3, Vector3> returnRules;

    /// <summary>
    /// The delegate is bound to a virtual method, so it calls the subclass's override even though
    /// it is made in this constructor.
    /// </summary>
    protected ComputerRacket(RacketParts parts)
        : base(parts) => returnRules = ApplyReturnRules;

    protected static DifficultyLevel Difficulty => Game.difficultyLevel;
    protected static TableTennisPlayer User => TableTennisPlayer.instance;

    protected virtual OpponentAim Aim =>
        new(Limits, Court.ForwardTargetLimit.Position.Z, Court.BackTargetLimit.Position.Z);

    /// <inheritdoc cref="Launch.ExactVelocity"/>
    public static Vector3 GetVelocity1(Vector3 start, Vector3 target, float lob, float time) =>
        Launch.ExactVelocity(start, target, lob, time);

    public void SetRandomRacket() => rackets.ShowRandomRacket();

    public void ResetColliders() => boxCollider.Size = OpponentMotion.Reach;

    /// <summary>Sends the racket back to wait for the user's serve.</summary>
    public virtual void ResetPosition() => aiPositionZ = originalPosition.Z;

    /// <summary>Back where it waits before a rally, from wherever the last ball drew it, however far off the table.</summary>
    public void ReturnToPlace()
    {
        // The goal must be reset along with the position, or FollowBall would ease the racket back
        // to the depth of the last ball.
        aiPositionZ = originalPosition.Z;
        JumpTo(originalPosition);
    }

    public override void StartService()
    {
        base.StartService();
        // The serve counts as the first stroke, so the first return after it is number 2.
        hitCounter = 1;
        (Game.isGameRunning, Game.serviceTurn, Game.isPlayerTurn) = (false, ServiceTurn.AI, false);
        ReturnToPlace();
        // The routine is started under a name so that ForgetLastPoint can stop it by the same
        // name. Otherwise an abandoned serve would go on moving the racket and ball.
        StartRoutine(WalkUpAndServe(), nameof(WalkUpAndServe));
    }

    protected abstract float GetBatMovementSpeed();

    /// <param name="isCounted">The return counts towards the achievements; a warm-up stroke does not.</param>
    protected abstract void RaiseOnHit(bool isCounted);

    protected abstract void RaiseOnServiceHit();

    protected override void OnCreate() => (originalPosition, aiPositionZ) = (Position, Position.Z);

    protected override void ForgetLastPoint()
    {
        base.ForgetLastPoint();
        StopRoutine(nameof(WalkUpAndServe));
    }

    protected void FollowBall(float tiltX)
    {
        // While the game is not running, tilt and sideways motion stop, but height and depth still
        // follow below.
        if (Game.isGameRunning)
        {
            OpponentMotion.Tilt(Owner, tiltX, Limits);
            float speed = GetBatMovementSpeed();
            // During its own pending serve the racket keeps the x it walked to, instead of chasing
            // the ball.
            if (!Game.isServiceStarted || Game.serviceTurn != ServiceTurn.AI)
                OpponentMotion.FollowSideways(Owner, Ball.Position.X, speed, Limits);
        }
        OpponentMotion.FollowHeightAndDepth(Owner, Ball.Position, Ball.net, aiPositionZ);
    }

    protected void OnUserHits(bool isUserSpin)
    {
        // Until the service is over, the user's hits do not move the goal. Afterwards a predicted
        // landing at z 6 gives a goal of 7, or 9 against spin.
        if (Game.isServiceOver)
            aiPositionZ = ballPrediction.Position.Z + OpponentMotion.StepBack(isUserSpin);
    }

    protected override void HitBall()
    {
        // The one-in-fifty draw is made only for a playable ball that has not bounced. If
        // canHitBall() is false, this is false too, and BeginStroke decides.
        bool waitsForBounce = canHitBall() && Referee.collisionCounter == 0 && !OpponentStrokes.IsTemptedToVolley();
        if (!waitsForBounce && BeginStroke())
            Return(returnRules, isCounted: true);
    }

    /// <summary>Plays a return whose raw target <paramref name="judge"/> may change.</summary>
    protected void Return(Func<Vector3, Vector3> judge, bool isCounted)
    {
        // Counted before aiming, because the aim takes more risks from the seventh stroke on.
        hitCounter++;
        // A power shot needs full strength and a one-in-three draw, and it spends that strength.
        // It is decided before the target, time and lob, which all depend on the flag.
        if (Game.aiPowerStrength == GameManager.FullPower && Chance.OneIn(3))
        {
            isPowerShotActived = true;
            Game.decreasePowerStrength(HitTurn.AI, GameManager.FullPower);
        }
        PassTurn();

        // The marker receives the judged target, so it shows intended errors as well.
        var target = ballPrediction.Position = judge(GetTargetPosition());
        // The flight time depends on the ball's incoming velocity, so it must be worked out before
        // that velocity is overwritten below.
        lastShotSpeed = GetSpeedTime(target);
        lastShotLob = GetAILob(lastShotSpeed, target);
        Ball.rigidbody.Velocity = GetVelocity(Ball.Position, target, lastShotLob, lastShotSpeed);
        ApplyShotParticles(target);
        aiPositionZ = originalPosition.Z;
        RaiseOnHit(isCounted);
        CommonTaskAfterHit();
    }

    protected virtual Vector3 ApplyReturnRules(Vector3 target) => target;

    protected virtual float GetXFactorForPosition() =>
        Aim.X(Difficulty, User.Position.X, hitCounter, isPowerShotActived);

    protected virtual float GetAILob(float speed, Vector3 target) =>
        isPowerShotActived
            ? OpponentStrokes.PowerShotLob(Ball.Position, NetTop)
            : OpponentStrokes.Lob(Ball.Position, target, NetTop, speed);

    /// <summary>
    /// The gain grows with the spin: a depth of 4 passes 1.5, and a depth of 8 passes 3.
    /// </summary>
    protected virtual void OnNotableSpin() => Game.increasePowerStrength(HitTurn.AI, Maths.Lerp(0, 3, spinDepth / 8));

    protected override void HitService()
    {
        // A contact during the user's serve, or outside a rally in play, is ignored.
        if (Game.serviceTurn != ServiceTurn.AI || !Game.IsRallyInPlay)
            return;

        base.HitService();
        // Only x is chosen here; height and depth stay those of the service marker.
        var target = ballPrediction.Position = serviceTargetPosition.Position.WithX(GetServiceX());
        (lastShotSpeed, lastShotLob) = (OpponentStrokes.ServiceTime(), OpponentStrokes.ServiceLob);
        Ball.rigidbody.Velocity = GetVelocity(Ball.Position, target, lastShotLob, lastShotSpeed);
        PassTurn();
        // Clearing this also ends the MoveToBall loop and lets FollowBall move sideways again.
        Game.isServiceStarted = false;
        Swing();
        SoundManager.instance.PlayBatHitSound();
        RaiseOnServiceHit();
    }

    protected virtual float GetServiceX() =>
        OpponentAim.ServiceX(
            Position.X,
            GameManager.GetDotValue(Game.initPositionAI, Owner, Vector3.UnitX) > 0,
            Limits
        );

    private Vector3 GetTargetPosition() =>
        new(GetXFactorForPosition(), ballTargetPosition.Position.Y, Aim.Z(Difficulty, hitCounter, isPowerShotActived));

    private float GetSpeedTime(Vector3 target)
    {
        // This fixed 0.3 is below the 0.385 floor of ordinary returns, so a power shot is quicker
        // than any of them.
        if (isPowerShotActived)
            return OpponentStrokes.PowerShotTime;

        float length = OpponentStrokes.Length(Ball.Position, target);
        float factor =
            Game.matchMode == MatchMode.CAREER
                ? OpponentStrokes.CareerSpeedFactor(gameDiffiConf, Difficulty, length)
                : OpponentStrokes.SpeedFactor(Difficulty, length);
        return OpponentStrokes.FlightTime(factor, Ball.Position, Ball.rigidbody.Velocity);
    }

    private void ApplyShotParticles(Vector3 target)
    {
        if (isPowerShotActived)
            StartSlowMotion();
        // lastShotSpeed is a flight time, so larger means slower. A stroke of 0.6 or more never
        // spins, and half of the quicker ones do.
        if (lastShotSpeed >= SlowestSpinStroke || !Chance.OneIn(2))
            return;

        // The side follows the ball's sideways travel: from x 2 to a target at -1 is LEFT.
        var side = Ball.Position.X > target.X ? SpinSide.LEFT : SpinSide.RIGTH;
        StartSpin(side, OpponentStrokes.SpinDepth(Difficulty), SwingOut, SwingBack);
        if (spinDepth > NotableSpin)
            OnNotableSpin();
    }

    private Routine WalkUpAndServe()
    {
        var point = OpponentMotion.PickServicePoint(originalPosition, Limits);
        yield return Wait.For(
            OpponentMotion.MoveToServicePoint(Owner, Ball.Owner, point, Game.initPositionAI.Position)
        );
        // Set only after the walk, so that FollowBall does not pull the racket sideways while it
        // carries the ball.
        Game.isGameRunning = true;
        // isServiceStarted must be true by now, or the approach ends without a step. It stops
        // after about a second, or sooner once HitService clears the flag.
        yield return Wait.For(OpponentMotion.MoveToBall(Owner, Ball.Owner, () => Game.isServiceStarted));
    }
}

namespace Velotta.Game.Match;

// What a stroke goes on doing to the ball in flight: spin, and a power shot's slow motion.
public abstract partial class TennisPlayers
{
    public bool isBallSpinning;
    public SpinSide spinSide;
    public float spinDepth;

    public void AddSpinForce()
    {
        if (isBallSpinning)
            Spin.Push(Ball.rigidbody, spinSide, spinDepth, lastShotSpeed);
    }

    protected override void OnFixedStep()
    {
        if (!IsMyTurn)
            AddSpinForce();
    }

    /// <summary>Swings the ball to one side and back, each for a share of <see cref="lastShotSpeed"/>.</summary>
    protected void StartSpin(SpinSide side, float depth, float swingOut, float swingBack)
    {
        (isBallSpinning, spinSide, spinDepth) = (true, side, depth);
        RestartRoutine(Spinball(swingOut, swingBack), nameof(Spinball));
    }

    /// <summary>Call after a power shot has handed over the turn. A fault is not worth watching slowly.</summary>
    protected void StartSlowMotion()
    {
        if (!Game.isGameRunning)
            return;

        Game.SetGameSpeed(SlowMotion.Slowest);
        RestartRoutine(ApplyPowerShotEffect(), nameof(ApplyPowerShotEffect));
    }

    private void EndSpin()
    {
        StopRoutine(nameof(Spinball));
        (isBallSpinning, spinSide, spinDepth) = (false, SpinSide.NONE, 0);
    }

    private Routine Spinball(float swingOut, float swingBack)
    {
        yield return Wait.Seconds(lastShotSpeed * swingOut);
        spinSide = Spin.Opposite(spinSide);
        yield return Wait.Seconds(lastShotSpeed * swingBack);
        EndSpin();
    }

    /// <summary>The far racket's shot is slow up to the net; the near one's until it drops onto the table.</summary>
    private Routine ApplyPowerShotEffect()
    {
        float netZ = Ball.net.Position.Z;
        float distanceAtStart = IsNear ? DistanceToLanding : Ball.Position.Z - netZ;
        while (Time.Scale < Game.gameSpeed && isPowerShotActived)
        {
            bool isFrozen = Time.Scale == 0 || !Game.isGameRunning;
            if (!isFrozen && !IsNear && Ball.Position.Z < netZ)
            {
                isPowerShotActived = false;
                Game.SetGameSpeed(SlowMotion.AfterBounce);
            }
            else if (!isFrozen)
            {
                Game.SetGameSpeed(SlowMotion.Fraction(DistanceToLanding, distanceAtStart));
            }
            yield return Wait.Frame;
        }
    }

    private float DistanceToLanding =>
        IsNear ? Ball.Position.Y - ballPrediction.Position.Y : Ball.Position.Z - ballPrediction.Position.Z;
}

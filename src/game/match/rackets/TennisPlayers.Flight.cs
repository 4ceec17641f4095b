namespace Velotta.Game.Match;

// What a stroke goes on doing to the ball in flight: spin, and a power shot's slow motion.
public abstract partial class TennisPlayers
{
    public bool isBallSpinning;
    public SpinSide spinSide;
    public float spinDepth;

    // Both are started at every spin stroke and power shot, so each racket keeps its own rather than make one in play.
    private readonly KeptRoutine spinSwing;
    private readonly KeptRoutine powerShotFollow;
    private (float Out, float Back) swingShares;
    private (float NetZ, float DistanceAtStart) powerShotStart;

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
        (isBallSpinning, spinSide, spinDepth, swingShares) = (true, side, depth, (swingOut, swingBack));
        RestartRoutine(spinSwing, nameof(SwingSpin));
    }

    /// <summary>Call after a power shot has handed over the turn. A fault is not worth watching slowly.</summary>
    protected void StartSlowMotion()
    {
        if (!Game.isGameRunning)
            return;

        Game.SetGameSpeed(SlowMotion.Slowest);
        RestartRoutine(powerShotFollow, nameof(FollowPowerShot));
    }

    private void EndSpin()
    {
        StopRoutine(nameof(SwingSpin));
        (isBallSpinning, spinSide, spinDepth) = (false, SpinSide.NONE, 0);
    }

    /// <summary>A step of the swing: out for its first share of the flight, back for the second, and then over.</summary>
    private Wait? SwingSpin(int step)
    {
        switch (step)
        {
            case 0:
                return Wait.Seconds(lastShotSpeed * swingShares.Out);
            case 1:
                spinSide = Spin.Opposite(spinSide);
                return Wait.Seconds(lastShotSpeed * swingShares.Back);
            default:
                EndSpin();
                return null;
        }
    }

    /// <summary>
    /// A frame of the power shot's slow motion. The far racket's shot is slow up to the net; the near one's until it
    /// drops onto the table.
    /// </summary>
    private Wait? FollowPowerShot(int step)
    {
        if (step == 0)
        {
            float netAt = Ball.net.Position.Z;
            powerShotStart = (netAt, IsNear ? DistanceToLanding : Ball.Position.Z - netAt);
        }
        if (!(Time.Scale < Game.gameSpeed && isPowerShotActived))
            return null;

        var (netZ, distanceAtStart) = powerShotStart;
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
        return Wait.Frame;
    }

    private float DistanceToLanding =>
        IsNear ? Ball.Position.Y - ballPrediction.Position.Y : Ball.Position.Z - ballPrediction.Position.Z;
}

using System.Buffers.Binary;

namespace Velotta.Game.Match;

/// <summary>A racket that a person plays through its <see cref="DragDetector"/>, at either end of the table.</summary>
public abstract class HumanRacket(RacketParts parts) : TennisPlayers(parts)
{
    /// <summary>The heights between which a racket that meets the ball in swipe control follows it.</summary>
    private const float LowestFollow = 4;
    private const float HighestFollow = 6;

    /// <summary>The depth at which the racket rests, and the one that it eases towards in swipe control.</summary>
    protected float originalZ;
    protected float movementZ;

    /// <summary>The racket's farthest retreat in swipe control.</summary>
    public required SceneObject backClamp { get; init; }

    protected float NetLimit => dragDetector.dummyNet.Position.Z;

    protected abstract float GetSpeedTime();

    /// <summary>May lengthen <see cref="TennisPlayers.lastShotSpeed"/>.</summary>
    protected abstract Vector3 GetTargetPosition(float speed);

    protected abstract float GetPlayerLob(float speed, Vector3 targetPos);

    protected override void OnCreate() => originalZ = movementZ = Position.Z;

    protected override void OnEnable()
    {
        Register();
        dragDetector.onUserSwipe += HitFromSwipe;
    }

    protected override void OnDisable() => dragDetector.onUserSwipe -= HitFromSwipe;

    protected override void ForgetLastPoint()
    {
        base.ForgetLastPoint();
        StopRoutine(nameof(ServiceGuard));
    }

    /// <summary>Holds the ball at this end's service spot. In drag control it then waits for a backswing.</summary>
    protected void PresentBall(float backswing = ServiceGuard.UsualBackswing)
    {
        Game.isPlayerTurn = IsNear;
        Game.serviceTurn = IsNear ? ServiceTurn.PLAYER : ServiceTurn.AI;
        Ball.HoldAt((IsNear ? Game.initPositionUser : Game.initPositionAI).Position);
        PlaceForService();
        var facing = IsNear ? Vector3.UnitZ : -Vector3.UnitZ;
        StartRoutine(ServiceGuard.Run(Ball, Owner, facing, backswing, () => Game.isSwipeOn), nameof(ServiceGuard));
    }

    protected virtual void PlaceForService() =>
        JumpTo(Ball.Position + RacketMotion.BehindServiceSpot * (IsNear ? 1 : -1));

    /// <summary>Launches the released ball as a serve, and hands over the turn.</summary>
    /// <param name="velocity">The ball's launch when it is already known, as for a serve made on another machine.</param>
    protected void LaunchService(Vector3? velocity = null)
    {
        lastShotSpeed = GetSpeedTime();
        lastShotLob = Launch.ServiceLob;
        var target = ballPrediction.Position = GetTargetPosition(lastShotSpeed);
        Ball.rigidbody.Velocity = velocity ?? Launch.ServiceVelocity(Ball.Position, target, lastShotSpeed);
        PassTurn();
        Game.isServiceStarted = false;
        Swing();
    }

    /// <summary>Launches the ball as a rally stroke with its sound and effects, and hands over the turn.</summary>
    /// <param name="velocity">The ball's launch when it is already known, as for a stroke made on another machine.</param>
    protected void LaunchStroke(Vector3? velocity = null)
    {
        PassTurn();
        lastShotSpeed = GetSpeedTime();
        var target = ballPrediction.Position = GetTargetPosition(lastShotSpeed);
        lastShotLob = GetPlayerLob(lastShotSpeed, target);
        Ball.rigidbody.Velocity = velocity ?? GetVelocity(Ball.Position, target, lastShotLob, lastShotSpeed);
        ApplyHitEffect(Ball.rigidbody.Velocity.Length());
        movementZ = originalZ;
        CommonTaskAfterHit();
    }

    /// <summary>The player's own racket's stats, read only for a rally stroke: before a match none may be chosen.</summary>
    protected virtual RacketStats OwnRacket => RacketStats.Selected;

    /// <summary>The flight times of the player's own racket's strokes.</summary>
    protected virtual StrokeTimes OwnTimes => StrokeTimes.Human;

    /// <summary>The flight time of a stroke of the player's own racket: an armed power shot, a serve, or the swipe.</summary>
    protected float OwnRacketSpeedTime()
    {
        if (TrySpendPowerShot())
        {
            GuiManager.instance.gamePlayView.powerShotView.Reset();
            return OwnTimes.PowerShot;
        }
        if (Game.isServiceStarted)
            return OwnTimes.Service(Ball.Position.Y);

        float time = HumanStrokes.RallyTime(
            OwnTimes.Swipe(dragDetector.GetSwipeSpeed()),
            depthToAim: ballTargetPosition.Position.Z - Ball.Position.Z,
            dragDetector.GetSpinDepth()
        );
        return time * HumanStrokes.PowerFactor(OwnRacket.power);
    }

    /// <summary>Turns this stroke into a power shot if one is armed and the bar is full.</summary>
    protected bool TrySpendPowerShot()
    {
        if (!dragDetector.isDoubleTap || Game.userPowerStrength < GameManager.FullPower)
            return false;

        (isPowerShotActived, dragDetector.isDoubleTap) = (true, false);
        Game.decreasePowerStrength(HitTurn.PLAYER, GameManager.FullPower);
        return true;
    }

    /// <summary>Spins the ball that was just struck, which also earns the player a step of the power bar.</summary>
    /// <param name="earnsPower">False for a stroke of the other copy's player, whose own copy keeps that bar.</param>
    protected void SpinBall(SpinSide side, float depth, bool earnsPower = true)
    {
        Ball.EnableSpinShotParticle();
        SoundManager.instance.PlayBallSpinSound();
        if (earnsPower)
            Game.increasePowerStrength(HitTurn.PLAYER, 0);
        StartSpin(side, depth, Spin.SwingOut, Spin.SwingBack);
    }

    /// <summary>In swipe control the racket meets the ball where it comes, and backs away from it as it nears.</summary>
    protected void MoveBatWithBall()
    {
        var ball = Ball.Position;
        Position = new Vector3(
            Limits.Clamp(ball.X, -RacketMotion.SideReach),
            Maths.Clamp(ball.Y, LowestFollow, HighestFollow),
            FollowBallDepth()
        );
    }

    /// <summary>The racket's depth after this frame in swipe control.</summary>
    protected float FollowBallDepth()
    {
        if (Game.isServiceStarted)
            movementZ = originalZ;
        else if (IsMyTurn && DistanceToBall < RacketMotion.RetreatDistance)
            movementZ = RacketMotion.RetreatDepth(Ball.Position.Z, backClamp.Position.Z, NetLimit);
        return RacketMotion.FollowDepth(Position.Z, movementZ);
    }

    protected void MoveTargetXWithBat() =>
        ballTargetPosition.Position = ballTargetPosition.Position.WithX(Ball.Position.X);

    protected virtual void RotateRacket() => Owner.Euler = RacketMotion.Tilt(Owner.Euler, Position.X, Limits);

    /// <summary>A text as its 16-bit code units, low byte first, so that any text survives the trip unchanged.</summary>
    public static byte[] GetBytes(string str)
    {
        var bytes = new byte[str.Length * sizeof(char)];
        for (int i = 0; i < str.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * sizeof(char)), str[i]);
        return bytes;
    }

    /// <exception cref="ArgumentException">The bytes do not split into whole code units.</exception>
    public static string GetString(byte[] bytes)
    {
        if (bytes.Length % sizeof(char) != 0)
            throw new ArgumentException(
                $"A text needs two bytes a character, not {bytes.Length} bytes.",
                nameof(bytes)
            );

        return string.Create(
            bytes.Length / sizeof(char),
            bytes,
            static (chars, source) =>
            {
                for (int i = 0; i < chars.Length; i++)
                    chars[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(source.AsSpan(i * sizeof(char)));
            }
        );
    }

    private void HitFromSwipe()
    {
        if (!IsMyTurn || DistanceToBall > RacketMotion.SwipeReach)
            return;

        if (Game.isServiceStarted)
            HitService();
        else
            HitBall();
    }

    private void ApplyHitEffect(float speed)
    {
        var sounds = SoundManager.instance;
        if (speed <= HumanStrokes.HardHitSpeed)
        {
            sounds.PlayBatHitSound();
        }
        else
        {
            Ball.EnablePowerShotParticle();
            if (isPowerShotActived)
                sounds.PlayMotionPowerShotHit();
            else
                sounds.PlayPowerShotHit();
        }

        if (isPowerShotActived)
            StartSlowMotion();
    }
}

/*
 * Turns a contact in the rally into a stroke. HitBall first settles whether a super shot is due,
 * then has one of the two planners set lastShotSpeed and lastShotLob and answer a target, launches
 * the ball, and adds swing, sound, spin and slow motion. The meters superSpeed and superSpin
 * decide which super shot is played, and at most one is active at a time.
 */
namespace Velotta.Game.Levels;

// The player's rally stroke, and the two super shots.
public sealed partial class LevelPlayer
{
    private const float SuperSpinDepth = 8;

    public SuperShot superSpeed { get; } = new();
    public SuperShot superSpin { get; } = new();

    private void HitBall()
    {
        if (!canHitBall())
            return;

        ResumeNormalPlay();
        bool isValid = IsValidHit();
        // Must come before the planning, which branches on superSpeed.isActive, and before the
        // spin further down.
        CheckForSuperShot(isValid);
        LaunchReturn(superSpeed.isActive ? PlanSuperSpeedStroke() : PlanStroke());
        rackets.Swing(Ball.Position, towardsZ: 1);
        // Read after LaunchReturn, so this is the speed of the outgoing ball.
        ApplyHitEffect(Ball.rigidbody.Velocity.Length());
        if (superSpin.isActive)
            Ball.SpinTheBall(
                dragDetector.GetSpinSide(),
                HumanStrokes.SpinFactor(batConfig.spin) * SuperSpinDepth,
                lastShotSpeed
            );

        movementZ = originalZ;
        // Grades the stroke from the time and lob just planned, and stores the result before the
        // return is reported.
        SetupHitType();
        if (isValid)
            ReportReturn();
    }

    private void CheckForSuperShot(bool isValidHit)
    {
        // A super shot empties its meter at the player's next stroke, not at its own. If both
        // meters are full, speed goes first; on the next valid stroke speed is reset to 0 and
        // can't perform, so spin gets its turn. An invalid hit leaves a full meter waiting.
        superSpeed.ResetIfActive();
        superSpin.ResetIfActive();
        superSpeed.isActive = isValidHit && superSpeed.CanPerform();
        superSpin.isActive = isValidHit && !superSpeed.isActive && superSpin.CanPerform();
    }

    /// <summary>Sets the flight time and lob that the gesture asks for, and answers the target.</summary>
    private Vector3 PlanStroke()
    {
        var ball = Ball.Position;
        float spinDepth = dragDetector.GetSpinDepth();
        float swipeTime = StrokeTimes.Human.Swipe(dragDetector.GetSwipeSpeed());
        float time =
            HumanStrokes.RallyTime(swipeTime, RacketLayout.AimDepth - ball.Z, spinDepth)
            * HumanStrokes.PowerFactor(batConfig.speed);
        // A fast spin stroke is given a longer flight. The landing depth below still uses the
        // undelayed time, while the sideways aim is judged on the delayed one.
        lastShotSpeed = HumanStrokes.IsFastSpin(time, spinDepth) ? time + HumanStrokes.SpinDelay : time;

        bool isFastSpin = HumanStrokes.IsFastSpin(lastShotSpeed, spinDepth);
        float x = LevelAim.Across(ball.X, dragDetector.GetDirection().X, isFastSpin, Limits);
        // WithError can push x off the aimed line. At a control of 60 the looseness is 0.4, so
        // about one stroke in six lands 0.4 to either side; at 100 it is 0.
        var target = new Vector3(
            LevelAim.WithError(x, batConfig.control),
            Court.TargetHeight,
            RacketLayout.AimDepth + HumanStrokes.LandingDepth(time, spinDepth)
        );
        lastShotLob = LobFormula.Standard.Lob(ball, target, RacketLayout.LobHeight, lastShotSpeed);
        return target;
    }

    /// <inheritdoc cref="PlanStroke"/>
    private Vector3 PlanSuperSpeedStroke()
    {
        // The flight time is fixed here: neither the swipe's speed nor batConfig counts, and the
        // gesture only steers the shot sideways.
        lastShotSpeed = StrokeTimes.Human.PowerShot;
        lastShotLob = LobFormula.PowerShot(Ball.Position, RacketLayout.LobHeight);
        var aim = new Vector3(0, Court.TargetHeight, RacketLayout.AimDepth);
        return HumanStrokes.PowerShotTarget(aim, Ball.Position.X, dragDetector.GetDirection().X, Limits);
    }

    private void ApplyHitEffect(float speed)
    {
        var sounds = SoundManager.instance;
        if (speed > HumanStrokes.HardHitSpeed)
            Ball.EnablePowerShotParticle();

        if (speed <= HumanStrokes.HardHitSpeed)
            sounds.PlayBatHitSoundLevel();
        else if (superSpeed.isActive)
            sounds.PlayMotionPowerShotHitLevel();
        else
            sounds.PlayPowerShotHitLevel();

        if (superSpeed.isActive)
            RestartRoutine(ApplyPowerShotEffect(), nameof(ApplyPowerShotEffect));
    }

    /// <summary>Slow motion until the other end strikes or the next service. The countdown is held meanwhile.</summary>
    private Routine ApplyPowerShotEffect()
    {
        // Held in a local so that the level whose timer is stopped here is the one released at the
        // end, even if currentLevel has changed by then.
        var level = Game.currentLevel;
        float dropAtStart = Ball.Position.Y - ballPrediction.Position.Y;
        level.HoldTimerForSlowMotion(true);
        Game.SetGameSpeed(SlowMotion.Slowest);
        while (Time.Scale < Game.gameSpeed && superSpeed.isActive && !Game.isLevelOver)
        {
            // The speed follows the ball's remaining fall to its predicted height, measured
            // against the fall at the start. A frozen level is skipped, or this would set time
            // moving under the menu.
            if (!LevelManager.IsFrozen)
                Game.SetGameSpeed(SlowMotion.Fraction(Ball.Position.Y - ballPrediction.Position.Y, dropAtStart));
            yield return Wait.Frame;
        }

        // A paused level keeps its stillness; play resumes at full speed only once the menu has let it go.
        while (LevelManager.IsFrozen && !Game.isLevelOver)
            yield return Wait.Frame;
        if (!Game.isLevelOver)
            Game.SetGameSpeed(1);
        // Released even when the level is over, though the game speed is then left as it is.
        level.HoldTimerForSlowMotion(false);
    }

    private void SetupHitType()
    {
        Game.lastBallHitType = HumanStrokes.Grade(lastShotSpeed, lastShotLob, isSpinning: false, isPowerShot: false);
        if (Game.lastBallHitType != BallHitType.FAST || !GameManager.instance.isSpecialEffectsOn)
            return;

        Court.SmashSparks.Owner.Position = Position;
        Court.SmashSparks.Play();
    }
}

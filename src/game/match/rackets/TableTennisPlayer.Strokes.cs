/*
 * Turns a contact with the ball into a stroke. HitBall runs the shared preparation, launches, adds
 * spin when the swipe's spin depth passes a threshold, and then grades the result. The overrides
 * supply flight time, landing point and lob, and serves take their target here too. The grade
 * reads lastShotSpeed, lastShotLob and the spin state, so it has to follow the launch and the
 * spin.
 */
namespace Velotta.Game.Match;

// The human's rally stroke: its speed from the swipe, its aim from the swipe's direction.
public sealed partial class TableTennisPlayer
{
    protected override void HitBall()
    {
        // Also false after the preparation has run, when a volley fault has just ended the match.
        if (!BeginStroke())
            return;

        LaunchStroke();
        float depth = dragDetector.GetSpinDepth();
        isLastShotSpin = depth > HumanStrokes.SpinThreshold;
        if (isLastShotSpin)
        {
            SpinBall(dragDetector.GetSpinSide(), depth * HumanStrokes.SpinFactor(selectedRacketConf.spin));
            Game.isBallSpinning = true;
        }

        onUserHits?.Invoke(isLastShotSpin);
        SetupHitType();
        AchievementManager.RaiseOnBallHit();
        // The serve sets this to 1, so the first return after it makes 2.
        rally++;
    }

    protected override float GetSpeedTime() => OwnRacketSpeedTime();

    protected override Vector3 GetTargetPosition(float speed)
    {
        var aim = ballTargetPosition.Position;
        var (ballX, sideways) = (Ball.Position.X, dragDetector.GetDirection().X);
        if (Game.isServiceStarted)
            return new Vector3(HumanStrokes.ServiceX(ballX, sideways, Limits), aim.Y, serviceTargetPosition.Position.Z);
        if (isPowerShotActived)
            return HumanStrokes.PowerShotTarget(aim, ballX, sideways, Limits);

        float depth = dragDetector.GetSpinDepth();
        // The stroke's flight time grows here, so a second call for the same stroke would delay it
        // twice. The landing depth below still uses the undelayed speed.
        if (HumanStrokes.IsFastSpin(speed, depth))
            lastShotSpeed += HumanStrokes.SpinDelay;
        float z = aim.Z + HumanStrokes.LandingDepth(speed, depth);
        return new Vector3(KeepOnTable(ballX + HumanStrokes.AimWidth * sideways), aim.Y, z);
    }

    protected override float GetPlayerLob(float speed, Vector3 targetPos) =>
        isPowerShotActived
            ? LobFormula.PowerShot(Ball.Position, NetTop)
            : LobFormula.Standard.Lob(Ball.Position, targetPos, NetTop, speed);

    /// <summary>Warm-up matches keep well clear of the edges; elsewhere about one stroke in ten may graze them.</summary>
    private float KeepOnTable(float x)
    {
        if (Game.matchMode == MatchMode.CAREER && !Game.isTournamentMatch)
            return Limits.Clamp(x, 1);
        // The rare branch draws margins of at most 0.1, against the usual 0.4.
        return Rng.Range(0, 101) <= 10
            ? Limits.Clamp(x, Rng.Range(0, 0.1f), Rng.Range(0, 0.1f))
            : Limits.Clamp(x, 0.4f);
    }

    private void SetupHitType()
    {
        // Kept on the game too, because the referee shows it when this shot wins the point.
        var grade = Game.lastBallHitType = HumanStrokes.Grade(
            lastShotSpeed,
            lastShotLob,
            isBallSpinning,
            isPowerShotActived
        );
        if (grade is BallHitType.FAST or BallHitType.FASTSWIRL or BallHitType.POWERSHOT && Game.isSpecialEffectsOn)
        {
            Court.SmashSparks.Owner.Position = Position;
            Court.SmashSparks.Play();
        }
        if (grade == BallHitType.POWERSHOT)
            AchievementManager.RaiseOnPowerShot();
    }
}

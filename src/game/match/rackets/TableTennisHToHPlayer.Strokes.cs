namespace Velotta.Game.Match;

// A head-to-head stroke. Each player's view is rolled, so the finger's way up or down the screen aims across the
// table, and its way along the screen is the stroke's drive.
public sealed partial class TableTennisHToHPlayer
{
    public const float PowerShotTime = 0.3f;

    /// <summary>A brushed stroke spins from this spin depth on: more readily than against the computer.</summary>
    public const float SpinThreshold = 2;

    /// <summary>The distance from the ball that a drag serve's racket has to exceed.</summary>
    private const float ServiceBackswing = 2;

    private const float AimWidth = 5;
    private const float AimMargin = 0.5f;

    /// <summary>The flight times of the slowest and the fastest swipe, and the swipe speed that is fastest.</summary>
    private const float SlowestSwipe = 1.15f;
    private const float FastestSwipe = 0.425f;
    private const float TopSwipeSpeed = 8;
    private const float LongestFlight = 1.5f;

    /// <summary>A serve takes this share of a rally stroke's flight time, within its own bounds.</summary>
    private const float ServiceShare = 0.25f;
    private const float FastestService = 0.3f;
    private const float SlowestService = 0.5f;

    /// <summary>A serve in drag control moves this far across for each unit of the finger's direction.</summary>
    private const float DragServiceReach = -1 / 1.25f;

    /// <summary>Where a rally stroke lands beyond the aim marker: deep when fast, shallow when slow.</summary>
    private const float DeepestLanding = 4.15f;
    private const float ShallowestLanding = 1;

    private const float LobShare = 0.85f;
    private const float HighestLob = 1.45f;
    private static readonly LobFormula Lob = new(2.25f, 1, 1, 1.1f, 0.75f);

    /// <summary>The sign of this racket's way along the table, towards the other end.</summary>
    private float TowardsZ => IsNear ? 1 : -1;

    protected override void HitService() => Serve();

    protected override void HitBall()
    {
        if (BeginStroke())
            Strike();
    }

    /// <param name="velocity">The launch that was solved elsewhere; null solves it here.</param>
    private void Serve(Vector3? velocity = null)
    {
        if (!Game.IsRallyInPlay)
            return;

        base.HitService();
        LaunchService(velocity);
        SoundManager.instance.PlayBatHitSound();
    }

    /// <param name="velocity">The launch that was solved elsewhere; null solves it here.</param>
    private void Strike(Vector3? velocity = null)
    {
        LaunchStroke(velocity);
        float depth = dragDetector.GetSpinDepth();
        if (depth > SpinThreshold)
            SpinBall(dragDetector.GetSpinSide(), depth);
    }

    protected override float GetSpeedTime()
    {
        if (TrySpendPowerShot())
            return PowerShotTime;

        float swipeTime = HumanStrokes.SwipeTime(
            dragDetector.GetSwipeSpeed(),
            SlowestSwipe,
            FastestSwipe,
            TopSwipeSpeed
        );
        if (Game.isServiceStarted)
            return Maths.Clamp(swipeTime * ServiceShare, FastestService, SlowestService);

        float time = HumanStrokes.RallyTime(
            swipeTime,
            depthToAim: ballTargetPosition.Position.Z - Ball.Position.Z,
            dragDetector.GetSpinDepth(),
            LongestFlight
        );
        return Launch.Truncate(time);
    }

    protected override Vector3 GetTargetPosition(float speed) =>
        Aim(speed, dragDetector.GetDirection(), AimMargin, DeepestLanding);

    /// <summary>Where a stroke lands for a finger's direction, and how far inside or outside the limits it may.</summary>
    private Vector3 Aim(float speed, Vector3 direction, float margin, float deepest)
    {
        var aim = ballTargetPosition.Position;
        float ballX = Ball.Position.X;
        if (Game.isServiceStarted)
        {
            float x = Game.isSwipeOn
                ? HumanStrokes.ServiceX(ballX, direction.X, Limits, margin)
                : HumanStrokes.ServiceX(ballX, direction.Z, Limits, margin, DragServiceReach);
            return new Vector3(x, aim.Y, serviceTargetPosition.Position.Z);
        }
        if (isPowerShotActived)
            return HumanStrokes.PowerShotTarget(aim, ballX, -direction.X, Limits, margin, TowardsZ);

        float z = aim.Z + TowardsZ * Maths.Lerp(deepest, ShallowestLanding, speed);
        return new Vector3(HumanStrokes.WideAimHalved(ballX, AimWidth * -direction.Z, Limits, margin), aim.Y, z);
    }

    protected override float GetPlayerLob(float speed, Vector3 targetPos)
    {
        if (isPowerShotActived)
            return LobFormula.PowerShot(Ball.Position, NetTop);

        float lob = Launch.Truncate(Lob.Lob(Ball.Position, targetPos, NetTop, speed));
        return Maths.Clamp(lob, 0, HighestLob) * LobShare;
    }
}

namespace Velotta.Game.Multiplayer;

// The stroke of the player's own racket: the human racket's arithmetic with a Wi-Fi match's own times, arc and aim,
// turned to face the other end when it must.
public sealed partial class TableTennisNetworkPlayer
{
    /// <summary>A Wi-Fi match is played a touch slower than one against the computer, so that both ends can keep up.</summary>
    public static StrokeTimes Times { get; } = new(0.3f, 0.275f, 0.2f, 1.15f, 0.425f);

    private static readonly LobFormula Lob = new(2.15f, 0.9f, 0.3f, 1, 0.8f);

    /// <summary>How far across the table a fully sideways stroke turns the ball.</summary>
    private const float AimWidth = 6;

    /// <summary>A stroke that would land wide is aimed half as far across, and may still graze this far outside.</summary>
    private const float WideAimOutside = 0.8f;

    /// <summary>A fast spin curves, so it is aimed half as far across and this far inside the limits.</summary>
    private const float FastSpinInside = 0.35f;

    /// <summary>A fast spin whose flight, lengthened for its curve, is still shorter than this is aimed safe.</summary>
    private const float FastSpinFlight = 0.6f;

    protected override float GetSpeedTime() => OwnRacketSpeedTime();

    protected override RacketStats OwnRacket => selectedRacketConf;

    protected override StrokeTimes OwnTimes => Times;

    protected override Vector3 GetTargetPosition(float speed)
    {
        var target = GetTargetPositionNetwork(speed);
        bool isRallyStroke = !Game.isServiceStarted && !isPowerShotActived;
        return isRallyStroke ? target with { X = WithControlError(target.X) } : target;
    }

    /// <summary>Where a stroke of this racket is aimed before the racket's control pulls it off line.</summary>
    public Vector3 GetTargetPositionNetwork(float speed)
    {
        var aim = ballTargetPosition.Position;
        var (ballX, sideways) = (Ball.Position.X, Sigma * dragDetector.GetDirection().X);
        if (Game.isServiceStarted)
            return new Vector3(ServiceX(ballX, sideways), aim.Y, serviceTargetPosition.Position.Z);

        // Played as written, the far end's power shot would land on its own half.
        if (isPowerShotActived)
            return HumanStrokes.PowerShotTarget(aim, ballX, sideways, Limits) with { Z = aim.Z + 3 * Sigma };

        float depth = dragDetector.GetSpinDepth();
        if (HumanStrokes.IsFastSpin(speed, depth))
            lastShotSpeed += HumanStrokes.SpinDelay;
        float z = aim.Z + Sigma * HumanStrokes.LandingDepth(speed, depth);
        return new Vector3(RallyX(ballX, sideways, depth), aim.Y, z);
    }

    /// <summary>A serve goes where the finger points, and may be let a little over either edge.</summary>
    private float ServiceX(float ballX, float sideways) =>
        Limits.Clamp(ballX + sideways, -Rng.Range(0.1f, 0.25f), -Rng.Range(0.1f, 0.25f));

    /// <summary>
    /// A rally stroke just about reaches the edges, each drawn a hair in or out; one that would go wide is pulled back,
    /// and a fast spin is kept well inside.
    /// </summary>
    private float RallyX(float ballX, float sideways, float spinDepth)
    {
        float x = Limits.Clamp(ballX + AimWidth * sideways, -Rng.Range(-0.05f, 0.1f), -Rng.Range(-0.1f, 0.05f));
        float halfWay = ballX + AimWidth / 2 * sideways;
        if (!Limits.Contains(x))
            x = Limits.Clamp(halfWay, -WideAimOutside);
        if (spinDepth > HumanStrokes.SpinThreshold && lastShotSpeed < FastSpinFlight)
            x = Limits.Clamp(halfWay, FastSpinInside);
        return x;
    }

    protected override float GetPlayerLob(float speed, Vector3 targetPos) =>
        isPowerShotActived
            ? LobFormula.PowerShot(Ball.Position, NetTop)
            : Lob.Lob(Ball.Position, targetPos, NetTop, speed);

    /// <summary>A racket with little control now and then pulls a stroke wide, or sends it across to the other side.</summary>
    private float WithControlError(float x)
    {
        float control = selectedRacketConf.control / 100f;
        int chance = Rng.Range(0, (int)Maths.Lerp(10, 0, control));
        if (Rng.Range(0, 6) == 0)
        {
            float error = Maths.Lerp(1, 0, control);
            return Rng.Range(0, 2) == 0 ? x + error : x - error;
        }
        return chance >= 4 && Rng.Range(0, 3) == 0 && Rng.Range(0, 2) == 1 ? -0.5f * x : x;
    }
}

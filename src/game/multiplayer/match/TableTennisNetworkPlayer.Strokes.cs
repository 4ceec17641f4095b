namespace Velotta.Game.Multiplayer;

// The stroke of the player's own racket: the human racket's arithmetic, turned to face the other end when it must.
public sealed partial class TableTennisNetworkPlayer
{
    protected override float GetSpeedTime() => OwnRacketSpeedTime();

    protected override RacketStats OwnRacket => selectedRacketConf;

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
            return new Vector3(HumanStrokes.ServiceX(ballX, sideways, Limits), aim.Y, serviceTargetPosition.Position.Z);

        // Played as written, the far end's power shot would land on its own half.
        if (isPowerShotActived)
            return HumanStrokes.PowerShotTarget(aim, ballX, sideways, Limits) with { Z = aim.Z + 3 * Sigma };

        float depth = dragDetector.GetSpinDepth();
        if (HumanStrokes.IsFastSpin(speed, depth))
            lastShotSpeed += HumanStrokes.SpinDelay;
        float z = aim.Z + Sigma * HumanStrokes.LandingDepth(speed, depth);
        return new Vector3(Limits.Clamp(ballX + AimWidth * sideways, 0.4f), aim.Y, z);
    }

    protected override float GetPlayerLob(float speed, Vector3 targetPos) =>
        isPowerShotActived
            ? LobFormula.PowerShot(Ball.Position, NetTop)
            : LobFormula.Standard.Lob(Ball.Position, targetPos, NetTop, speed);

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

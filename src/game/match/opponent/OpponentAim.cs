namespace Velotta.Game.Match;

/// <summary>Where a computer opponent aims its returns on the near half.</summary>
/// <param name="Forward">The z of its shortest returns.</param>
/// <param name="Back">The z of its deepest.</param>
public readonly record struct OpponentAim(AimLimits Limits, float Forward, float Back)
{
    /// <summary>From this stroke of a rally on, a hard opponent takes risks.</summary>
    private const int LongRally = 7;

    /// <summary>How far an easy and a medium opponent may stray beyond the limits.</summary>
    public float EasySpill { get; init; } = 0.3f;
    public float MediumSpill { get; init; } = 0.15f;

    /// <summary>How close to the limit a hard opponent's power shot may land.</summary>
    public float PowerShotMargin { get; init; } = 0.1f;

    /// <param name="awayFromX">A hard opponent prefers the side that is farther from this.</param>
    /// <param name="strokes">The opponent's strokes in this rally.</param>
    public float X(DifficultyLevel difficulty, float awayFromX, int strokes, bool isPowerShot = false) =>
        difficulty switch
        {
            DifficultyLevel.EASY => Rng.Range(Limits.Left - EasySpill, Limits.Right + EasySpill),
            DifficultyLevel.MEDIUM => Rng.Range(Limits.Left - MediumSpill, Limits.Right + MediumSpill),
            _ => HardX(awayFromX, strokes, isPowerShot),
        };

    public float Z(DifficultyLevel difficulty, int strokes, bool isPowerShot = false)
    {
        if (isPowerShot)
            return Forward + 0.25f;

        var (shortest, deepest) = difficulty switch
        {
            DifficultyLevel.EASY => Chance.OneIn(3) ? (0, -0.1f) : (-0.3f, 0f),
            DifficultyLevel.MEDIUM => Chance.OneIn(2) ? (-0.15f, 0) : (0f, -0.2f),
            _ => (0f, Chance.OneIn(10) && strokes >= LongRally ? 0.5f : -0.1f),
        };
        return Rng.Range(Forward + shortest, Back + deepest);
    }

    /// <summary>What spin adds to a return's x, outwards, when the opponent misreads it.</summary>
    public static float SwirlPush(DifficultyLevel difficulty, float x) =>
        difficulty switch
        {
            DifficultyLevel.EASY => x < 0 ? Rng.Range(-3, -1) : Rng.Range(1, 3),
            DifficultyLevel.MEDIUM => x < 0 ? -2 : 1,
            _ => Rng.Range(0, x < 0 ? -1.5f : 1.5f),
        };

    /// <summary>A serve goes slightly across, towards the middle.</summary>
    public static float ServiceX(float racketX, bool isRightOfCentre, AimLimits limits) =>
        limits.Clamp(racketX + Rng.Range(0, isRightOfCentre ? -0.5f : 0.5f), 0.5f);

    /// <summary>The x at depth <paramref name="z"/> of the line from one racket to the other, kept on the table.</summary>
    public static float TowardsX(Vector3 from, Vector3 to, float z, AimLimits limits)
    {
        float slope = to.Z == from.Z ? 0 : (to.X - from.X) / (to.Z - from.Z);
        return limits.Clamp(from.X + (z - from.Z) * slope, 0.5f);
    }

    private float HardX(float awayFromX, int strokes, bool isPowerShot)
    {
        var (left, right) = Limits;
        bool aimsRight = MathF.Abs(awayFromX - left) <= MathF.Abs(awayFromX - right);
        if (isPowerShot)
            return aimsRight ? right - Rng.Range(PowerShotMargin, 0.8f) : left + Rng.Range(PowerShotMargin, 0.8f);
        if (Chance.OneIn(5) && strokes >= LongRally)
            return aimsRight ? Rng.Range(right - 8, right + 3.25f) : Rng.Range(left + 3.25f, left + 8);
        if (Chance.OneIn(3))
            return Rng.Range(left, right);
        return aimsRight ? Rng.Range(right - 3.5f, right) : Rng.Range(left, left + 3.5f);
    }
}

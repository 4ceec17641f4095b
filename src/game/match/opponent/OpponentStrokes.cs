namespace Velotta.Game.Match;

/// <summary>The flight time and arc of a computer opponent's strokes. A larger time is a slower ball.</summary>
public static class OpponentStrokes
{
    public const float PowerShotTime = 0.3f;
    public const float ServiceLob = 1;

    /// <summary>The time to a serve's first bounce.</summary>
    public static float ServiceTime() => Rng.Range(0.1f, 0.12f);

    /// <summary>Now and then the opponent is too eager, and strikes a ball that has not bounced.</summary>
    public static bool IsTemptedToVolley() => Chance.OneIn(50);

    /// <summary>A stroke's length, 1 being about the table's.</summary>
    public static float Length(Vector3 ball, Vector3 target) => MathF.Abs(ball.Z - target.Z) / 15;

    public static float SpeedFactor(DifficultyLevel difficulty, float length) =>
        difficulty switch
        {
            DifficultyLevel.EASY => Chance.OneIn(3) ? BriskEasy(length) : Maths.Lerp(0.8f, 0.25f, length),
            DifficultyLevel.MEDIUM => Chance.OneIn(2)
                ? Maths.Lerp(0.5f, 0.1f, length)
                : Maths.Lerp(0.65f, 0.15f, length),
            _ => Maths.Lerp(0.35f, 0.08f, length),
        };

    public static float CareerSpeedFactor(GameDifficultyConfig record, DifficultyLevel difficulty, float length)
    {
        bool isEasy = record.DifficultyLevel == DifficultyLevel.EASY;
        if (isEasy && Chance.OneIn(3))
            return BriskEasy(length);
        if (!isEasy && difficulty == DifficultyLevel.MEDIUM && Chance.OneIn(2))
            return Maths.Lerp(0.4f, 0.1f, length);
        return Maths.Lerp(record.MinHitSpeed, record.MaxHitSpeed, length);
    }

    /// <summary>A fast incoming ball is returned more slowly.</summary>
    public static float FlightTime(float speedFactor, Vector3 ball, Vector3 incoming) =>
        Maths.Clamp(
            speedFactor + Maths.Lerp(0, 0.25f, incoming.Length() / 35) + Maths.Lerp(0, 0.15f, ball.Y / 0.7f),
            0.385f,
            1.5f
        );

    public static float Lob(Vector3 ball, Vector3 target, float netTop, float flightTime) =>
        Maths.Clamp(
            Maths.Lerp(2.35f, 1, OffNetHeight(ball, netTop))
                + Maths.Lerp(1.6f, 0.05f, Length(ball, target))
                - Maths.Lerp(0, 1.5f, flightTime),
            0,
            2.25f
        );

    public static float PowerShotLob(Vector3 ball, float netTop) =>
        1.5f + Maths.Lerp(0.35f, 0, OffNetHeight(ball, netTop));

    public static float SpinDepth(DifficultyLevel difficulty) =>
        difficulty switch
        {
            DifficultyLevel.EASY => 0,
            DifficultyLevel.MEDIUM => Rng.Range(2f, 6f),
            _ => Rng.Range(5f, 8f),
        };

    private static float BriskEasy(float length) => Maths.Lerp(0.4f, 0.2f, length);

    private static float OffNetHeight(Vector3 ball, float netTop) => MathF.Abs(netTop - ball.Y) / 2.5f;
}

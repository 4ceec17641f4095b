namespace Velotta.Game.Levels;

/// <summary>Where across the table the level racket's returns go. Unlike a match's, they can miss it.</summary>
public static class LevelAim
{
    /// <summary>How far across the table a fully sideways stroke turns the ball.</summary>
    private const float AimWidth = 6;

    /// <param name="sideways">The gesture's direction across the table, -1..1.</param>
    public static float Across(float ballX, float sideways, bool isFastSpin, AimLimits limits)
    {
        float halfTurned = ballX + sideways * AimWidth / 2;
        if (isFastSpin)
            return limits.Clamp(halfTurned, 0.35f);

        float x = limits.Clamp(ballX + sideways * AimWidth, -Rng.Range(-0.05f, 0.1f), -Rng.Range(-0.1f, 0.05f));
        return limits.Contains(x) ? x : limits.Clamp(halfTurned, -0.8f);
    }

    /// <summary>A racket short of full control now and then strays a little, and rarely goes to the wrong side.</summary>
    public static float WithError(float x, int control)
    {
        float looseness = Maths.Lerp(1, 0, control / 100f);
        int wildness = Rng.Range(0, (int)Maths.Lerp(10, 0, control / 100f));
        if (Chance.OneIn(6))
            return Chance.OneIn(2) ? x + looseness : x - looseness;
        return wildness > 3 && Chance.OneIn(6) ? x * -0.5f : x;
    }
}

namespace Velotta.Game.Levels;

/// <summary>Where across the table the level racket's returns go. Unlike a match's, they can miss it.</summary>
public static class LevelAim
{
    /// <param name="sideways">The gesture's direction across the table, -1..1.</param>
    public static float Across(float ballX, float sideways, bool isFastSpin, AimLimits limits)
    {
        // Both edge wobbles are drawn for every stroke, so that a seeded game plays alike whichever strokes spin.
        float halfTurned = ballX + sideways * HumanStrokes.AimWidth / 2;
        float x = limits.Clamp(
            ballX + sideways * HumanStrokes.AimWidth,
            -Rng.Range(-0.05f, 0.1f),
            -Rng.Range(-0.1f, 0.05f)
        );
        if (isFastSpin)
            return limits.Clamp(halfTurned, 0.35f);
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

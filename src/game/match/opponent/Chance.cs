/*
 * Turns whole-number draws into odds; the upper bound is excluded, so OneIn(3) draws 0, 1 or 2.
 */
namespace Velotta.Game.Match;

public static class Chance
{
    public static bool OneIn(int count) => Rng.Range(0, count) == 0;

    /// <summary>A draw in 1..100.</summary>
    public static int Percent() => Rng.Range(1, 101);
}

namespace Velotta.Engine;

/// <summary>The run's random source, which a host may seed.</summary>
public static class Rng
{
    private static Random Source => World.Current.Options.Random;

    /// <summary>A real number in 0..1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>An integer in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>A real number between two ends, which may come in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

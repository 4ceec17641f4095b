namespace Velotta.Game.Levels;

/// <summary>Where the stops of the level map lie. They wander at random, but from a fixed seed: the same path every time.</summary>
public static class LevelPath
{
    public const float GapX = 220;

    /// <summary>The regions' pictures keep their scenery clear of the path that this seed gives.</summary>
    private const int Seed = 33036;
    private const float MinY = -290;
    private const float MaxY = 50;
    private const float Wander = 1080 / 2f;
    private const int PointsPerBend = 16;

    private static Vector2 StartPos => new(170, -170);

    /// <summary>Endless; x counts from the map's left edge and y from its middle.</summary>
    public static IEnumerable<Vector2> Stops()
    {
        var random = new Random(Seed);
        for (var stop = StartPos; ; )
        {
            yield return stop;
            float y = stop.Y + Between(-Wander, Wander);
            if (y < MinY)
                y = Between(0, MaxY);
            else if (y > MaxY)
                y = Between(MinY, 0);
            stop = new Vector2(stop.X + GapX, y);
        }

        float Between(float from, float to) => Maths.Lerp(from, to, (float)random.NextDouble());
    }

    /// <summary>A road through the stops that passes each of them level.</summary>
    public static List<Vector2> RoadThrough(IReadOnlyList<Vector2> stops)
    {
        List<Vector2> road = [stops[0]];
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            for (int i = 1; i <= PointsPerBend; i++)
            {
                float t = (float)i / PointsPerBend;
                road.Add(
                    new Vector2(Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Y, to.Y, Curve.EaseInOut.Evaluate(t)))
                );
            }
        }
        return road;
    }
}

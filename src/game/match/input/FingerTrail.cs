namespace Velotta.Game.Match;

/// <summary>The latest points of one stroke with their times, kept without allocating while a match runs.</summary>
internal sealed class FingerTrail
{
    // Enough for the pace window at several hundred frames a second; past that the window only grows shorter.
    private const int Capacity = 64;

    private readonly Vector2[] points = new Vector2[Capacity];
    private readonly double[] times = new double[Capacity];
    private int newest;
    private int count;

    /// <summary>The time of the latest point.</summary>
    public double Newest => times[newest];

    private int Oldest => (newest - count + 1 + Capacity) % Capacity;

    /// <summary>Begins the trail again at one point.</summary>
    public void Restart(Vector2 point, double time)
    {
        (newest, count) = (0, 1);
        (points[0], times[0]) = (point, time);
    }

    public void Add(Vector2 point, double time)
    {
        newest = (newest + 1) % Capacity;
        (points[newest], times[newest]) = (point, time);
        count = Math.Min(count + 1, Capacity);
    }

    /// <summary>
    /// Pixels a second over the finger's last <paramref name="window"/> seconds of movement, or since the trail began
    /// when that is shorter; zero once it has stood still for longer than <paramref name="window"/> by
    /// <paramref name="now"/>. A finger is reported only when it moves.
    /// </summary>
    public float Pace(double now, float window)
    {
        if (now - times[newest] > window)
            return 0;
        double from = Math.Max(times[newest] - window, times[Oldest]);
        float seconds = (float)(times[newest] - from);
        return seconds > 0 ? Vector2.Distance(PlaceAt(from), points[newest]) / seconds : 0;
    }

    /// <summary>
    /// Which way the finger went over its last <paramref name="window"/> seconds of movement, or since the trail began:
    /// of unit length, or zero before it has moved.
    /// </summary>
    public Vector2 Heading(float window) =>
        (points[newest] - PlaceAt(Math.Max(times[newest] - window, times[Oldest]))).Normalized;

    // Between two points the finger is taken to have moved evenly, so that where a window begins does not depend on
    // which frames happened to report it.
    private Vector2 PlaceAt(double time)
    {
        if (time >= times[newest])
            return points[newest];

        int later = newest;
        for (int step = 1; step < count; step++)
        {
            int earlier = (newest - step + Capacity) % Capacity;
            if (times[earlier] <= time)
            {
                float part = (float)((time - times[earlier]) / (times[later] - times[earlier]));
                return Vector2.Lerp(points[earlier], points[later], part);
            }
            later = earlier;
        }
        return points[later];
    }
}

namespace Velotta.Driver;

/// <summary>The glimpses that have reached the bot's mind, a reaction time late, and the flight that it reads in them.</summary>
internal sealed class BotMemory(float reactionSeconds)
{
    /// <summary>The ball's speed is judged over this long, and not before the shorter time has been seen.</summary>
    private const double LongestLook = 0.14;
    private const double ShortestLook = 0.05;

    private readonly Queue<Glimpse> underway = new();
    private readonly Queue<Glimpse> flight = new();
    private double now;

    public Glimpse Latest { get; private set; }

    public void Add(Glimpse glimpse)
    {
        now = glimpse.Time;
        underway.Enqueue(glimpse);
        while (underway.TryPeek(out var next) && now - next.Time >= reactionSeconds)
        {
            if (next.Cue != Latest.Cue)
                flight.Clear();
            flight.Enqueue(Latest = underway.Dequeue());
            while (Latest.Time - flight.Peek().Time > LongestLook)
                flight.Dequeue();
        }
    }

    /// <summary>Where across, and in how many seconds, the ball will reach a depth; null until it is seen to come.</summary>
    public (float X, float Seconds)? Arrival(float z)
    {
        if (Latest.Cue != Cue.Return || Latest.Time - flight.Peek().Time is not (> ShortestLook and var span))
            return null;

        var velocity = (Latest.Ball - flight.Peek().Ball) / (float)span;
        if (velocity.Z >= 0)
            return null;

        float seconds = (z - Latest.Ball.Z) / velocity.Z;
        return (Latest.Ball.X + velocity.X * seconds, seconds - (float)(now - Latest.Time));
    }
}

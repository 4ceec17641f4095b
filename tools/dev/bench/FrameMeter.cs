using System.Diagnostics;

namespace Velotta.Dev;

/// <summary>
/// Draws every frame of a driven game in the real window, and times the game's work and the drawing of each. The
/// driver's and the bot's own work is left out, since a player's game does none of it.
/// </summary>
internal sealed class FrameMeter(GameWindow window) : IGameView
{
    private readonly List<double> counted = [];
    private Func<bool> isCounted = () => false;
    private Func<bool> isInFlight = () => false;
    private double worst;
    private long flightBytes;
    private int flightFrames;

    public GameDriver? Driver { get; set; }
    public int Counted => counted.Count;

    /// <summary>Starts a stretch of frames.</summary>
    /// <param name="isCounted">Whether a frame belongs to the figure for 99 % of frames.</param>
    /// <param name="isInFlight">Whether the ball is in flight, for the allocation figure.</param>
    public void Begin(Func<bool> isCounted, Func<bool> isInFlight)
    {
        counted.Clear();
        (this.isCounted, this.isInFlight, worst, flightBytes, flightFrames) = (isCounted, isInFlight, 0, 0, 0);
    }

    public FrameFigures End()
    {
        counted.Sort();
        double p99 = counted.Count == 0 ? 0 : counted[Math.Min(counted.Count - 1, (int)(counted.Count * 0.99))];
        var figures = new FrameFigures(
            Math.Round(p99, 2),
            Math.Round(worst, 2),
            flightFrames == 0 ? 0 : flightBytes / flightFrames
        );
        Begin(() => false, () => false);
        return figures;
    }

    /// <summary>The mean time of a frame that only clears the window and shows it.</summary>
    public double Empty(int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < frames; frame++)
        {
            window.DrawNothing();
            window.Present();
        }
        return Math.Round(clock.Elapsed.TotalMilliseconds / frames, 3);
    }

    public void OnFrame(World world)
    {
        var step = Driver?.LastStep ?? default;
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Draw(world);
        window.Present();
        double milliseconds = step.Time.TotalMilliseconds + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long bytes = step.Bytes + GC.GetAllocatedBytesForCurrentThread() - allocated;

        worst = Math.Max(worst, milliseconds);
        if (isCounted())
            counted.Add(milliseconds);
        if (isInFlight())
            (flightBytes, flightFrames) = (flightBytes + bytes, flightFrames + 1);
    }

    public void TakePicture(World world, string name) { }
}

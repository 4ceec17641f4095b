using System.Diagnostics;
using Velotta.Desktop.Rendering;

namespace Velotta.Dev;

/// <summary>
/// Draws every frame of a driven game in the real window, and times the game's work and the drawing of each. The
/// driver's and the bot's own work is left out, since a player's game does none of it.
/// </summary>
internal sealed class FrameMeter(GameWindow window) : IGameView
{
    private const string Step = "step";
    private const string Present = "present";
    private const string Scene = "scene";
    private const int ShownDraws = 20;

    private readonly List<double> counted = [];
    private readonly List<(double Milliseconds, long Bytes)> steps = [];
    private Func<bool> isCounted = () => false;
    private Func<bool> isInFlight = () => false;
    private Func<bool>? hasBegun;
    private double worst;
    private Dictionary<string, double>? worstParts;
    private double? first;
    private Dictionary<string, double>? firstParts;
    private long flightBytes;
    private int flightFrames;

    public GameDriver? Driver { get; set; }
    public int Counted => counted.Count;

    /// <summary>Times each part of every frame apart, at the cost of the frames' overlap.</summary>
    /// <param name="timesDraws">Whether the scene's draws are timed by kind too.</param>
    public void StartProfile(bool timesDraws) => window.StartProfile(timesDraws);

    /// <summary>Starts a stretch of frames.</summary>
    /// <param name="isCounted">Whether a frame belongs to the figure for 99 % of frames.</param>
    /// <param name="isInFlight">Whether the ball is in flight, for the allocation figure.</param>
    /// <param name="hasBegun">Whether what is measured has begun, such as a match: the frame in which it first holds is timed apart.</param>
    public void Begin(Func<bool> isCounted, Func<bool> isInFlight, Func<bool>? hasBegun = null)
    {
        this.hasBegun = hasBegun;
        counted.Clear();
        steps.Clear();
        window.Profile?.Clear();
        (this.isCounted, this.isInFlight, worst, worstParts, flightBytes, flightFrames) = (
            isCounted,
            isInFlight,
            0,
            null,
            0,
            0
        );
        (first, firstParts) = (null, null);
    }

    public FrameFigures End()
    {
        counted.Sort();
        var figures = new FrameFigures(
            Math.Round(Percentile(counted), 2),
            Math.Round(worst, 2),
            flightFrames == 0 ? 0 : flightBytes / flightFrames
        )
        {
            Parts = window.Profile is { } profile ? Summarise(profile) : null,
            MeanCounts = window.Profile?.Counts.ToDictionary(count => count.Key, count => (long)count.Value.Average()),
            WorstParts = worstParts,
            First = first is { } milliseconds ? Math.Round(milliseconds, 2) : null,
            FirstParts = firstParts,
            SceneDraws = window.Profile is { TimesDraws: true } drawn ? HeaviestDraws(drawn) : null,
        };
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
        window.Profile?.Mark(Present);
        double milliseconds = step.Time.TotalMilliseconds + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long bytes = step.Bytes + GC.GetAllocatedBytesForCurrentThread() - allocated;

        steps.Add((step.Time.TotalMilliseconds, step.Bytes));
        if (milliseconds > worst)
        {
            worst = milliseconds;
            worstParts = window.Profile is { } worstProfile ? LastFrame(worstProfile, step) : null;
        }
        if (first is null && hasBegun?.Invoke() == true)
            (first, firstParts) = (milliseconds, window.Profile is { } profile ? LastFrame(profile, step) : null);
        if (isCounted())
            counted.Add(milliseconds);
        if (isInFlight())
            (flightBytes, flightFrames) = (flightBytes + bytes, flightFrames + 1);
    }

    public void TakePicture(World world, string name) { }

    private static double Percentile(List<double> sorted) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * 0.99))];

    private Dictionary<string, PartFigures> Summarise(FrameProfile profile)
    {
        var parts = new Dictionary<string, PartFigures> { [Step] = Part(steps) };
        foreach (var (name, frames) in profile.Parts)
            parts[name] = Part(frames);
        return parts;
    }

    /// <summary>Each kind's mean milliseconds, draws and triangles in a frame.</summary>
    private static Dictionary<string, double[]> HeaviestDraws(FrameProfile profile)
    {
        int frames = profile.Parts.TryGetValue(Scene, out var scenes) ? Math.Max(1, scenes.Count) : 1;
        return profile
            .Draws.OrderByDescending(draw => draw.Value.Milliseconds)
            .Take(ShownDraws)
            .ToDictionary(
                draw => draw.Key.Source.Length == 0 ? draw.Key.Kind : $"{draw.Key.Source}: {draw.Key.Kind}",
                draw =>
                    new[]
                    {
                        Math.Round(draw.Value.Milliseconds / frames, 3),
                        Math.Round((double)draw.Value.Draws / frames, 1),
                        Math.Round((double)draw.Value.Triangles / frames),
                    }
            );
    }

    private static PartFigures Part(List<(double Milliseconds, long Bytes)> frames)
    {
        if (frames.Count == 0)
            return new PartFigures(0, 0, 0);
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        return new PartFigures(
            Math.Round(times.Average(), 3),
            Math.Round(Percentile(times), 3),
            (long)frames.Average(frame => frame.Bytes)
        );
    }

    private static Dictionary<string, double> LastFrame(FrameProfile profile, StepCost step)
    {
        var parts = new Dictionary<string, double> { [Step] = Math.Round(step.Time.TotalMilliseconds, 3) };
        foreach (var (name, frames) in profile.Parts)
            parts[name] = Math.Round(frames[^1].Milliseconds, 3);
        return parts;
    }
}

using System.Diagnostics;

namespace Velotta.Desktop.Rendering;

/// <summary>
/// Times each part of drawing a frame, and what it allocates, for the bench. Each mark first waits until OpenGL has
/// done all that it was asked, so that a part is charged for its own pixels and not for the last part's. That wait
/// costs a frame its overlap, so a player's window never has a profile.
/// </summary>
public sealed class FrameProfile(Action finish)
{
    private readonly Dictionary<string, List<(double Milliseconds, long Bytes)>> parts = [];
    private readonly Dictionary<string, List<long>> counts = [];
    private readonly Dictionary<(string Source, string Kind), DrawCost> draws = [];
    private (string Source, string Kind)? drawing;
    private long startedAt;
    private long allocatedAt;
    private long drawStartedAt;

    /// <summary>The parts in the order that a frame first reached them, each with the time and bytes of every frame.</summary>
    public IReadOnlyDictionary<string, List<(double Milliseconds, long Bytes)>> Parts => parts;

    /// <summary>Starts a frame's clock once all earlier drawing is done.</summary>
    public void Begin()
    {
        finish();
        (startedAt, allocatedAt) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Charges everything since the last mark to a part.</summary>
    public void Mark(string part)
    {
        finish();
        var (now, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (!parts.TryGetValue(part, out var frames))
            parts[part] = frames = [];
        frames.Add((Stopwatch.GetElapsedTime(startedAt, now).TotalMilliseconds, allocated - allocatedAt));
        (startedAt, allocatedAt) = (now, allocated);
    }

    /// <summary>Quantities noted once a frame, such as how many pixels were painted again.</summary>
    public IReadOnlyDictionary<string, List<long>> Counts => counts;

    /// <summary>Notes a frame's quantity, outside every part's time and bytes.</summary>
    public void Count(string name, long value)
    {
        if (!counts.TryGetValue(name, out var frames))
            counts[name] = frames = [];
        frames.Add(value);
        allocatedAt = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>
    /// Whether the scene's draws are timed by kind. Each change of kind then waits for OpenGL, which costs the scene
    /// the work that its draws would share, so the scene's own part grows.
    /// </summary>
    public bool TimesDraws { get; init; }

    /// <summary>What each kind of the scene's draws cost, summed over every frame since the clear.</summary>
    public IReadOnlyDictionary<(string Source, string Kind), DrawCost> Draws => draws;

    /// <summary>Starts the clock of the scene's draws, within the part that draws them.</summary>
    public void BeginDraws()
    {
        if (!TimesDraws)
            return;
        finish();
        (drawStartedAt, drawing) = (Stopwatch.GetTimestamp(), null);
    }

    /// <summary>
    /// Notes a draw that is about to be made. A run of draws of one kind is timed as a whole, so that the wait for
    /// OpenGL falls between kinds and not between every draw.
    /// </summary>
    /// <param name="source">What is drawn, such as a visual's name; empty for the renderer's own work.</param>
    /// <param name="kind">How, such as its blending.</param>
    public void NoteDraw(string source, string kind, int triangles = 0)
    {
        if (!TimesDraws)
            return;
        var key = (source, kind);
        if (drawing != key)
        {
            ChargeDrawing();
            drawing = key;
        }
        var cost = draws.GetValueOrDefault(key);
        draws[key] = cost with { Draws = cost.Draws + 1, Triangles = cost.Triangles + triangles };
    }

    /// <summary>Charges the last run of draws.</summary>
    public void EndDraws()
    {
        if (!TimesDraws)
            return;
        ChargeDrawing();
        drawing = null;
    }

    private void ChargeDrawing()
    {
        finish();
        long now = Stopwatch.GetTimestamp();
        if (drawing is { } key)
        {
            var cost = draws.GetValueOrDefault(key);
            draws[key] = cost with
            {
                Milliseconds = cost.Milliseconds + Stopwatch.GetElapsedTime(drawStartedAt, now).TotalMilliseconds,
            };
        }
        drawStartedAt = now;
    }

    public void Clear()
    {
        parts.Clear();
        counts.Clear();
        draws.Clear();
    }
}

/// <summary>What one kind of draw cost over a stretch of frames.</summary>
public readonly record struct DrawCost(double Milliseconds, int Draws, long Triangles);

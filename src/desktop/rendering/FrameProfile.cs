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
    private long startedAt;
    private long allocatedAt;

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

    public void Clear()
    {
        parts.Clear();
        counts.Clear();
    }
}

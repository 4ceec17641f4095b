namespace Velotta.Dev;

/// <summary>What one stretch of frames cost.</summary>
/// <param name="P99">Milliseconds that 99 % of the counted frames stay within.</param>
/// <param name="Worst">The longest frame of the whole stretch, counted or not.</param>
/// <param name="BytesPerFlightFrame">The mean allocated in a frame while the ball was in flight.</param>
internal sealed record FrameFigures(double P99, double Worst, long BytesPerFlightFrame)
{
    /// <summary>Each part's cost, when the stretch was profiled.</summary>
    public Dictionary<string, PartFigures>? Parts { get; init; }

    /// <summary>The mean of each quantity that the profile notes once a frame, such as the pixels painted again.</summary>
    public Dictionary<string, long>? MeanCounts { get; init; }

    /// <summary>What the worst frame spent in each part, when the stretch was profiled.</summary>
    public Dictionary<string, double>? WorstParts { get; init; }

    /// <summary>The frame in which what was measured began, such as a match's first, which does what no later one does.</summary>
    public double? First { get; init; }

    /// <summary>What that first frame spent in each part, when the stretch was profiled.</summary>
    public Dictionary<string, double>? FirstParts { get; init; }

    /// <summary>
    /// The heaviest kinds of the scene's draws, by what is drawn and how, each with its mean milliseconds, draws and
    /// triangles in a frame, when the stretch was profiled.
    /// </summary>
    public Dictionary<string, double[]>? SceneDraws { get; init; }
}

/// <summary>One part of the frames of a stretch.</summary>
/// <param name="MeanMs">Its mean time in a frame.</param>
/// <param name="P99Ms">The time that it stays within in 99 % of frames.</param>
/// <param name="MeanBytes">What it allocated in a mean frame.</param>
internal sealed record PartFigures(double MeanMs, double P99Ms, long MeanBytes);

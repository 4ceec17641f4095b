namespace Velotta.Engine;

/// <summary>Everything that a host decides about a run: where files live, and the sources of time and chance.</summary>
public sealed record WorldOptions
{
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public int DeviceMemoryMb { get; init; } = 4096;

    /// <summary>Receives every line of the log.</summary>
    public Action<string> LogSink { get; init; } = Console.Error.WriteLine;

    /// <summary>Builds background scenes on a worker thread. Leave it off where a run must repeat exactly.</summary>
    public bool BuildScenesOnWorker { get; init; }

    /// <summary>Shows a web page to the player. Only a host with a player in front of it sets this.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}

namespace Velotta.Driver;

public sealed record DriverOptions
{
    /// <summary>Null for a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public int FrameRate { get; init; } = 60;
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    /// <summary>
    /// Game seconds for each second of the wall clock, or 0 to run as fast as the machine can. A game that talks to
    /// another process keeps a pace, so that both see the network's delays alike.
    /// </summary>
    public float Pace { get; init; }

    /// <summary>Null to run without a window.</summary>
    public IGameView? View { get; init; }
}

namespace Velotta.Desktop.Windowing;

public sealed record WindowOptions
{
    public WindowSize Size { get; init; } = WindowSize.Usual;
    public bool IsFullScreen { get; init; }

    /// <summary>Whether showing a frame waits for the display. Tools turn it off to run as fast as they can.</summary>
    public bool WaitsForDisplay { get; init; } = true;
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}

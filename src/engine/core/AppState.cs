namespace Velotta.Engine;

/// <summary>What the game asks of its host, and what the host tells it.</summary>
public sealed class AppState
{
    public bool IsInBackground { get; internal set; }
    public bool IsQuitRequested { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepScreenAwake { get; set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => IsQuitRequested = true;
}

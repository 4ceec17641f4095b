namespace Velotta.Tests.Desktop;

/// <summary>
/// A test of the real window. It needs an X display with xdotool and xwd, which ./dev test provides; elsewhere it is
/// skipped, except on CI, where a missing display is a failure.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        bool hasDisplay = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        if (!hasDisplay && Environment.GetEnvironmentVariable("CI") is null)
            Skip = "Needs an X display with xdotool and xwd: run ./dev test.";
    }
}

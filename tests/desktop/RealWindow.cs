using System.Diagnostics;
using Velotta.Dev;

namespace Velotta.Tests.Desktop;

/// <summary>
/// The shipped program, started as a player starts it, on the display that the tests run on. It is driven from
/// outside with xdotool and looked at with xwd, so that nothing of the game's own test machinery is involved.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const float CanvasHeight = 900;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    private readonly Process game;
    private readonly string windowId;

    public RealWindow(string dataFolder, Dictionary<string, string?>? environment = null)
    {
        game = GameProcess.Start(["--data-dir", dataFolder, "--size", $"{Width}x{Height}"], environment);
        windowId = WaitFor(() => Tool.Text("xdotool", "search", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0]);
    }

    /// <summary>Clicks at a point of the 1600 × 900 canvas that the interface is laid out on.</summary>
    public void Click(float canvasX, float canvasY)
    {
        float scale = Height / CanvasHeight;
        Tool.Text(
            "xdotool",
            "mousemove",
            "--window",
            windowId,
            $"{(int)(canvasX * scale)}",
            $"{(int)(canvasY * scale)}"
        );
        Tool.Text("xdotool", "click", "1");
    }

    /// <summary>What the system shows in the window's title bar.</summary>
    public string Title => Tool.Text("xdotool", "getwindowname", windowId).Trim();

    /// <summary>Resizes the window as a player's drag of its edge does.</summary>
    public void Resize(int width, int height) => Tool.Text("xdotool", "windowsize", windowId, $"{width}", $"{height}");

    public void Press(string key) => Tool.Text("xdotool", "key", "--window", windowId, key);

    public XwdPicture Picture() => new(Tool.Bytes("xwd", "-silent", "-id", windowId));

    /// <summary>Waits until the window shows what <paramref name="isShown"/> looks for.</summary>
    public void WaitUntilShown(Func<XwdPicture, bool> isShown, string what) =>
        WaitFor(() => isShown(Picture()) ? what : "", $"the window to show {what}");

    /// <summary>
    /// Clicks until the window shows the outcome. A click that lands while a popup is still flying in is lost, as it
    /// would be for a player, who then clicks again.
    /// </summary>
    public void ClickUntilShown(float canvasX, float canvasY, Func<XwdPicture, bool> isShown, string what)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            Click(canvasX, canvasY);
            var wait = Stopwatch.StartNew();
            while (wait.Elapsed < RetryAfter)
            {
                if (isShown(Picture()))
                    return;
                Thread.Sleep(200);
            }
        }
        throw new TimeoutException($"Clicked in vain for {what}.");
    }

    /// <summary>Asks the game to stop as the system does, and waits for it to save and end.</summary>
    /// <returns>Its exit code.</returns>
    public int Stop()
    {
        Tool.Text("kill", "-TERM", $"{game.Id}");
        if (!game.WaitForExit(Patience))
            throw new TimeoutException("The game did not end after being told to stop.");
        return game.ExitCode;
    }

    /// <summary>What the game wrote to its error stream. Call it once the game has stopped.</summary>
    public string Said() => game.StandardError.ReadToEnd();

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.Dispose();
    }

    private string WaitFor(Func<string> attempt, string? what = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended early: {game.StandardError.ReadToEnd()}");
            var result = attempt();
            if (result is not "")
                return result;
            Thread.Sleep(200);
        }
        throw new TimeoutException($"Waited in vain for {what ?? "the game's window"}.");
    }
}

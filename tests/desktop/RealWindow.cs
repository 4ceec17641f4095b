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

    public RealWindow(string dataFolder)
    {
        game = Start(["--data-dir", dataFolder, "--size", $"{Width}x{Height}"]);
        windowId = WaitFor(() => Tool("xdotool", "search", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0]);
    }

    /// <summary>The game's program with these arguments, its output kept for reading.</summary>
    public static Process Start(IEnumerable<string> arguments, IDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Repository.PathOf("artifacts", "bin", "Velotta.Desktop", "Release", "Velotta.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Clicks at a point of the 1600 × 900 canvas that the interface is laid out on.</summary>
    public void Click(float canvasX, float canvasY)
    {
        float scale = Height / CanvasHeight;
        Tool("xdotool", "mousemove", "--window", windowId, $"{(int)(canvasX * scale)}", $"{(int)(canvasY * scale)}");
        Tool("xdotool", "click", "1");
    }

    public void Press(string key) => Tool("xdotool", "key", "--window", windowId, key);

    public XwdPicture Picture() => new(ToolBytes("xwd", "-silent", "-id", windowId));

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
        Tool("kill", "-TERM", $"{game.Id}");
        if (!game.WaitForExit(Patience))
            throw new TimeoutException("The game did not end after being told to stop.");
        return game.ExitCode;
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.Dispose();
    }

    private T WaitFor<T>(Func<T> attempt, string? what = null)
        where T : class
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

    private static string Tool(string name, params string[] arguments) =>
        System.Text.Encoding.UTF8.GetString(ToolBytes(name, arguments)).Trim();

    private static byte[] ToolBytes(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }
}

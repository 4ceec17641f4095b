using System.Diagnostics;

namespace Velotta.Dev;

/// <summary>Starts the program as ./play does and watches its window from outside for the first picture.</summary>
internal static class FirstPicture
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>The time from starting the process to a window that shows more than one colour.</returns>
    public static TimeSpan Wait(string dataFolder, WindowSize size)
    {
        var clock = Stopwatch.StartNew();
        using var game = GameProcess.Start(
            ["--data-dir", dataFolder, "--size", $"{size.Width}x{size.Height}"],
            isCompiledAhead: true
        );
        try
        {
            while (clock.Elapsed < Patience && !game.HasExited)
            {
                if (ShowsAPicture(game.Id))
                    return clock.Elapsed;
            }
            throw new TimeoutException("The game's window never showed a picture.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool ShowsAPicture(int processId)
    {
        string window = Tool.Text("xdotool", "search", "--onlyvisible", "--pid", $"{processId}").Split('\n')[0];
        if (window.Length == 0)
            return false;
        var bytes = Tool.Bytes("xwd", "-silent", "-id", window);
        if (bytes.Length == 0)
            return false;
        return ShowsMoreThanOneColour(new XwdPicture(bytes));
    }

    /// <summary>Whether the window shows more than the one colour that it is cleared to before the first frame.</summary>
    public static bool ShowsMoreThanOneColour(XwdPicture picture)
    {
        var first = picture[picture.Width / 2, picture.Height / 2];
        return picture[picture.Width / 4, picture.Height / 4] != first
            || picture[picture.Width / 8, picture.Height - 8] != first;
    }
}

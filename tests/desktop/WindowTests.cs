using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Velotta.Desktop;
using Velotta.Dev;
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game;
using Velotta.Game.Common;
using Velotta.Game.Data;

namespace Velotta.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    // Places on the 1600 × 900 canvas.
    private static readonly (float X, float Y) StarterPackBuy = (650, 721);
    private static readonly (float X, float Y) StarterPackClose = (1347, 150);
    private static readonly (float X, float Y) CareerPlay = (125, 701);
    private static readonly (float X, float Y) SettingsButton = (1112, 821);

    // Beside the knob, on the track that is green only while the sound is on.
    private static readonly (float X, float Y) SoundSwitch = (1150, 196);

    private static readonly TimeSpan BoxPatience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("velotta-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void PlayerClicksThroughTheHomeScreenAndTheChangeIsKept()
    {
        SavedGames.Write(folder, SavedStage.Home);
        using var window = new RealWindow(folder);

        // A returning player is offered the starter pack over the home screen.
        window.WaitUntilShown(picture => IsOrange(picture, StarterPackBuy), "the starter pack's buy button");
        window.ClickUntilShown(
            StarterPackClose.X,
            StarterPackClose.Y,
            picture => IsOrange(picture, CareerPlay) && !IsOrange(picture, StarterPackBuy),
            "the home screen with nothing over it"
        );

        window.ClickUntilShown(
            SettingsButton.X,
            SettingsButton.Y,
            picture => IsGreen(picture, SoundSwitch),
            "the settings with the sound on"
        );
        // A second click would switch it back on, so this one is not repeated.
        window.Click(SoundSwitch.X, SoundSwitch.Y);
        window.WaitUntilShown(picture => !IsGreen(picture, SoundSwitch), "the sound switched off");
        window.Press("Escape");
        window.WaitUntilShown(picture => IsOrange(picture, CareerPlay), "the home screen again");

        Assert.Equal(0, window.Stop());
        var preferences = JObject.Parse(File.ReadAllText(Path.Combine(folder, PrefStore.FileName)));
        Assert.Equal(0, (int)preferences["Ints"]![SettingKeys.Sound]!);
    }

    [WindowFact]
    public void TheWindowIsNamedAndDrawsAnewWhenResizedWithoutASoundDevice()
    {
        SavedGames.Write(folder, SavedStage.Home);
        using var window = new RealWindow(folder, new() { ["SDL_AUDIO_DRIVER"] = "none" });
        window.WaitUntilShown(picture => IsOrange(picture, StarterPackBuy), "the starter pack's buy button");
        Assert.Equal(VelottaGame.Title, window.Title);

        window.Resize(1600, 900);
        window.WaitUntilShown(
            picture => picture.Width == 1600 && IsOrange(picture, StarterPackBuy),
            "the buy button in the larger window"
        );
        Assert.Equal(0, window.Stop());
        Assert.Contains("Playing without sound", window.Said());
    }

    [WindowFact]
    public void AHeldDataFolderIsRefusedInOneLine()
    {
        SavedGames.Write(folder, SavedStage.Home);
        using var first = new RealWindow(folder);
        AssertRefused(["--data-dir", folder], "Another running copy");
        first.Stop();
    }

    [WindowFact]
    public void StartUpProblemsAreRefusedInOneLine()
    {
        string unwritable = Path.Combine("/proc", "velotta");
        AssertRefused(["--size", "5x5"], "is not a size");
        AssertRefused(["--data-dir", unwritable], "Cannot write to the data folder");
        AssertRefused(
            ["--data-dir", folder],
            "There is no display",
            // With nowhere to show a box, the line alone is told, and nothing waits for a click.
            new()
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                [Refusal.NoBoxVariable] = null,
            }
        );
        AssertRefused(["--data-dir", folder], "needs OpenGL 3.3", new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
    }

    [WindowFact]
    public void AnUnreadableSaveIsRefusedInOneLineAndKept()
    {
        // A directory in the save's place cannot be read even by root, like a save its owner may not open.
        SavedGames.Write(folder, SavedStage.Home);
        string save = Path.Combine(folder, DataManager.ProfileFile);
        File.Move(save, save + ".held");
        Directory.CreateDirectory(save);
        string[] before = [.. Directory.GetFileSystemEntries(folder, "*.txt*").Order()];

        AssertRefused(["--data-dir", folder], $"Cannot read {save}");
        Assert.Equal(before, Directory.GetFileSystemEntries(folder, "*.txt*").Order());
        Assert.True(Directory.Exists(save));
    }

    [WindowFact]
    public void ARefusalIsShownInABoxUntilThePlayerClosesIt()
    {
        using var game = GameProcess.Start(
            ["--data-dir", Path.Combine("/proc", "velotta")],
            new Dictionary<string, string?> { [Refusal.NoBoxVariable] = null }
        );
        try
        {
            string box = WaitForRefusalBox(game);
            // The line is on standard error at once, for a player who started the game from a terminal.
            var line = game.StandardError.ReadLineAsync();
            Assert.True(line.Wait(BoxPatience), "Nothing was told on standard error while the box was open.");
            Assert.StartsWith("Cannot write to the data folder", line.Result);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            Assert.False(game.HasExited, "The game ended before the player closed its box.");

            Tool.Text("xdotool", "key", "--window", box, "Return");
            Assert.True(game.WaitForExit(BoxPatience), "Closing the box did not end the game.");
            Assert.NotEqual(0, game.ExitCode);
        }
        finally
        {
            // A box that nobody closes holds the game, and the test run with it, for as long as the display lasts.
            if (!game.HasExited)
                game.Kill();
        }
    }

    /// <summary>The dialog that bears the game's title; the game's own windows are not dialogs.</summary>
    private static string WaitForRefusalBox(Process game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < BoxPatience && !game.HasExited)
        {
            var titled = Tool.Text("xwininfo", "-root", "-tree")
                .Split('\n')
                .Where(line => line.Contains($"\"{VelottaGame.Title}\""))
                .Select(line => line.Trim().Split(' ')[0]);
            string? box = titled.FirstOrDefault(window =>
                Tool.Text("xprop", "-id", window, "_NET_WM_WINDOW_TYPE").Contains("_NET_WM_WINDOW_TYPE_DIALOG")
            );
            if (box is not null)
                return box;
            Thread.Sleep(200);
        }
        // Its standard error ends only with the game, which a box that was not found may still hold open.
        if (!game.HasExited)
            game.Kill();
        throw new TimeoutException($"No box told the refusal: {game.StandardError.ReadToEnd()}");
    }

    private static void AssertRefused(
        string[] arguments,
        string message,
        Dictionary<string, string?>? environment = null
    )
    {
        using var game = GameProcess.Start(arguments, environment);
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        // The sound library may mutter before the window is refused; the game itself says one line.
        string[] lines =
        [
            .. said.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith("ALSA")),
        ];
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(message, Assert.Single(lines));
    }

    private static bool IsOrange(XwdPicture picture, (float X, float Y) place)
    {
        var (r, g, b) = Average(picture, place);
        return r > 200 && g is > 80 and < 180 && b < 90;
    }

    private static bool IsGreen(XwdPicture picture, (float X, float Y) place)
    {
        var (r, g, b) = Average(picture, place);
        return g > 140 && g > r + 40 && g > b + 20;
    }

    /// <summary>The mean colour of a small square, so that an edge or a glyph cannot decide alone.</summary>
    private static (int R, int G, int B) Average(XwdPicture picture, (float X, float Y) place)
    {
        const int Half = 3;
        float scale = (float)picture.Height / 900;
        var (cx, cy) = ((int)(place.X * scale), (int)(place.Y * scale));
        var (r, g, b, n) = (0, 0, 0, 0);
        for (int y = cy - Half; y <= cy + Half; y++)
        for (int x = cx - Half; x <= cx + Half; x++)
        {
            var pixel = picture[x, y];
            (r, g, b, n) = (r + pixel.R, g + pixel.G, b + pixel.B, n + 1);
        }
        return (r / n, g / n, b / n);
    }
}

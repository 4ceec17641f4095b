using System.Diagnostics;
using Newtonsoft.Json;
using Orla.LocalNetwork.Peer2Peer;
using Velotta.Engine.Storage;

namespace Velotta.Driver;

/// <summary>
/// How a match went at one end, as the copy at that end saw it, with the two power bars that it showed last and how its
/// referee ruled on the other copy's calls.
/// </summary>
public sealed record WifiOutcome(
    int Mine,
    int Theirs,
    bool Won,
    long BalanceBefore,
    long BalanceAfter,
    float MyPower,
    float TheirPower,
    string Rulings
);

/// <summary>
/// The second copy of a Wi-Fi match, which must run in a process of its own: the guest, who joins the host's game
/// and plays the far end. It reports its outcome as one line of JSON.
/// </summary>
public static class WifiPeer
{
    public const string GuestName = "Robin";
    public const string CommandName = "wifi-guest";
    public const string HostCommandName = "wifi-host";

    /// <summary>Plays the guest's part in this process, with a saved game of its own in a folder that goes with it.</summary>
    /// <param name="matchPort">Where the guest knocks: the host's port, or a relay's in front of it.</param>
    /// <param name="view">Takes the guest's pictures, named as the host's journey's with "guest".</param>
    public static WifiOutcome PlayGuest(string hostName, int seed, int matchPort, IGameView? view = null)
    {
        using var game = new GameDriver(
            new DriverOptions
            {
                Seed = seed,
                Pace = WifiSteps.Pace,
                View = view,
            }
        );
        game.LaySavedGame(SavedStage.Unlocked, RenamePlayer);
        game.Start();
        Prefs.SetInt(NetworkManager.MatchPortKey, matchPort);
        long before = Balance;
        game.OpenWifiPlay();
        game.Press("WifiEntry/Join");
        game.Reach($"WifiList/Game-{hostName}/Join", WifiSteps.LobbyPatience);
        game.Wait(0.5f);
        game.Shot("list");
        game.JoinGame(hostName);
        game.WaitForTheMatch();
        game.Wait(1);
        game.Shot("match");
        var (mine, theirs) = game.PlayWifiMatch(PlayerSide.BACK);
        bool won = GameManager.instance.winningPlayer == Player.PLAYER;
        game.ReachResult();
        game.Shot("result");
        var bars = GameManager.instance;
        var outcome = new WifiOutcome(
            mine + (won ? 1 : 0),
            theirs + (won ? 0 : 1),
            won,
            before,
            Balance,
            bars.userPowerStrength,
            bars.aiPowerStrength,
            game.Rulings()
        );
        game.Press("PopUp/OK", WifiSteps.LobbyPatience);
        game.ReachHome();
        game.Quit();
        return outcome;
    }

    /// <summary>Hosts a game at the first stake card in this process, under the guest's name, and plays it to its end.</summary>
    public static void PlayHost(int seed)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed, Pace = WifiSteps.Pace });
        game.LaySavedGame(SavedStage.Unlocked, RenamePlayer);
        game.Start();
        game.OpenWifiPlay();
        game.HostGame(stepsRight: 0);
        game.WaitForTheMatch();
        game.PlayWifiMatch(PlayerSide.FRONT);
        game.Quit();
    }

    /// <summary>Starts a host in a second process of the developer tool.</summary>
    public static Process StartHost(int seed) => Start(HostCommandName, $"{seed}");

    /// <summary>Starts the guest in a second process of the developer tool, which lies beside this build.</summary>
    /// <param name="pictures">A folder for the guest's pictures, or null for none.</param>
    public static Process StartGuest(
        string hostName,
        int seed,
        int matchPort = NetworkManager.DefaultMatchPort,
        string? pictures = null
    )
    {
        string[] pictureFolder = pictures is null ? [] : [pictures];
        return Start(CommandName, [hostName, $"{seed}", $"{matchPort}", .. pictureFolder]);
    }

    private static Process Start(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in (string[])[DeveloperTool(), command, .. arguments])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new DriverException("The second copy's process did not start.");
    }

    /// <summary>Waits for the guest's report. A guest that failed brings its own account of why.</summary>
    public static WifiOutcome Finish(Process guest, TimeSpan patience)
    {
        var output = guest.StandardOutput.ReadToEndAsync();
        var errors = guest.StandardError.ReadToEndAsync();
        if (!guest.WaitForExit(patience))
        {
            guest.Kill(entireProcessTree: true);
            throw new DriverException("The guest did not finish in time.");
        }
        string report = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        if (guest.ExitCode != 0)
            throw new DriverException($"The guest failed:\n{output.Result}\n{errors.Result}");
        return JsonConvert.DeserializeObject<WifiOutcome>(report)
            ?? throw new DriverException($"The guest's report is not one: {report}");
    }

    public static string Report(WifiOutcome outcome) => JsonConvert.SerializeObject(outcome);

    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;

    private static void RenamePlayer(DataManager data)
    {
        var record = data.tableTennisData;
        record.PlayerProfiles[0].UserProfileName = GuestName;
        record.SelectedProfile = GuestName;
        GameManager.instance.currentSelectedProfile = record.GetSelectionProfile();
    }

    private static string DeveloperTool()
    {
        // Every project builds into artifacts/bin/<project>/<configuration>.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string configuration = here.Name;
        string tool = Path.Combine(here.Parent!.Parent!.FullName, "Velotta.Dev", configuration, "Velotta.Dev.dll");
        return File.Exists(tool) ? tool : throw new DriverException($"The developer tool is not built: {tool}");
    }
}

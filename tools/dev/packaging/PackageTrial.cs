using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Velotta.Desktop;
using Velotta.Game;

namespace Velotta.Dev;

/// <summary>
/// Unpacks an archive and starts the game from it as a player of that system would, here on the virtual display:
/// the Linux one with no .NET on the path, the Windows one under Wine. Each must draw its first screen, of which a
/// picture is kept beside the archive, and quit cleanly when asked as its system asks.
/// </summary>
internal sealed class PackageTrial : IDisposable
{
    public static readonly string[] Systems = ["linux-x64", "win-x64"];

    // Wine's first start makes its whole Windows folder, which takes a while on a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    private readonly string scratch = Directory.CreateTempSubdirectory("velotta-try-").FullName;
    private readonly string archive;
    private readonly string system;
    private readonly string picture;

    private PackageTrial(string archive, string system, string picture) =>
        (this.archive, this.system, this.picture) = (archive, system, picture);

    /// <param name="picture">Where the picture of the first screen goes, as a PNG file.</param>
    /// <returns>Whether the game drew its first screen and quit cleanly.</returns>
    public static bool Passes(string archive, string system, string picture)
    {
        using var trial = new PackageTrial(archive, system, picture);
        try
        {
            trial.Run();
            Console.WriteLine($"{system}: drew its first screen and quit cleanly.");
            return true;
        }
        catch (Exception failure) when (failure is TrialException or TimeoutException)
        {
            Console.Error.WriteLine($"{system}: {failure.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        if (IsWindows)
            Tool.Text("env", $"WINEPREFIX={WinePrefix}", "wineserver", "-k");
        Directory.Delete(scratch, recursive: true);
    }

    private bool IsWindows => system.StartsWith("win");
    private string Home => Path.Combine(scratch, "home");
    private string WinePrefix => Path.Combine(scratch, "wine");

    private void Run()
    {
        string game = Unpack();
        using var process = Process.Start(IsWindows ? UnderWine(game) : OnLinux(game))!;
        try
        {
            string window = WaitForFirstScreen(process);
            Thread.Sleep(Settling);
            new XwdPicture(Tool.Bytes("xwd", "-silent", "-id", window)).SavePng(picture);
            Console.WriteLine($"{system}: its first screen is in {picture}");

            Quit(process, window);
            if (!process.WaitForExit(Patience))
                throw new TrialException("The game did not end after being asked to quit.");
            if (process.ExitCode != 0)
                throw new TrialException(
                    $"The game ended with {process.ExitCode}: {process.StandardError.ReadToEnd()}"
                );
            if (!File.Exists(Path.Combine(DataFolder, "preferences.json")))
                throw new TrialException($"The game quit without saving its settings in {DataFolder}.");
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
        if (!IsWindows)
            CheckDesktopEntry(game);
    }

    /// <returns>The unpacked folder of the game.</returns>
    private string Unpack()
    {
        string target = Directory.CreateDirectory(Path.Combine(scratch, "unpacked")).FullName;
        if (IsWindows)
            ZipFile.ExtractToDirectory(archive, target);
        else
        {
            using var compressed = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
            TarFile.ExtractToDirectory(compressed, target, overwriteFiles: false);
        }
        return Directory.GetDirectories(target).Single();
    }

    /// <summary>Where the game keeps its data when started as a player starts it, with this trial's home.</summary>
    private string DataFolder =>
        IsWindows
            ? Path.Combine(WinePrefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Velotta")
            : Path.Combine(Home, ".local", "share", "Velotta");

    private ProcessStartInfo OnLinux(string game)
    {
        var start = Start(Path.Combine(game, "Velotta"));
        // Nothing of the SDK may help: the archive brings its own runtime.
        start.Environment["PATH"] = "/usr/local/bin:/usr/bin:/bin";
        foreach (string variable in (string[])["DOTNET_ROOT", "DOTNET_HOST_PATH", "MSBuildSDKsPath", "XDG_DATA_HOME"])
            start.Environment.Remove(variable);
        return start;
    }

    private ProcessStartInfo UnderWine(string game)
    {
        var start = Start("wine");
        start.ArgumentList.Insert(0, Path.Combine(game, "Velotta.exe"));
        start.Environment["WINEPREFIX"] = WinePrefix;
        start.Environment["WINEDEBUG"] = "-all";
        // A new Wine folder would offer to download a browser engine, which the game has no use for.
        start.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        // The runtime keeps the code that it generates in a writable and an executable view of the same memory, and
        // under Wine 8 it then stops a few seconds in with an internal runtime error. The switch keeps one mapping.
        // Windows itself needs no switch, so the archive sets none.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    private ProcessStartInfo Start(string program)
    {
        Directory.CreateDirectory(Home);
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = scratch,
        };
        start.ArgumentList.Add("--size");
        start.ArgumentList.Add($"{WindowSize.Usual.Width}x{WindowSize.Usual.Height}");
        start.Environment["HOME"] = Home;
        // A refusal is then told on standard error, where this trial reads it, and no box waits for a click.
        start.Environment[Refusal.NoBoxVariable] = "1";
        return start;
    }

    /// <returns>The window, once it shows more than the colour it is cleared to.</returns>
    private static string WaitForFirstScreen(Process process)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (process.HasExited)
                throw new TrialException($"The game ended early: {process.StandardError.ReadToEnd()}");
            string window = Tool.Text("xdotool", "search", "--onlyvisible", "--name", $"^{VelottaGame.Title}$")
                .Split('\n')[0];
            var bytes = window.Length == 0 ? [] : Tool.Bytes("xwd", "-silent", "-id", window);
            if (bytes.Length > 0 && FirstPicture.ShowsMoreThanOneColour(new XwdPicture(bytes)))
                return window;
            Thread.Sleep(500);
        }
        throw new TimeoutException("The game's window never showed its first screen.");
    }

    /// <summary>Asks the game to quit as the system would: at the session's end on Linux, Alt+F4 on Windows.</summary>
    private void Quit(Process process, string window)
    {
        if (IsWindows)
        {
            Tool.Text("xdotool", "mousemove", "--window", window, "100", "100");
            Tool.Text("xdotool", "key", "alt+F4");
        }
        else
            Tool.Text("kill", "-TERM", $"{process.Id}");
    }

    /// <summary>Installs the desktop entry into this trial's home and checks it as a desktop would read it.</summary>
    private void CheckDesktopEntry(string game)
    {
        var install = new ProcessStartInfo(Path.Combine(game, "install-desktop-entry.sh"))
        {
            RedirectStandardOutput = true,
        };
        install.Environment["HOME"] = Home;
        install.Environment.Remove("XDG_DATA_HOME");
        using (var installing = Process.Start(install)!)
        {
            installing.WaitForExit();
            if (installing.ExitCode != 0)
                throw new TrialException("Installing the desktop entry failed.");
        }

        string entry = Path.Combine(Home, ".local", "share", "applications", "velotta.desktop");
        string problems = Tool.Text("desktop-file-validate", entry);
        if (problems.Length > 0)
            throw new TrialException($"The desktop entry is not valid: {problems}");
        string command = File.ReadAllLines(entry).Single(line => line.StartsWith("Exec="));
        if (command != $"Exec=\"{Path.Combine(game, "Velotta")}\"")
            throw new TrialException($"The desktop entry starts {command}, not the unpacked game.");
        string icon = Path.Combine(Home, ".local", "share", "icons", "hicolor", "256x256", "apps", "velotta.png");
        if (!File.Exists(icon))
            throw new TrialException("The desktop's icons were not installed.");
    }

    private sealed class TrialException(string message) : Exception(message);
}

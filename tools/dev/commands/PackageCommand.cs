/*
 * Builds a self-contained archive of the game for each chosen system and can then try it out. For
 * each system, Makes publishes into a fresh folder, adds the notices and the system's own extras,
 * packs the folder with Zip or Tar and deletes it. Tries runs only on an archive that was made.
 * The systems are handled one after another, and a failure in one does not stop the rest.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Velotta.Dev;

/// <summary>Makes archives that run without .NET, one for each system, each laid out as its system expects.</summary>
internal static class PackageCommand
{
    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];
    private const string Licences = "licences";

    public static Command Create()
    {
        var systems = new Argument<string[]>("SYSTEM") { Description = "All when none is named" };
        systems.AcceptOnlyFromAmong(Systems);
        var trying = new Option<bool>("--try")
        {
            Description = "Then start the Linux archive and the Windows one, under Wine, on the virtual display",
        };
        var command = new Command("package", "Make self-contained archives in artifacts/packages") { systems, trying };
        command.SetAction(given =>
        {
            // An empty list of names falls through to all systems; the pattern matches only an
            // array with at least one element.
            string[] chosen = given.GetValue(systems) is [_, ..] named ? named : Systems;
            bool tries = given.GetValue(trying);
            // The exit code is the number of systems that failed, so two failures out of four give
            // 2. A failed build skips the trial, because the second half of the condition is then
            // not evaluated.
            return chosen.Count(system => !Makes(system, out string archive) || tries && !Tries(system, archive));
        });
        return command;
    }

    private static string Version => typeof(PackageCommand).Assembly.GetName().Version!.ToString(3);

    private static string FolderOf(string system) =>
        Repository.PathOf("artifacts", "packages", $"velotta-{Version}-{system}");

    private static bool Makes(string system, out string archive)
    {
        archive = "";
        string folder = FolderOf(system);
        // Files left from an earlier run would otherwise be packed into the new archive.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        using var art = new IconArt();
        if (!Publish(system, folder, art))
        {
            Console.Error.WriteLine($"The build for {system} failed.");
            return false;
        }

        // Everything that belongs in the archive must be in the folder before it is packed below,
        // and the folder is deleted only after that.
        LicenceNotices.Write(folder);
        if (system.StartsWith("osx"))
            MacBundle.Make(art, folder, Version, new HashSet<string> { Licences });
        else if (system.StartsWith("linux"))
            LinuxDesktop.Add(art, folder);
        archive = system.StartsWith("win") ? Zip(folder) : Tar(folder);
        Console.WriteLine(archive);
        Directory.Delete(folder, recursive: true);
        return true;
    }

    /// <summary>
    /// A system that PackageTrial does not cover counts as passed, so asking for a trial never
    /// fails it.
    /// </summary>
    private static bool Tries(string system, string archive) =>
        !PackageTrial.Systems.Contains(system) || PackageTrial.Passes(archive, system, FolderOf(system) + ".png");

    private static bool Publish(string system, string folder, IconArt art)
    {
        // Its own build folder keeps the restore for another system from disturbing the everyday build.
        string build = Repository.PathOf("artifacts", "publish", system);
        List<string> arguments =
        [
            "publish",
            Repository.PathOf("src", "desktop"),
            "--configuration=Release",
            "--self-contained",
            $"--runtime={system}",
            $"--output={folder}",
            $"--artifacts-path={build}",
            "--verbosity=quiet",
            "-p:UseCurrentRuntimeIdentifier=false",
            "-p:PublishReadyToRun=true",
            "-p:DebugType=none",
        ];
        // The icon must exist before dotnet starts, since the build receives only its path. The
        // build folder is created here because a first build has none yet.
        if (system.StartsWith("win"))
        {
            // Makes a program of the Windows interface, with the icon that the file manager and the taskbar show.
            string icon = Path.Combine(Directory.CreateDirectory(build).FullName, "Velotta.ico");
            WindowsIcon.Write(art, icon);
            arguments.Add($"-p:WindowsPackageIcon={icon}");
        }
        // Each list entry is passed as one argument, so paths with spaces need no quoting.
        using var publishing = Process.Start("dotnet", arguments);
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            return false;

        // Native libraries bring their debugging symbols along, which outweigh the game.
        foreach (string symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
        return true;
    }

    /// <summary>
    /// The base directory is included, so unpacking yields one folder named after the version and
    /// system instead of loose files.
    /// </summary>
    private static string Zip(string folder)
    {
        using var file = File.Create($"{folder}.zip");
        ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        return file.Name;
    }

    /// <summary>
    /// Tar entries can carry Unix permissions, including the executable bit that a program needs on
    /// Linux and macOS.
    /// </summary>
    private static string Tar(string folder)
    {
        using var file = File.Create($"{folder}.tar.gz");
        // Declared after the file, so it is disposed first and writes its last compressed bytes
        // while the file is still open. Both are closed before the caller gets the path.
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
        return file.Name;
    }
}

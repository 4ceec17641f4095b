using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Velotta.Dev;

/// <summary>Makes archives that run without .NET, one for each system.</summary>
internal static class PackageCommand
{
    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    public static Command Create()
    {
        var systems = new Argument<string[]>("SYSTEM") { Description = "All when none is named" };
        systems.AcceptOnlyFromAmong(Systems);
        var command = new Command("package", "Make self-contained archives in artifacts/packages") { systems };
        command.SetAction(given => (given.GetValue(systems) is [_, ..] named ? named : Systems).Count(Fails));
        return command;
    }

    private static bool Fails(string system)
    {
        string version = typeof(PackageCommand).Assembly.GetName().Version!.ToString(3);
        string folder = Repository.PathOf("artifacts", "packages", $"velotta-{version}-{system}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        if (!Publish(system, folder))
        {
            Console.Error.WriteLine($"The build for {system} failed.");
            return true;
        }

        LicenceNotices.Write(folder);
        Console.WriteLine(system.StartsWith("win") ? Zip(folder) : Tar(folder));
        Directory.Delete(folder, recursive: true);
        return false;
    }

    private static bool Publish(string system, string folder)
    {
        // Its own build folder keeps the restore for another system from disturbing the everyday build.
        string[] arguments =
        [
            "publish",
            Repository.PathOf("src", "desktop"),
            "--configuration=Release",
            "--self-contained",
            $"--runtime={system}",
            $"--output={folder}",
            $"--artifacts-path={Repository.PathOf("artifacts", "publish", system)}",
            "--verbosity=quiet",
            "-p:UseCurrentRuntimeIdentifier=false",
            "-p:PublishReadyToRun=true",
            "-p:DebugType=none",
        ];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        if (build.ExitCode != 0)
            return false;

        // Native libraries bring their debugging symbols along, which outweigh the game.
        foreach (string symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
        return true;
    }

    private static string Zip(string folder)
    {
        using var file = File.Create($"{folder}.zip");
        ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        return file.Name;
    }

    private static string Tar(string folder)
    {
        using var file = File.Create($"{folder}.tar.gz");
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
        return file.Name;
    }
}

using System.Text.Json;
using System.Xml.Linq;

namespace Velotta.Dev;

/// <summary>Gathers the notices of everything that a published game contains, from the packages themselves.</summary>
internal static class LicenceNotices
{
    private const string RuntimePackPrefix = "runtimepack.";

    /// <summary>What packages carry without naming it.</summary>
    private const string Carried = """
        Inter (typeface)
          Copyright (c) 2016-2020 The Inter Project Authors
          Licence: SIL Open Font License 1.1, https://openfontlicense.org

        SDL (inside ppy.SDL3-CS)
          Copyright (C) 1997-2026 Sam Lantinga
          Licence: Zlib, https://opensource.org/license/zlib

        """;

    private static readonly string PackageFolder =
        Environment.GetEnvironmentVariable("NUGET_PACKAGES")
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");

    public static void Write(string gameFolder)
    {
        string target = Directory.CreateDirectory(Path.Combine(gameFolder, "licences")).FullName;
        using var index = File.CreateText(Path.Combine(target, "NOTICES.txt"));
        index.WriteLine("Velotta Table Tennis contains the following work of others.\n");
        index.WriteLine(Carried);
        foreach (var (name, version) in PackagesOf(gameFolder))
        {
            // The cache keeps its folder names in lower case, which matters where the file system
            // tells cases apart.
            string source = Path.Combine(PackageFolder, name.ToLowerInvariant(), version);
            index.WriteLine($"{name} {version}\n{Describe(source)}");
            // The package's name goes in front, so that two packages that each carry a LICENSE.txt
            // do not collide.
            foreach (string notice in Directory.GetFiles(source).Where(IsNotice))
                File.Copy(notice, Path.Combine(target, $"{name}.{Path.GetFileName(notice)}"));
        }
    }

    private static List<(string Name, string Version)> PackagesOf(string gameFolder)
    {
        // Projects are left out, as they have no package folder. A key such as
        // "runtimepack.Some.Pack/1.2.3" loses its prefix and becomes ("Some.Pack", "1.2.3").
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(gameFolder, "Velotta.deps.json")));
        return
        [
            .. from library in manifest.RootElement.GetProperty("libraries").EnumerateObject()
            where library.Value.GetProperty("type").GetString() != "project"
            let parts = library.Name.Replace(RuntimePackPrefix, "").Split('/')
            select (parts[0], parts[1]),
        ];
    }

    private static string Describe(string package)
    {
        // Fields are found by local name, because the XML namespace of a nuspec varies with its
        // schema. Single throws unless the folder holds exactly one.
        var fields = XDocument
            .Load(Directory.GetFiles(package, "*.nuspec").Single())
            .Descendants()
            .ToLookup(field => field.Name.LocalName);
        string? Field(string name) => fields[name].FirstOrDefault()?.Value;
        return $"  {Field("copyright") ?? Field("authors")}\n  Licence: {Field("license")}, {Field("licenseUrl")}\n";
    }

    /// <summary>
    /// Upper case makes the match ignore case: License.txt and LICENCE pass by their start,
    /// third-party-notices.txt by what it contains.
    /// </summary>
    private static bool IsNotice(string path) =>
        Path.GetFileName(path).ToUpperInvariant() is var name && (name.StartsWith("LICEN") || name.Contains("NOTICE"));
}

using System.Security;

namespace Velotta.Dev;

/// <summary>
/// Turns a published folder into a macOS application: the launcher and its libraries in Contents/MacOS, the content
/// and the icon in Contents/Resources, and the Info.plist that names them.
/// </summary>
internal static class MacBundle
{
    public const string Name = "Velotta.app";
    private const string Launcher = "Velotta";
    private const string IconFile = "Velotta.icns";
    private const string Identifier = "example.velotta.tabletennis";

    // The oldest system that the runtime's own libraries are built for, as their load commands say.
    private const string MinimumSystem = "12.0";

    /// <summary>Moves everything that <paramref name="folder"/> holds into the bundle, but for <paramref name="keep"/>.</summary>
    public static void Make(IconArt art, string folder, string version, IReadOnlySet<string> keep)
    {
        string contents = Path.Combine(folder, Name, "Contents");
        string program = Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName;
        string resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;

        foreach (string entry in Directory.GetFileSystemEntries(folder))
        {
            string name = Path.GetFileName(entry);
            if (name == Name || keep.Contains(name))
                continue;
            // The game looks for its content beside the launcher, or in the bundle's resources.
            string target = Path.Combine(name == "content" ? resources : program, name);
            if (Directory.Exists(entry))
                Directory.Move(entry, target);
            else
                File.Move(entry, target);
        }

        MacIcon.Write(art, Path.Combine(resources, IconFile));
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(version));
    }

    private static string InfoList(string version)
    {
        (string Key, string Value)[] texts =
        [
            ("CFBundleName", "Velotta"),
            ("CFBundleDisplayName", Velotta.Game.VelottaGame.Title),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleExecutable", Launcher),
            ("CFBundleIconFile", IconFile),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSMinimumSystemVersion", MinimumSystem),
            ("LSApplicationCategoryType", "public.app-category.sports-games"),
        ];
        var entries = texts.Select(text =>
            $"  <key>{text.Key}</key>\n  <string>{SecurityElement.Escape(text.Value)}</string>\n"
        );
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Concat(entries)}  <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """;
    }
}

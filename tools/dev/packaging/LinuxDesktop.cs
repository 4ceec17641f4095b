namespace Velotta.Dev;

/// <summary>What a Linux desktop needs beside the launcher to show the game in its menu, with its icon.</summary>
internal static class LinuxDesktop
{
    // The sizes of the icon theme's folders that menus, docks and window lists ask for.
    private static readonly int[] Sizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    private const string IconName = "velotta";
    private static readonly string[] Beside = ["velotta.desktop", "install-desktop-entry.sh"];

    public static void Add(IconArt art, string folder)
    {
        string theme = Path.Combine(folder, "icons", "hicolor");
        foreach (int size in Sizes)
        {
            string sized = Directory.CreateDirectory(Path.Combine(theme, $"{size}x{size}", "apps")).FullName;
            File.WriteAllBytes(Path.Combine(sized, $"{IconName}.png"), art.Png(size));
        }
        string scalable = Directory.CreateDirectory(Path.Combine(theme, "scalable", "apps")).FullName;
        File.Copy(IconArt.SvgPath, Path.Combine(scalable, $"{IconName}.svg"));

        foreach (string file in Beside)
            File.Copy(Repository.PathOf("tools", "dev", "packaging", "linux", file), Path.Combine(folder, file));
    }
}

namespace Velotta.Desktop;

/// <summary>Where the game's content was installed with it.</summary>
internal static class InstalledContent
{
    /// <summary>Beside the program, or in the resources of the macOS application that holds the program.</summary>
    public static string Folder => FolderOf(AppContext.BaseDirectory);

    /// <summary>Where there is neither, the usual place, which the missing content's error then names.</summary>
    public static string FolderOf(string programFolder)
    {
        string beside = Path.Combine(programFolder, "content");
        string bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"));
        return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : bundled;
    }
}

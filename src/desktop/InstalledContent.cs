namespace Velotta.Desktop;

/// <summary>Where the game's content was installed with it.</summary>
internal static class InstalledContent
{
    /// <summary>Beside the program, or in the resources of the macOS application that holds the program.</summary>
    public static string Folder
    {
        get
        {
            string beside = Path.Combine(AppContext.BaseDirectory, "content");
            string bundled = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", "content"));
            return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : bundled;
        }
    }
}

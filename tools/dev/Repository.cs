/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds
 * Velotta.slnx, so the current directory does not matter.
 */
namespace Velotta.Dev;

/// <summary>The checkout that this tool was built in.</summary>
public static class Repository
{
    public static string PathOf(params ReadOnlySpan<string> parts)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velotta.slnx")))
            folder =
                folder.Parent ?? throw new DirectoryNotFoundException("This tool runs only inside the repository.");
        return Path.Combine([folder.FullName, .. parts]);
    }
}

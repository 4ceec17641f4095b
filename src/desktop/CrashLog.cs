/*
 * Puts one text about a crash where it can be found: it is tried as a file in each folder in turn,
 * and the first that takes it ends the search. Standard error gets the whole text only when
 * neither did.
 */
using Velotta.Game;

namespace Velotta.Desktop;

internal static class CrashLog
{
    /// <summary>Writes the details to a file in the data folder, or failing that the temporary one, and says where.</summary>
    public static void Report(object crash, string dataFolder)
    {
        var now = DateTime.Now;
        string details = $"{VelottaGame.Title} {typeof(CrashLog).Assembly.GetName().Version}, {now:s}\n{crash}\n";
        foreach (string folder in (string[])[dataFolder, Path.GetTempPath()])
        {
            string path = Path.Combine(folder, $"crash-{now:yyyyMMdd-HHmmss}.log");
            if (TryWrite(path, details))
            {
                Console.Error.WriteLine($"{VelottaGame.Title} has crashed. The details are in {path}");
                return;
            }
        }
        Console.Error.Write(details);
    }

    /// <summary>
    /// A missing or unwritable folder gives false, which sends Report on to the next one.
    /// </summary>
    private static bool TryWrite(string path, string text)
    {
        try
        {
            File.WriteAllText(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

using System.Diagnostics;

namespace Velotta.Dev;

/// <summary>The shipped program of this checkout's Release build, started as a player starts it.</summary>
public static class GameProcess
{
    public static Process Start(IEnumerable<string> arguments, IDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Repository.PathOf("artifacts", "bin", "Velotta.Desktop", "Release", "Velotta.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

using System.Diagnostics;
using Velotta.Desktop;

namespace Velotta.Dev;

/// <summary>The shipped program of this checkout's Release build, started as a player starts it.</summary>
public static class GameProcess
{
    /// <param name="isCompiledAhead">
    /// Starts the build that ./play starts, compiled ahead of time as the packages are, in place of the everyday build.
    /// </param>
    public static Process Start(
        IEnumerable<string> arguments,
        IDictionary<string, string?>? environment = null,
        bool isCompiledAhead = false
    )
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(
            isCompiledAhead
                ? Repository.PathOf("artifacts", "game", "Velotta.dll")
                : Repository.PathOf("artifacts", "bin", "Velotta.Desktop", "Release", "Velotta.dll")
        );
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        // A refusal waits for its box to be closed, which nobody does here; a caller may still ask for the box.
        start.Environment[Refusal.NoBoxVariable] = "1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

/*
 * Runs a program to its end and returns its standard output, raw or as trimmed UTF-8 text.
 */
using System.Diagnostics;

namespace Velotta.Dev;

/// <summary>Runs a program of the system and hands back what it printed.</summary>
public static class Tool
{
    public static string Text(string name, params string[] arguments) =>
        System.Text.Encoding.UTF8.GetString(Bytes(name, arguments)).Trim();

    public static byte[] Bytes(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        using var output = new MemoryStream();
        // Read to the end before waiting: a program blocks once its output pipe is full, and the
        // wait would then never end.
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }
}

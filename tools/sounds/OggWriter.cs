using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velotta.SoundGenerator;

/// <summary>Encodes a clip by piping its samples through sox.</summary>
internal static class OggWriter
{
    private const int Quality = 4;

    public static void Write(Stereo clip, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using Process sox = StartSox(path);
        using (Stream input = sox.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(clip.Interleave().AsSpan()));

        sox.WaitForExit();
        if (sox.ExitCode != 0)
            throw new IOException($"sox could not write {path}.");
    }

    private static Process StartSox(string path)
    {
        // -R fixes the stream's serial number, so the same samples always give the same file.
        string[] arguments = [.. $"-R -t f32 -r {Signal.Rate} -c 2 - -C {Quality} --comment".Split(' '), "", path];
        try
        {
            return Process.Start(new ProcessStartInfo("sox", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("Encoding the sounds needs sox, which is not installed.", error);
        }
    }
}

using System.Runtime.InteropServices;

namespace Velotta.Desktop.Windowing;

/// <summary>The C library's heap, which the renderer, Skia and SDL allocate from.</summary>
internal static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int Arenas = 2;

    /// <summary>
    /// The C library of most Linux systems gives each thread that allocates a heap of its own, up to eight for each
    /// processor, and keeps what is freed in each. A software renderer runs a thread for every processor, so its
    /// heaps would hold tens of megabytes that nothing uses; the game draws from one thread, and two heaps serve it.
    /// Call it before the window opens, which starts the renderer's threads.
    /// </summary>
    public static void KeepFew()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaLimitOption, Arenas);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

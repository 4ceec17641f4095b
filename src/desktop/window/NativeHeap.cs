using System.Runtime.InteropServices;

namespace Velotta.Desktop.Windowing;

/// <summary>The C library's heap, which the renderer, Skia and SDL allocate from.</summary>
internal static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int Arenas = 2;
    private const int MappingThresholdOption = -3;
    private const int MappingThreshold = 256 << 10;

    /// <summary>
    /// The C library of most Linux systems gives each thread that allocates a heap of its own, up to eight for each
    /// processor, and keeps what is freed in each. A software renderer runs a thread for every processor, so its
    /// heaps would hold tens of megabytes that nothing uses; the game draws from one thread, and two heaps serve it.
    /// <para>
    /// Each time a large block is freed the library also raises the size from which blocks get mappings of their own,
    /// up to 32 MB, so that the renderer's textures and buffers soon come from the heaps and leave holes there when
    /// freed. A fixed size keeps them in mappings, which go back to the system as soon as they are freed.
    /// </para>
    /// Call it before the window opens, which starts the renderer's threads.
    /// </summary>
    public static void KeepFew()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaLimitOption, Arenas);
            _ = SetOption(MappingThresholdOption, MappingThreshold);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap in its own way.
        }
    }

    /// <summary>Gives back to the system the pages that the C library's heaps hold free, which it keeps otherwise.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = TrimHeaps(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

using System.Diagnostics;
using static SDL.SDL3;

namespace Velotta.Desktop.Windowing;

/// <summary>Holds the loop to a frame rate where the display does not, and measures each frame.</summary>
internal sealed class FramePacer
{
    /// <summary>
    /// The pace is set a little fast, so that a display of the same rate is what holds the loop and no frame misses it.
    /// </summary>
    private const double Haste = 1.02;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Sleeps away what is left of the frame and answers its length in seconds.</summary>
    public float EndFrame(int framesPerSecond)
    {
        var left = TimeSpan.FromSeconds(1 / (Haste * framesPerSecond)) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);

        long previousStart = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previousStart, frameStart).TotalSeconds;
    }
}

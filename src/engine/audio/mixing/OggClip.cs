using NVorbis;

namespace Velotta.Engine.Audio;

/// <summary>An Ogg file that is loaded in the background and then read by the mixer.</summary>
internal abstract class OggClip(string path, Action<string> warn)
{
    private volatile bool isReady;

    /// <summary>Whether loading has ended. A clip that could not be loaded is ready too, and empty.</summary>
    public bool IsReady => isReady;

    public void Load()
    {
        try
        {
            Prepare(new VorbisReader(new MemoryStream(File.ReadAllBytes(path))));
        }
        catch (Exception error)
        {
            // The decoder throws all sorts at a damaged file, and one lost sound is no reason to end the game.
            ReportDamage(error);
        }
        isReady = true;
    }

    /// <summary>
    /// Writes stereo frames from <paramref name="position"/> on, and moves it past them.
    /// Returns how many samples were written: fewer than fit means that the clip has ended.
    /// </summary>
    public abstract int Read(Span<float> output, ref double position, float pitch, bool loop);

    protected abstract void Prepare(VorbisReader reader);

    protected void ReportDamage(Exception error) => warn($"Cannot play {path}: {error.Message}");
}

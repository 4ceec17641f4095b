/*
 * Lets a test draw sound from an AudioSystem by hand: Listen opens the mixer, waits for its
 * loading to end, and returns the mixed samples.
 */
using Velotta.Engine.Audio;

namespace Velotta.Tests.Engine;

/// <summary>An audio system whose mixer is pulled by the test, in place of a sound device.</summary>
internal sealed class AudioRig : IDisposable
{
    public static readonly string ShippedSounds = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    public AudioRig(string? folder = null) => Audio = new AudioSystem(folder ?? ShippedSounds, Warnings.Add);

    public AudioSystem Audio { get; }

    public List<string> Warnings { get; } = [];

    /// <summary>
    /// Rounding comes before the multiplication by channels, so a buffer always holds a whole
    /// number of samples for each channel.
    /// </summary>
    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    public float[] Listen(double seconds)
    {
        Mixer mixer = Audio.OpenMixer();
        mixer.Loading.Wait();
        var samples = new float[SamplesIn(seconds)];
        mixer.Mix(samples);
        return samples;
    }

    public void Dispose() => Audio.Dispose();
}

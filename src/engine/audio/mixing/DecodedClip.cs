/*
 * Decodes a whole file into interleaved samples in Prepare, then resamples them in Read by linear
 * interpolation. The caller keeps the position, counted in source frames, so Read changes nothing
 * in the clip and voices can share it. Voice reads only once IsReady is set, after Prepare has
 * ended.
 */
using NVorbis;

namespace Velotta.Engine.Audio;

/// <summary>A short clip held as samples, which any number of voices can read at any pitch.</summary>
internal sealed class DecodedClip(string path, Action<string> warn) : OggClip(path, warn)
{
    private float[] samples = [];
    /// <summary>
    /// Starts at 1 so that Read can divide by it when loading failed.
    /// </summary>
    private int channels = 1;
    private double step;

    public override int Read(Span<float> output, ref double position, float pitch, bool loop)
    {
        int frames = samples.Length / channels;
        int written = 0;
        for (; written < output.Length && position < frames; written += Mixer.Channels)
        {
            int frame = (int)position;
            int here = frame * channels;
            int next =
                (
                    frame + 1 < frames ? frame + 1
                    : loop ? 0
                    : frame
                ) * channels;
            float blend = (float)(position - frame);
            // Is 0 for mono, which sends the one channel to both sides.
            int right = channels - 1;
            output[written] = float.Lerp(samples[here], samples[next], blend);
            output[written + 1] = float.Lerp(samples[here + right], samples[next + right], blend);

            position += step * pitch;
            // The remainder keeps the fraction: with 1000 frames, 1000.5 becomes 0.5.
            if (loop && position >= frames)
                position %= frames;
        }
        return written;
    }

    protected override void Prepare(VorbisReader reader)
    {
        using (reader)
        {
            var decoded = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(decoded, 0, decoded.Length);
            samples = decoded;
            channels = reader.Channels;
            step = (double)reader.SampleRate / Mixer.SampleRate;
        }
    }
}

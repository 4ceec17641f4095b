namespace Velotta.Engine.Audio;

/// <summary>Turns the mix down when sounds pile up and lets it back up slowly, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;
    private const float ReleaseSeconds = 0.15f;
    private const float Release = 1f - 1f / (ReleaseSeconds * Mixer.SampleRate);

    private float peak;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            float loudest = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            peak = Math.Max(Math.Max(loudest, peak * Release), Knee);
            if (peak == Knee)
                continue;

            const float headroom = Ceiling - Knee;
            float gain = (Knee + headroom * MathF.Tanh((peak - Knee) / headroom)) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}

namespace Velotta.SoundGenerator;

/// <summary>A left and a right channel of the same length.</summary>
internal sealed record Stereo(Signal Left, Signal Right)
{
    private const double SilenceDecibels = -58;
    private const double TailFadeSeconds = 0.02;

    public double Seconds => Left.Seconds;

    public double Energy => Left.Energy + Right.Energy;

    public static Stereo Silence(double seconds) => Wide(() => new Signal(new float[Signal.Count(seconds)]));

    /// <summary>Makes each channel separately: from noise, that gives a sound as wide as the speakers.</summary>
    public static Stereo Wide(Func<Signal> channel) => new(channel(), channel());

    public static Stereo operator +(Stereo first, Stereo second) =>
        new(first.Left + second.Left, first.Right + second.Right);

    public static Stereo operator *(Stereo sound, double gain) => sound.Each(channel => channel * gain);

    public Stereo Each(Func<Signal, Signal> process) => new(process(Left), process(Right));

    public Stereo Normalize(double peak = 1) => this * (peak / Math.Max(Left.Peak, Right.Peak));

    /// <summary>Adds a sound into this one, in place. What does not fit is dropped.</summary>
    public void Place(Stereo sound, double at, double gain = 1)
    {
        int start = Signal.Count(at);
        int count = Math.Min(sound.Left.Samples.Length, Left.Samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            Left.Samples[start + i] += (float)(sound.Left.Samples[i] * gain);
            Right.Samples[start + i] += (float)(sound.Right.Samples[i] * gain);
        }
    }

    /// <summary>Makes a seamless loop, by laying everything after <paramref name="seconds"/> over the start.</summary>
    public Stereo Wrap(double seconds) =>
        Each(channel =>
        {
            var loop = new float[Signal.Count(seconds)];
            for (int i = 0; i < channel.Samples.Length; i++)
                loop[i % loop.Length] += channel.Samples[i];
            return new Signal(loop);
        });

    public Stereo TrimTail()
    {
        double silence = Decibels(SilenceDecibels);
        int LastHeard(Signal channel) => Array.FindLastIndex(channel.Samples, sample => Math.Abs(sample) > silence);

        int length = Math.Max(LastHeard(Left), LastHeard(Right)) + 1;
        double end = (double)length / Signal.Rate;
        return Each(channel =>
            new Signal(channel.Samples[..length]) * (time => Math.Min((end - time) / TailFadeSeconds, 1))
        );
    }

    public float[] Interleave() =>
        [.. Enumerable.Range(0, Left.Samples.Length * 2).Select(i => (i % 2 == 0 ? Left : Right).Samples[i / 2])];
}

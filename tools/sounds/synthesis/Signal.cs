namespace Velotta.SoundGenerator;

/// <summary>One channel of sound. Every operation gives a new signal.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 48000;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public double Energy => Samples.Sum(sample => (double)sample * sample);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, so the function may keep state.</summary>
    public static Signal Of(double seconds, Curve wave) =>
        new Signal(new float[Count(seconds)]).Map((_, time) => wave(time));

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static Signal operator *(Signal signal, Curve envelope) =>
        signal.Map((sample, time) => sample * envelope(time));

    public static Signal operator +(Signal first, Signal second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.Samples.CopyTo(sum, 0);
        for (int i = 0; i < second.Samples.Length; i++)
            sum[i] += second.Samples[i];
        return new Signal(sum);
    }

    /// <summary>Passes each sample, with its time, through a function.</summary>
    public Signal Map(Func<double, double, double> process)
    {
        var result = new float[Samples.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (float)process(Samples[i], (double)i / Rate);
        return new Signal(result);
    }

    public Signal Delay(double seconds) => new([.. new float[Count(seconds)], .. Samples]);

    public Signal Normalize() => this * (1 / Peak);

    /// <summary>Rounds off the peaks, which adds overtones: small speakers can then carry a low sound.</summary>
    public Signal Saturate(double drive) => Map((sample, _) => Math.Tanh(sample * drive) / Math.Tanh(drive));

    /// <summary>Places the signal between the left (-1) and the right (1).</summary>
    public Stereo Pan(double position = 0)
    {
        double angle = (position + 1) * Math.PI / 4;
        return new Stereo(this * Math.Cos(angle), this * Math.Sin(angle));
    }
}

namespace Velotta.SoundGenerator;

/// <summary>The raw sources of sound.</summary>
internal static class Oscillator
{
    public static Signal Noise(double seconds, Random random) => Signal.Of(seconds, _ => random.Between(-1, 1));

    public static Signal Sine(double seconds, Curve hertz) =>
        Cycle(seconds, hertz, 0, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded over two samples, which keeps high notes free of aliasing.</summary>
    public static Signal Saw(double seconds, Curve hertz, double startPhase = 0.5) =>
        Cycle(seconds, hertz, startPhase, (phase, step) => 2 * phase - 1 - EdgeCorrection(phase, step));

    /// <summary>A sine bent by another at a multiple of its pitch: the greater the depth, the brighter.</summary>
    public static Signal Modulated(double seconds, double hertz, double ratio, Curve depth) =>
        Signal.Of(
            seconds,
            time => Math.Sin(Math.Tau * hertz * time + depth(time) * Math.Sin(Math.Tau * hertz * ratio * time))
        );

    /// <summary>A drum-like boom whose pitch drops as it dies away.</summary>
    public static Signal Thump(double fromHertz, double toHertz, double decay) =>
        Sine(decay * DecaysToSilence, Settle(fromHertz, toHertz, decay / 3)) * Strike(decay, attack: 0.002);

    /// <summary>A burst of noise around one frequency, peaking at 1: the moment of a contact.</summary>
    public static Signal Burst(double hertz, double decay, Random random, double sharpness = 0.8) =>
        (Noise(decay * DecaysToSilence, random) * Strike(decay, decay / 10)).BandPass(hertz, sharpness).Normalize();

    private static Signal Cycle(double seconds, Curve hertz, double phase, Func<double, double, double> shape) =>
        Signal.Of(
            seconds,
            time =>
            {
                double step = hertz(time) / Signal.Rate;
                double sample = shape(phase, step);
                phase = (phase + step) % 1;
                return sample;
            }
        );

    private static double EdgeCorrection(double phase, double step) =>
        phase < step ? -Math.Pow(1 - phase / step, 2)
        : phase > 1 - step ? Math.Pow(1 - (1 - phase) / step, 2)
        : 0;
}

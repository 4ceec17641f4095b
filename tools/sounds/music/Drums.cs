using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>The drum kit. A drum has no use for the pitch and length of a note.</summary>
internal static class Drums
{
    public static readonly Instrument Kick = Drum(random =>
        (Thump(165, 50, 0.065) + Burst(2200, 0.003, random) * 0.1).Saturate(1.6)
    );

    /// <summary>Without the beater's click, which could be taken for the ball.</summary>
    public static readonly Instrument SoftKick = Drum(_ => Thump(125, 50, 0.07).Saturate(1.4).LowPass(400));

    public static readonly Instrument Tom = Drum(random =>
        Thump(175, 98, 0.12) + Thump(280, 160, 0.06) * 0.4 + Burst(900, 0.015, random) * 0.2
    );

    public static readonly Instrument Snare = Drum(random =>
        Thump(260, 185, 0.03) * 0.6
        + Burst(3000, 0.05, random, 0.6).LowPass(8500)
        + Burst(1300, 0.006, random, 1.5) * 0.6
        + Burst(1200, 0.02, random, 1.5).Delay(0.011) * 0.6
    );

    public static readonly Instrument Rim = Drum(random =>
        Resonator.Ring(470, 0.0005, new(1, 1, 0.014), new(2.2, 0.5, 0.01), new(3.6, 0.6, 0.007))
        + Burst(2400, 0.004, random) * 0.5
    );

    public static readonly Instrument HiHat = Drum(random => Cymbal(0.02, random));

    public static readonly Instrument OpenHiHat = Drum(random => Cymbal(0.07, random));

    public static readonly Instrument Shaker = Drum(random =>
        Noise(0.11, random).BandPass(6800, 1.4).HighPass(3500).LowPass(11000) * Swell(0.016, 0.11)
    );

    public static readonly Instrument Crash = (_, _, random) =>
        Stereo.Wide(() => Cymbal(0.55, random) + Burst(4000, 0.3, random) * 0.4);

    /// <summary>A cymbal roll that swells for as long as its note, to lead into the next section.</summary>
    public static readonly Instrument Riser = (_, seconds, random) =>
        Stereo.Wide(() => WhooshSounds.Air(900, 5000, seconds, seconds + 0.5, random));

    public static readonly Instrument Ball = Drum(random => BallSounds.OnTable(random.Between(0.96, 1.04), random));

    private static Instrument Drum(Func<Random, Signal> strike) => (_, _, random) => strike(random).Pan();

    /// <summary>Noise and a cluster of clashing tones, of which only the top is kept.</summary>
    private static Signal Cymbal(double decay, Random random)
    {
        double seconds = decay * DecaysToSilence;
        double[] clashing = [317, 433, 571, 683, 797, 941];
        Signal metal = clashing.Aggregate(
            Noise(seconds, random) * 0.5,
            (sum, hertz) => sum + Saw(seconds, _ => hertz, random.NextDouble())
        );
        return (metal.HighPass(6000).HighPass(5000).LowPass(12000) * Strike(decay)).Normalize();
    }
}

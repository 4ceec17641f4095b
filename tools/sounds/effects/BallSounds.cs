using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>The ball on the table, on a racket and in the air.</summary>
internal static class BallSounds
{
    private const double SpinLoopSeconds = 1;

    public static IEnumerable<Recipe> Recipes =>
        [
            Recipe.Effect("table-1", random => OnTable(1, random).In(Reverb.Room, 0.16)),
            Recipe.Effect("table-2", random => OnTable(1.07, random).In(Reverb.Room, 0.16)),
            Recipe.Effect("table-high-drop", HighDrop),
            Recipe.Effect("racket-1", random => OnRacket(1, random).In(Reverb.Room, 0.18)),
            Recipe.Effect("racket-2", random => OnRacket(0.93, random).In(Reverb.Room, 0.18)),
            Recipe.Effect("racket-3", random => OnRacket(1.08, random).In(Reverb.Room, 0.18)),
            Recipe.Effect("swirl", Swirl),
            Recipe.Loop("spinning", SpinLoopSeconds, Spinning),
        ];

    /// <summary>A very short contact, which rings both the ball's shell and the hard board under it.</summary>
    public static Signal OnTable(double pitch, Random random)
    {
        Signal board = Resonator.Ring(
            1480 * pitch,
            contact: 0.0003,
            new(0.23, 0.1, 0.016),
            new(0.41, 0.14, 0.011),
            new(0.74, 0.35, 0.007),
            new(1, 1, 0.0085),
            new(1.39, 0.6, 0.006),
            new(1.83, 0.5, 0.0045),
            new(2.47, 0.28, 0.003)
        );
        return (board + Shell() * 0.42 + Burst(3000, 0.0022, random) * 0.9).Normalize();
    }

    /// <summary>The rubber makes the contact longer, so the wooden blade is heard and the shell hardly.</summary>
    public static Signal OnRacket(double pitch, Random random)
    {
        Signal blade = Resonator.Ring(
            790 * pitch,
            contact: 0.0009,
            new(0.29, 0.3, 0.014),
            new(0.61, 0.5, 0.012),
            new(1, 1, 0.0125),
            new(1.52, 0.62, 0.009),
            new(2.21, 0.3, 0.005),
            new(3.3, 0.14, 0.003)
        );
        return (blade + Shell() * 0.1 + Burst(1500, 0.0035, random) * 0.7).Normalize();
    }

    /// <summary>A hollow ball of 40 mm has no resonance below about 5.6 kHz, whatever it strikes.</summary>
    private static Signal Shell() =>
        Resonator.Ring(
            5650,
            0.0002,
            new(1, 1, 0.0055),
            new(1.27, 0.6, 0.004),
            new(1.55, 0.4, 0.003),
            new(1.86, 0.2, 0.002)
        );

    private static Stereo HighDrop(Random random) =>
        (OnTable(0.9, random) + Thump(260, 170, 0.025) * 0.3).In(Reverb.Plate, 0.26);

    private static Stereo Swirl(Random random)
    {
        const double seconds = 0.6;
        Curve rise = Glide(700, 1900, seconds);
        Signal air = Noise(seconds, random).BandPass(time => rise(time) * Flutter(15, 0.3)(time), 4);
        return (air.LowPass(4000) * Flutter(15, 0.6) * Swell(0.14, seconds)).In(Reverb.Room, 0.4);
    }

    /// <summary>Twice as long as its loop and faded at both ends, so that the halves cross over evenly.</summary>
    private static Stereo Spinning(Random random)
    {
        const double seconds = 2 * SpinLoopSeconds;
        Signal whirr = Noise(seconds, random).BandPass(1100, 4).LowPass(3000) * Flutter(18, 0.7);
        return (whirr * (time => Math.Sin(Math.PI * time / seconds))).Pan();
    }
}

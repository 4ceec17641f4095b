/*
 * Builds the stages of a power shot, mostly out of the racket stroke from BallSounds. Smash is the
 * dry blow that power-hit and SlowMotion share, each adding its own reverb. Echoes repeats a
 * plain, lower stroke, and Landing is made of saws, a thump and noise.
 */
using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>The power shot: the blow, its slow motion, its echoes and its landing.</summary>
internal static class PowerSounds
{
    public static IEnumerable<Recipe> Recipes =>
        [
            Recipe.Effect("power-hit", random => Smash(random).In(Reverb.Plate, 0.25)),
            Recipe.Effect("power-slow-motion", SlowMotion),
            Recipe.Effect("power-echoes", Echoes),
            Recipe.Effect("power-landing", Landing),
        ];

    /// <summary>
    /// Saturates the sum and not the layers, so that they are driven together as one blow.
    /// </summary>
    private static Signal Smash(Random random) =>
        (
            BallSounds.OnRacket(1.12, random)
            + Burst(2600, 0.014, random) * 0.6
            + Thump(210, 75, 0.05) * 0.55
            + WhooshSounds.Air(2600, 700, 0.03, 0.32, random) * 0.22
        ).Saturate(1.6);

    private static Stereo SlowMotion(Random random)
    {
        const double seconds = 1.3;
        // At 0.45 the blade's base of 790 Hz drops to about 356 Hz, which puts weight under the
        // blow.
        Signal blow = Smash(random) + BallSounds.OnRacket(0.45, random) * 0.5;
        Signal dive = Sine(seconds, Glide(150, 42, seconds)).Saturate(2) * Swell(0.03, seconds);
        Stereo wind = Stereo.Wide(() => WhooshSounds.Air(1800, 180, 0.12, seconds, random));
        return ((blow + dive * 0.3).Pan() + wind * 0.25).In(Reverb.Hall, 0.3);
    }

    /// <summary>Played together with the blow, so it starts with the first repeat.</summary>
    private static Stereo Echoes(Random random)
    {
        const double gap = 0.19;
        // The same gap delays the stroke and spaces its echoes.
        return BallSounds.OnRacket(0.8, random).Delay(gap).Pan(0.5).Echo(gap, 0.62).In(Reverb.Hall, 0.7);
    }

    private static Stereo Landing(Random random)
    {
        const double seconds = 0.8;
        // The two saws stay roughly a fifth apart as they fall.
        Signal growl = (Saw(seconds, Glide(98, 55, seconds)) + Saw(seconds, Glide(148, 81, seconds)))
            .Saturate(3)
            .LowPass(Settle(2600, 200, 0.11), 1.4);
        Signal impact = Thump(170, 52, 0.09) + Burst(1300, 0.04, random, 0.5) * 0.7;
        return (impact + growl * Strike(0.11, 0.004) * 0.5).Saturate(1.3).In(Reverb.Plate, 0.3);
    }
}

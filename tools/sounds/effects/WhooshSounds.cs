/*
 * Shapes noise into short gusts for movement, panels and screen transitions. Air makes the gust,
 * and most recipes pass it to Across, which moves it between the speakers and adds the room. Toned
 * mixes in a gliding tone and goes to the plate reverb instead, without the movement. Air also
 * serves the shimmer effect and the drum kit's riser.
 */
using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>Moving air, for things that slide and fly. These come often and in pairs, so they are short and soft.</summary>
internal static class WhooshSounds
{
    public static IEnumerable<Recipe> Recipes =>
        [
            Recipe.Effect("whoosh", random => Across(Air(600, 2400, 0.11, 0.42, random))),
            Recipe.Effect("whoosh-short", random => Across(Air(2200, 800, 0.05, 0.22, random))),
            Recipe.Effect("whoosh-bass", Bassy),
            Recipe.Effect("whoosh-tone", random => Toned(440, 880, 0.3, random)),
            Recipe.Effect("whoosh-falling", random => Toned(880, 294, 0.42, random)),
            Recipe.Effect("panel-in", random => Across(Air(450, 1700, 0.12, 0.3, random))),
            Recipe.Effect("panel-out", random => Across(Air(1700, 450, 0.06, 0.3, random))),
            Recipe.Effect("transition-in", TransitionIn),
            Recipe.Effect("transition-out", random => Across(Air(2000, 280, 0.1, 0.6, random))),
        ];

    /// <summary>Noise through a band that sweeps between two frequencies, peaking at 1.</summary>
    public static Signal Air(double fromHertz, double toHertz, double peak, double seconds, Random random)
    {
        // The low-pass follows the band at 2.5 times its frequency, so a band at 600 Hz is cut
        // above 1500 Hz. Normalizing comes after the swell, which lets callers set their mix
        // against a peak of 1.
        Curve sweep = Glide(fromHertz, toHertz, seconds * 0.8);
        Signal air = Noise(seconds, random).BandPass(sweep, 1.5).LowPass(time => sweep(time) * 2.5);
        return (air * Swell(peak, seconds)).Normalize();
    }

    /// <summary>Lets a sound pass from left to right.</summary>
    private static Stereo Across(Signal sound)
    {
        Curve leaving = Glide(1, 0.4, sound.Seconds);
        Curve coming = Glide(0.6, 1.5, sound.Seconds);
        return new Stereo(sound * leaving, sound * coming).In(Reverb.Room, 0.35);
    }

    private static Stereo Bassy(Random random)
    {
        const double seconds = 0.4;
        // Saturation comes before the swell, so the body's colour does not change with its
        // loudness. Air uses the same peak and length, which makes the two rise as one sound.
        Signal body = Sine(seconds, Glide(150, 70, seconds)).Saturate(1.8) * Swell(0.08, seconds);
        return Across(Air(650, 200, 0.08, seconds, random) + body * 0.4);
    }

    private static Stereo Toned(double fromHertz, double toHertz, double seconds, Random random)
    {
        Curve pitch = Glide(fromHertz, toHertz, seconds * 0.7);
        // The second sine runs at 1.5 times the pitch, a fifth above: 660 Hz over 440 Hz. The air
        // below sweeps an octave above the tone.
        Signal fifth = Sine(seconds, pitch) + Sine(seconds, time => pitch(time) * 1.5) * 0.35;
        Signal tone = fifth * Flutter(28, 0.4) * Swell(0.06, seconds);
        return (Air(fromHertz * 2, toHertz * 2, 0.08, seconds, random) + tone * 0.25).In(Reverb.Plate, 0.3);
    }

    /// <summary>
    /// The thump starts at 0.3 s, just after the air peaks at 0.26 s, so the movement seems to
    /// land.
    /// </summary>
    private static Stereo TransitionIn(Random random) =>
        Across(Air(300, 1900, 0.26, 0.48, random) + Thump(170, 95, 0.04).Delay(0.3) * 0.45);
}

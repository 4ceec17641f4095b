/*
 * Mixes many small random sounds into a silent buffer of fixed length, then adds the hall around
 * the mix. Applause lets each clapper scatter claps over the buffer; Cheers lays shouts, one
 * whistle and a roar of noise over each other. Everything draws from the one generator that Recipe
 * seeds from the clip's name. So two takes share a method and still differ, and adding or
 * reordering a draw alters whatever is drawn after it.
 */
using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>The audience, built one person at a time. It is heard after every point, so each sound has two takes.</summary>
internal static class CrowdSounds
{
    private const double Seconds = 2.8;
    private const int Clappers = 36;
    private const int Shouters = 70;

    /// <summary>The two lowest resonances of the mouth at the start and the end of "yeah", "whoa", "ah" and "hey".</summary>
    private static readonly (double Low, double High, double EndLow, double EndHigh)[] Shouts =
    [
        (420, 2000, 720, 1550),
        (400, 800, 580, 950),
        (700, 1200, 780, 1250),
        (620, 1750, 500, 1950),
    ];

    public static IEnumerable<Recipe> Recipes =>
        [
            Recipe.Effect("applause-1", Applause),
            Recipe.Effect("applause-2", Applause),
            Recipe.Effect("cheers-1", Cheers),
            Recipe.Effect("cheers-2", Cheers),
        ];

    private static Stereo Applause(Random random)
    {
        var crowd = Stereo.Silence(Seconds);
        for (int person = 0; person < Clappers; person++)
            AddClapper(crowd, random);
        return crowd.Each(channel => channel.LowPass(7000)).In(Reverb.Hall, 0.6);
    }

    /// <summary>Everybody has their own hands, seat and pace, and tires in their own time.</summary>
    private static void AddClapper(Stereo crowd, Random random)
    {
        double hands = random.Between(750, 2400);
        double seat = random.Between(-0.9, 0.9);
        double nearness = Decibels(random.Between(-14, 0));
        double pace = random.Between(0.17, 0.28);
        // Falls between 1.2 and 2.6 s, so the last clap starts at least 0.2 s before the buffer
        // ends.
        double end = random.Between(1.2, Seconds - 0.2);
        for (double time = random.Between(0, 0.4); time < end; time += pace * random.Between(0.9, 1.12))
        {
            Signal cupped = Burst(hands * random.Between(0.92, 1.08), random.Between(0.004, 0.008), random, 2.6);
            Signal clap = cupped + Burst(3200, 0.0025, random) * 0.35;
            // The middle factor climbs from 0.5 to 1 within the first third of a second, and the
            // last one sinks towards 0.2 as the end nears. With an end of 2 s, a clap at 1 s keeps
            // 1 - 0.8 * 0.25 = 0.8 of its random strength.
            double effort =
                random.Between(0.7, 1) * Math.Min(0.5 + time * 1.5, 1) * (1 - 0.8 * Math.Pow(time / end, 2));
            crowd.Place(clap.Pan(seat), time, nearness * effort);
        }
    }

    private static Stereo Cheers(Random random)
    {
        var voices = Stereo.Silence(Seconds);
        for (int person = 0; person < Shouters; person++)
        {
            // Squaring crowds the starts together: a draw of 0.5 gives 0.175 s, so about half the
            // voices are in by then. The latest start, 0.7 s, and the longest shout, 2.1 s,
            // together just fill the 2.8 s.
            double start = 0.7 * Math.Pow(random.NextDouble(), 2);
            voices.Place(Shout(random).Pan(random.Between(-0.9, 0.9)), start, Decibels(random.Between(-9, 0)));
        }
        // Levels the sum of the voices first, so that the gains of the whistle and the roar below
        // are measured against a known level and not against however the shouts happened to add
        // up.
        voices = voices.Normalize();
        voices.Place(Whistle(random).Pan(random.Between(-0.6, 0.6)), random.Between(0.35, 0.7), 0.05);

        Stereo roar = Stereo.Wide(() => Noise(Seconds, random).BandPass(850, 1.1).LowPass(2500) * Swell(0.5, Seconds));
        return (voices + roar.Normalize(0.45)).In(Reverb.Hall, 1.1);
    }

    /// <summary>A hoarse voice that rises and falls, through a mouth that moves from one vowel to the next.</summary>
    private static Signal Shout(Random random)
    {
        double seconds = random.Between(1.1, 2.1);
        bool isHigh = random.NextDouble() < 0.45;
        double pitch = isHigh ? random.Between(300, 480) : random.Between(160, 290);
        double mouth = (isHigh ? 1.15 : 1) * random.Between(0.92, 1.08);
        Curve arch = Swell(random.Between(0.2, 0.55), seconds * 1.5);
        Signal unsteady = Noise(seconds, random).LowPass(22).Normalize();
        // An arch of 0 gives 0.74 of the pitch and an arch of 1 gives 1.04, before the wobble. The
        // wobble is read by time from a noise signal, which must therefore last as long as the saw
        // that calls this.
        double Hertz(double time) => pitch * (0.74 + 0.3 * arch(time) + 0.04 * unsteady.Samples[Signal.Count(time)]);

        Signal throat = Saw(seconds, Hertz) + Noise(seconds, random) * 0.55;
        var shout = Shouts[random.Next(Shouts.Length)];
        // Filters the same throat three times. The first two bands glide through the vowel in 0.3
        // s, for instance from 420 to 720 Hz with a mouth of 1, while the third stays put.
        Signal voice =
            throat.BandPass(Glide(shout.Low * mouth, shout.EndLow * mouth, 0.3), 5)
            + throat.BandPass(Glide(shout.High * mouth, shout.EndHigh * mouth, 0.3), 7) * 0.8
            + throat.BandPass(2750 * mouth, 9) * 0.4;
        return voice.LowPass(4200) * Swell(random.Between(0.2, 0.45), seconds);
    }

    private static Signal Whistle(Random random)
    {
        const double seconds = 0.7;
        double pitch = random.Between(1700, 2100);
        Curve arch = Swell(0.2, seconds * 1.6);
        return Sine(seconds, time => pitch * (1 + 0.35 * arch(time))) * Hold(0.08, seconds - 0.3, 0.3);
    }
}

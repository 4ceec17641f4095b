/*
 * Synthesizes one note per call, in the shape of the Instrument delegate, so that a Track can take
 * any of these methods. The track keeps a few renderings of each note and length and places them
 * repeatedly, so a method is not called for every note heard. Each sound lasts beyond the given
 * seconds by a release, which overlaps whatever follows. Random draws make the renderings differ
 * slightly, and loudness between instruments need not match because the track levels its whole
 * recording.
 */
using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>The pitched instruments.</summary>
internal static class Instruments
{
    public static Stereo ElectricPiano(double hertz, double seconds, Random random)
    {
        const double release = 0.16;
        // Each call draws its own brightness, which settles to 0.6 as the note mellows. At 440 Hz
        // the two sides sound at about 439.5 and 440.5 Hz, a slow drift between the ears.
        Signal Reed(double detune) =>
            Modulated(seconds + release, hertz * detune, 1, Settle(random.Between(1.7, 2.1), 0.6, 0.3));

        Signal tine = Resonator.Ring(hertz, 0.001, new(7, 0.07, 0.05), new(4, 0.08, 0.16));
        return new Stereo(Reed(0.9988) + tine, Reed(1.0012) + tine).Each(channel =>
            channel * Strike(1.1, 0.003) * Hold(0.001, seconds, release)
        );
    }

    /// <summary>Slightly detuned sawtooths on each side, like a soft string section.</summary>
    public static Stereo Pad(double hertz, double seconds, Random random)
    {
        const double release = 0.6;
        Signal Player(double detune) => Saw(seconds + release, _ => hertz * (1 + detune), random.NextDouble());
        Signal Section() => Player(random.Between(-0.006, -0.002)) + Player(0) + Player(random.Between(0.002, 0.006));

        // The swell peaks at 60 % of the note but lasts 2.5 times its length, so the filter is
        // still partly open when the release begins. The 0.3 s rise suits long notes, such as the
        // full bars the themes give it.
        Curve opening = Swell(seconds * 0.6, seconds * 2.5);
        return Stereo.Wide(() =>
            Section().LowPass(time => 900 + 1000 * opening(time)).HighPass(180) * Hold(0.3, seconds - 0.1, release)
        );
    }

    public static Stereo Bass(double hertz, double seconds, Random random)
    {
        const double release = 0.06;
        double length = seconds + release;
        // Only the sawtooth is filtered, closing from a bright start towards 380 Hz; the plain
        // sine keeps the fundamental firm. The hold ends at 88 % of the length, which parts
        // repeated notes.
        Signal growl = Saw(length, _ => hertz).LowPass(Settle(random.Between(1100, 1400), 380, 0.09), 1);
        Signal note = (Sine(length, _ => hertz) * 0.6 + growl * 0.7).Saturate(1.2);
        return (note * Strike(1.2, 0.005) * Hold(0.001, seconds * 0.88, release)).Pan();
    }

    /// <summary>A nylon string: the place where it is plucked weakens some overtones, and the high ones die first.</summary>
    public static Stereo Guitar(double hertz, double seconds, Random random)
    {
        const double release = 0.22;
        // Drawn once, before the lazy query, so that all overtones agree on the place. At 0.2 the
        // fifth overtone vanishes, since sin(5 * 0.2 * pi) is 0. Decay falls from 0.6 s for the
        // first to about 0.06 s for the fourteenth.
        double place = random.Between(0.15, 0.2);
        IEnumerable<Mode> overtones = Enumerable
            .Range(1, 14)
            .Select(n => new Mode(n, Math.Sin(Math.PI * n * place) / Math.Pow(n, 1.3), 0.6 / Math.Pow(n, 0.85)));
        Signal note = Resonator.Ring(hertz, 0.002, overtones) + Burst(1800, 0.004, random) * 0.06;
        return (note * Hold(0.001, seconds, release)).Pan();
    }

    public static Stereo Vibraphone(double hertz, double seconds, Random random)
    {
        // Scales only the two upper modes, so a harder stroke is brighter rather than louder at
        // the fundamental.
        double mallet = random.Between(0.8, 1.2);
        Signal bar = Resonator.Ring(
            hertz,
            0.002,
            new(1, 1, 0.8),
            new(4, 0.24 * mallet, 0.2),
            new(10, 0.04 * mallet, 0.04)
        );
        return (bar * Flutter(4.8, 0.3) * Hold(0.001, seconds, 0.4)).Pan();
    }

    public static Stereo Marimba(double hertz, double seconds, Random random)
    {
        Signal bar = Resonator.Ring(hertz, 0.0015, new(1, 1, 0.24), new(3.98, 0.3, 0.05), new(9.2, 0.06, 0.014));
        return ((bar + Burst(hertz * 2, 0.004, random) * 0.12) * Hold(0.001, seconds, 0.5)).Pan();
    }

    public static Stereo Flute(double hertz, double seconds, Random random)
    {
        const double release = 0.14;
        double length = seconds + release;
        Curve pitch = Vibrato(hertz, random);
        // The overtones multiply the same pitch curve, so they bend with the vibrato and stay in
        // tune.
        Signal tone =
            Sine(length, pitch)
            + Sine(length, time => 2 * pitch(time)) * 0.3
            + Sine(length, time => 3 * pitch(time)) * 0.13;
        Signal breath = Noise(length, random).BandPass(hertz * 2, 2.5) * Settle(0.5, 0.16, 0.06);
        return ((tone + breath) * Settle(1, 0.7, 0.5) * Hold(0.035, seconds * 0.92, release)).Pan();
    }

    /// <summary>Two players in unison, whose tone brightens as they lean into the note.</summary>
    public static Stereo Horns(double hertz, double seconds, Random random)
    {
        const double release = 0.25;
        Curve breath = Strike(0.9, attack: 0.1);
        // The cutoff is a multiple of the pitch and stays above 1.8 times it, so low and high
        // notes keep a similar tone. Each player draws a separate vibrato rate.
        Signal Player(double detune) =>
            Saw(seconds + release, Vibrato(hertz * detune, random)).LowPass(time => hertz * (1.8 + 3 * breath(time)))
            * Hold(0.05, seconds * 0.94, release);

        return Player(0.998).Pan(-0.4) + Player(1.002).Pan(0.4) * 0.7;
    }

    /// <summary>A vibrato that sets in only once the note has been held for a moment.</summary>
    private static Curve Vibrato(double hertz, Random random)
    {
        // The rate is drawn here and not inside the curve, so the curve gives the same answer each
        // time it is asked. At 440 Hz the full depth is about 2.6 Hz either way.
        double rate = random.Between(4.9, 5.5);
        Curve depth = Settle(0, 0.006, 0.45);
        return time => hertz * (1 + depth(time) * Math.Sin(Math.Tau * rate * time));
    }
}

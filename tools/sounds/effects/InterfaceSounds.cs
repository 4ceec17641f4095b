/*
 * Makes short sounds by adding chimes, thumps, sines and noise, with Delay setting when each part
 * enters, and gives the sum its room or pan last. Run starts note n at n times its gap and needs
 * at least one note, since Aggregate throws on an empty sequence. Tap serves both the button click
 * and the wheel, the two recipes that use their random generator.
 */
using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>Buttons, popups and wheels. The pitched ones keep to D, E, G and A, which suit all four pieces of music.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<Recipe> Recipes =>
        [
            Recipe.Effect("button-click", random => Tap(Note.Hertz("D6"), random).In(Reverb.Room, 0.12)),
            Recipe.Effect("button-confirm", _ => Run(0.07, 0.09, "A5", "D6").In(Reverb.Plate, 0.25)),
            Recipe.Effect("blips", _ => Run(0.045, 0.025, "D5", "A5", "E6").Pan().Echo(0.09, 0.25)),
            Recipe.Effect("bell", _ => Bell()),
            Recipe.Effect("heartbeat", _ => Heartbeat()),
            Recipe.Effect("pop-in", _ => PopIn()),
            Recipe.Effect("wheel", Wheel),
        ];

    /// <summary>Chimes one after another.</summary>
    public static Signal Run(double gap, double decay, params string[] notes) =>
        notes
            .Select((note, index) => Resonator.Chime(Note.Hertz(note), decay).Delay(index * gap))
            .Aggregate((run, chime) => run + chime);

    /// <summary>
    /// The ring follows the given pitch, but the burst stays at 3500, so lower taps keep the same
    /// edge.
    /// </summary>
    private static Signal Tap(double hertz, Random random) =>
        Resonator.Ring(hertz, 0.0008, new(0.5, 0.7, 0.014), new(1, 1, 0.009), new(2.3, 0.2, 0.004))
        + Burst(3500, 0.0015, random) * 0.3;

    /// <summary>Two bells a hair apart, which beat against each other.</summary>
    private static Stereo Bell()
    {
        // E6 is about 1319 Hz, so the second bell lies some 6.6 Hz higher and the pair beats six
        // or seven times a second.
        double hertz = Note.Hertz("E6");
        return (Resonator.Chime(hertz, 0.17) + Resonator.Chime(hertz * 1.005, 0.2) * 0.5).In(Reverb.Plate, 0.3);
    }

    private static Stereo Heartbeat()
    {
        // Delay and 0.6 apply to the second thump alone, which makes it later and weaker.
        Signal beats = Thump(130, 62, 0.045) + Thump(115, 56, 0.05).Delay(0.2) * 0.6;
        return beats.Saturate(1.8).LowPass(420).Pan();
    }

    private static Stereo PopIn()
    {
        Signal bubble = Sine(0.25, Settle(260, Note.Hertz("A5"), 0.03)) * Strike(0.03, 0.004);
        return (bubble + Resonator.Chime(Note.Hertz("E6"), 0.05).Delay(0.05) * 0.14).In(Reverb.Room, 0.25);
    }

    /// <summary>A ratchet that slows down.</summary>
    private static Stereo Wheel(Random random)
    {
        // The gaps widen from 0.04 to 0.06 s while the pitch drops and the level rises.
        Signal ticks = Tap(1900, random) * 0.5 + Tap(1750, random).Delay(0.04) * 0.6 + Tap(1570, random).Delay(0.1);
        return (ticks + WhooshSounds.Air(900, 1500, 0.05, 0.2, random) * 0.3).In(Reverb.Room, 0.2);
    }
}

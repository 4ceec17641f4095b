namespace Velotta.SoundGenerator;

/// <summary>One way in which a body vibrates: its pitch as a multiple of the base, its level and its decay time.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Decay);

/// <summary>Struck bodies, as sums of dying sine waves.</summary>
internal static class Resonator
{
    private const double HighestHertz = 18000;

    /// <param name="contact">How long the blow lasts, in seconds: a soft mallet takes longer than a hard one.</param>
    public static Signal Ring(double hertz, double contact, params IEnumerable<Mode> modes) =>
        modes
            .Where(mode => mode.Ratio * hertz < HighestHertz)
            .Select(mode =>
                Oscillator.Sine(mode.Decay * DecaysToSilence, _ => mode.Ratio * hertz)
                * Strike(mode.Decay, contact)
                * mode.Level
            )
            .Aggregate((sum, partial) => sum + partial);

    /// <summary>A small, sweet bell.</summary>
    public static Signal Chime(double hertz, double decay) =>
        Ring(
            hertz,
            0.002,
            new(1, 1, decay),
            new(2, 0.25, decay / 2),
            new(2.76, 0.14, decay / 3),
            new(5.4, 0.05, decay / 6)
        );
}

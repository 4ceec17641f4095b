namespace Velotta.SoundGenerator;

/// <summary>A value that changes over a sound: a level, a pitch or a cut-off, by the time in seconds.</summary>
internal delegate double Curve(double time);

/// <summary>Envelopes and sweeps.</summary>
internal static class Curves
{
    /// <summary>After this many of its time constants a decay is too quiet to hear.</summary>
    public const double DecaysToSilence = 8;

    /// <summary>A struck sound: a quick rise, then a fall to about a third every <paramref name="decay"/> seconds.</summary>
    public static Curve Strike(double decay, double attack = 0.001) =>
        time => Ease(time / attack) * Math.Exp(-time / decay);

    /// <summary>A smooth rise until <paramref name="peak"/>, then a longer-tailed fall to nothing.</summary>
    public static Curve Swell(double peak, double end) =>
        time => time < peak ? Ease(time / peak) : Math.Pow(Ease((end - time) / (end - peak)), 2);

    /// <summary>A held note: full from its attack until it is let go.</summary>
    public static Curve Hold(double attack, double held, double release) =>
        time => Ease(time / attack) * Math.Pow(Ease(1 - (time - held) / release), 2);

    /// <summary>A sweep between two frequencies that sounds even, and then stays at the second.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>A value that moves quickly at first and settles.</summary>
    public static Curve Settle(double from, double to, double decay) =>
        time => to + (from - to) * Math.Exp(-time / decay);

    /// <summary>A level that dips by <paramref name="depth"/> so many times a second.</summary>
    public static Curve Flutter(double rate, double depth) =>
        time => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * rate * time));

    public static double Decibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double Between(this Random random, double low, double high) =>
        double.Lerp(low, high, random.NextDouble());

    private static double Ease(double share) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(share, 0, 1));
}

namespace Velotta.SoundGenerator;

/// <summary>How loud a sound seems, in decibels: like the ear, it counts bass for less and treble for more.</summary>
internal static class Loudness
{
    private const double WindowSeconds = 0.1;
    private const double PauseShare = 0.02;

    /// <summary>The loudest tenth of a second.</summary>
    public static double Loudest(Stereo sound) => 10 * Math.Log10(WindowPowers(sound).Max());

    /// <summary>The average over the time that the sound is playing, its pauses left out.</summary>
    public static double WhilePlaying(Stereo sound)
    {
        double[] powers = WindowPowers(sound);
        double pause = powers.Max() * PauseShare;
        return 10 * Math.Log10(powers.Where(power => power > pause).Average());
    }

    private static double[] WindowPowers(Stereo sound)
    {
        Stereo heard = sound.Each(channel => channel.HighPass(55) + channel.HighPass(1500) * 0.6);
        int window = Signal.Count(WindowSeconds);
        var powers = new double[heard.Left.Samples.Length / window + 1];
        foreach (float[] samples in new[] { heard.Left.Samples, heard.Right.Samples })
        {
            for (int i = 0; i < samples.Length; i++)
                powers[i / window] += samples[i] * samples[i] / window;
        }
        return powers;
    }
}

namespace Velotta.SoundGenerator;

/// <summary>A loop in four-four time, with one chord to a bar.</summary>
/// <param name="swing">How late every second sixteenth comes, as a share of a sixteenth.</param>
internal sealed class Song(double beatsPerMinute, double swing, Chord[] harmony)
{
    private const double MasterLoudness = -16;
    private const double Ceiling = 0.88;
    private const double LowestHertz = 32;
    private const double TrebleHertz = 2200;
    private const double TrebleLift = 0.55;

    public Chord[] Harmony => harmony;

    public double BeatSeconds => 60 / beatsPerMinute;

    public double BarSeconds => 4 * BeatSeconds;

    public double Seconds => harmony.Length * BarSeconds;

    /// <summary>The time in seconds of a position given in bars.</summary>
    public double TimeOf(double bars)
    {
        double sixteenths = bars * 16;
        return (sixteenths + (sixteenths % 2 == 1 ? swing : 0)) * BarSeconds / 16;
    }

    /// <summary>Mixes the tracks in one hall, and lets the last bar ring on into the first.</summary>
    public Stereo MixDown(params Track[] tracks)
    {
        var dry = Stereo.Silence(Seconds);
        var sent = Stereo.Silence(Seconds);
        foreach (Track track in tracks)
        {
            Stereo sound = track.Render();
            dry += sound;
            sent += sound * track.Reverb;
        }

        Stereo loop = (dry + Reverb.Hall.Answer(sent)).Each(Equalize).Wrap(Seconds);
        double gain = Decibels(MasterLoudness - Loudness.WhilePlaying(loop));
        return loop.Each(channel => channel.Map((sample, _) => Ceiling * Math.Tanh(sample * gain / Ceiling)));
    }

    /// <summary>Takes out rumble, and lifts the treble so that the mellow instruments stay clear when played quietly.</summary>
    private static Signal Equalize(Signal mix) =>
        mix.HighPass(LowestHertz) + (mix + mix.LowPass(TrebleHertz) * -1) * TrebleLift;
}

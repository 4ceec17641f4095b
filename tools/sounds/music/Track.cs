namespace Velotta.SoundGenerator;

/// <summary>Plays one note, of a pitch and held for a time.</summary>
internal delegate Stereo Instrument(double hertz, double seconds, Random random);

/// <summary>What one instrument plays in a song, and its place in the mix.</summary>
/// <param name="level">How loud the track is while it plays, in decibels; only the differences between tracks count.</param>
internal sealed class Track(Song song, Instrument instrument, double level, Random random)
{
    private const double TailSeconds = 6;
    private const double LoosenessSeconds = 0.005;
    private const double StrumSeconds = 0.006;
    private const double SoftHit = 0.5;
    private const int Takes = 3;

    private readonly Stereo recording = Stereo.Silence(song.Seconds + TailSeconds);
    private readonly Dictionary<(int Note, double Length, int Take), Stereo> takes = [];

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public double Pan { get; init; }

    /// <summary>How much of the track goes to the hall.</summary>
    public double Reverb { get; init; }

    /// <summary>The level of a repeat that comes three sixteenths later.</summary>
    public double Echo { get; init; }

    /// <summary>How far the track dips on every beat, which leaves room for the bass drum.</summary>
    public double Pump { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    /// <summary>Plays note names.</summary>
    public Track Melody(Range bars, string pattern) => Play(bars, pattern, (symbol, _) => [Note.Parse(symbol)]);

    /// <summary>Plays the bar's chord on every "x", and softly on every "o".</summary>
    public Track Chords(Range bars, string pattern) => Play(bars, pattern, (_, chord) => chord.Notes);

    /// <summary>Plays single notes of the bar's chord, by their number from the lowest.</summary>
    public Track Arpeggio(Range bars, string pattern) =>
        Play(bars, pattern, (symbol, chord) => [chord.Tone(int.Parse(symbol))]);

    /// <summary>Plays notes so many semitones above the bar's bass note.</summary>
    public Track Bass(Range bars, string pattern) =>
        Play(bars, pattern, (symbol, chord) => [chord.Bass + int.Parse(symbol)]);

    /// <summary>Strikes a drum on every "x", and softly on every "o".</summary>
    public Track Hits(Range bars, string pattern) => Play(bars, pattern, (_, _) => [0]);

    public Stereo Render()
    {
        Stereo sound = recording * Decibels(level - Loudness.WhilePlaying(recording));
        sound = new Stereo(sound.Left * Math.Sqrt(1 - Pan), sound.Right * Math.Sqrt(1 + Pan));
        if (Echo > 0)
            sound = sound.Echo(song.BeatSeconds * 0.75, Echo);
        if (Pump == 0)
            return sound;

        Curve dip = Swell(0.02, song.BeatSeconds * 0.9);
        return sound.Each(channel => channel * (time => 1 - Pump * dip(time % song.BeatSeconds)));
    }

    private Track Play(Range bars, string pattern, Func<string, Chord, int[]> notesOf)
    {
        (int first, int count) = bars.GetOffsetAndLength(song.Harmony.Length);
        foreach (Step step in Pattern.Parse(pattern, count))
        {
            double start = first + step.Start;
            double time = song.TimeOf(start) + random.Between(0, LoosenessSeconds);
            double force = (step.Symbol == "o" ? SoftHit : 1) * random.Between(0.84, 1);
            foreach ((int index, int note) in notesOf(step.Symbol, song.Harmony[(int)start]).Index())
                recording.Place(Take(note + Transpose, step.Length), time + index * StrumSeconds, force);
        }
        return this;
    }

    /// <summary>One of a few renderings of a note: enough that repeats differ, without making each one anew.</summary>
    private Stereo Take(int note, double length)
    {
        var key = (note, length, random.Next(Takes));
        if (!takes.TryGetValue(key, out Stereo? take))
            takes[key] = take = instrument(Note.Hertz(note), length * song.BarSeconds, random);
        return take;
    }
}

namespace Velotta.SoundGenerator;

/// <summary>Pitches as numbers of semitones, with middle C ("C4") at 60.</summary>
internal static class Note
{
    private const string Semitones = "C D EF G A B";

    /// <summary>Reads a name such as "A4", "F#2" or "Bb5".</summary>
    public static int Parse(string name)
    {
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return Semitones.IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Parse(name));
}

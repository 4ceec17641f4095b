namespace Velotta.SoundGenerator;

/// <summary>The harmony of one bar: a bass note and the notes voiced above it.</summary>
internal sealed record Chord(int Bass, int[] Notes)
{
    /// <summary>Reads note names from the bass upwards, such as "C2 E3 G3 B3 D4".</summary>
    public static Chord Of(string names)
    {
        int[] notes = [.. names.Split(' ').Select(Note.Parse)];
        return new Chord(notes[0], notes[1..]);
    }

    /// <summary>The chord's notes counted upwards from 0, going on into the octaves above.</summary>
    public int Tone(int index) => Notes[index % Notes.Length] + 12 * (index / Notes.Length);
}

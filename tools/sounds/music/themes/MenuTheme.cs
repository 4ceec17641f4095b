/*
 * Writes the menu music as a 32-bar loop of about 69 seconds at 112 beats per minute. Render
 * orders the chords, then Band and Kit add their tracks to the same song, with one Random shared
 * among them. The break from bar 24 reuses the verse chords but drops the melody and thins the
 * drums. Swing delays only the odd sixteenths, here by about 19 ms, so patterns written in eighths
 * stay straight.
 */
namespace Velotta.SoundGenerator;

/// <summary>The home screen: a sunny groove in D major, with a ball for percussion. Verse, verse, chorus, break.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// The marimba plays these eight bars twice, and the flute joins for the repeat. The closing C5
    /// belongs to the D seventh chord of that bar and clashes with the C# of the plain D chord.
    /// </summary>
    private const string Verse = """
        B4 . D5 F#5 . . E5 D5 | E5 . . C#5 . A4 - - | A4 . C#5 E5 . . F#5 E5 | D5 . . B4 . . - - |
        G4 . B4 D5 . . E5 F#5 | G5 . F#5 E5 . D5 E5 . | F#5 . . . . . - - | - - A5 . F#5 E5 D5 C5
        """;

    private const string Chorus = """
        F#5 . . . . . E5 F#5 | A5 . . F#5 . . D5 . | E5 . . F#5 . . A4 . | C#5 . . . . . - - |
        F#5 . . . . . E5 F#5 | B5 . . A5 . . F#5 . | G5 . . F#5 . . D5 . | E5 . . . . . - -
        """;

    private static readonly Chord G = Chord.Of("G1 B3 D4 F#4 A4");
    private static readonly Chord A = Chord.Of("A1 A3 C#4 E4 F#4");
    private static readonly Chord FSharpMinor = Chord.Of("F#1 A3 C#4 E4 A4");
    private static readonly Chord BMinor = Chord.Of("B1 A3 B3 D4 F#4");
    private static readonly Chord EMinor = Chord.Of("E2 G3 B3 D4 F#4");
    private static readonly Chord ASuspended = Chord.Of("A1 G3 B3 D4 E4");
    private static readonly Chord D = Chord.Of("D2 F#3 A3 C#4 E4");
    /// <summary>
    /// Has C4 where D has C#4, which pulls towards the G that opens the verse. It ends the last
    /// section too, so the loop returns the same way.
    /// </summary>
    private static readonly Chord DSeventh = Chord.Of("D2 F#3 A3 C4 E4");

    public static Stereo Render(Random random)
    {
        // One chord to a bar, so each list needs eight entries to stay in step with its melody.
        Chord[] verse = [G, A, FSharpMinor, BMinor, EMinor, ASuspended, D, DSeventh];
        Chord[] chorus = [BMinor, G, D, A, BMinor, G, EMinor, ASuspended];
        var song = new Song(beatsPerMinute: 112, swing: 0.14, [.. verse, .. verse, .. chorus, .. verse]);
        return song.MixDown([.. Band(song, random), .. Kit(song, random)]);
    }

    /// <summary>
    /// Transposing by 12 makes the guitar's 0 over B minor sound as A4 rather than A3. In the bass,
    /// 12 is the octave above the bass note. Its pattern thins to long notes in bars 24 to 27,
    /// while the kick is out, and grows busy again from 28.
    /// </summary>
    private static Track[] Band(Song song, Random random) =>
        [
            new Track(song, Instruments.Marimba, -21, random)
            {
                Reverb = 0.3,
                Echo = 0.25,
                Pan = -0.1,
            }.Melody(..16, Verse),
            new Track(song, Instruments.Flute, -21.5, random)
            {
                Reverb = 0.4,
                Echo = 0.22,
                Pan = 0.1,
            }
                .Melody(8..16, Verse)
                .Melody(16..24, Chorus),
            new Track(song, Instruments.ElectricPiano, -22.5, random) { Reverb = 0.25 }
                .Chords(..24, "x . . - - - x . . . - - o . - - | x . . o . - x . - - x . . . o -")
                .Chords(24.., "x . . . . . o ."),
            new Track(song, Instruments.Pad, -28, random) { Reverb = 0.5, Pump = 0.4 }.Chords(8.., "x"),
            new Track(song, Instruments.Guitar, -27, random)
            {
                Reverb = 0.3,
                Echo = 0.3,
                Pan = 0.4,
                Transpose = 12,
            }.Arpeggio(16.., "0 - 2 1 - 3 - 2 0 - 2 3 - 1 2 -"),
            new Track(song, Instruments.Bass, -21.5, random)
                .Bass(..24, "0 . . 0 - - 12 - 0 . - 0 - - 7 . | 0 . . 0 - - 12 - - - 7 . 12 - 7 -")
                .Bass(24..28, "0 . . . . . . 7")
                .Bass(28.., "0 . - 0 0 . 7 12"),
        ];

    /// <summary>
    /// The snare's pattern spans four bars, so its fill closes each group of four up to bar 23. The
    /// ball stops before bar 31 to leave that bar to the fill leading back to the start. A silent
    /// bar still needs its "-", because a bar without symbols makes the parser throw; the crash
    /// thus sounds only in bars 0, 8 and 16.
    /// </summary>
    private static Track[] Kit(Song song, Random random) =>
        [
            new Track(song, Drums.Kick, -22.5, random).Hits(..24, "x x x x").Hits(28.., "x x x x"),
            new Track(song, Drums.Snare, -28, random) { Reverb = 0.25 }
                .Hits(..24, "- x - x | - x - x | - x - x | - - - - x - - - - - - - x - - o")
                .Hits(31.., "- - - - x - - - - - o - x - o o"),
            new Track(song, Drums.HiHat, -37, random) { Pan = 0.3 }.Hits(..24, "o - x - o - x o o - x - o o x -"),
            new Track(song, Drums.OpenHiHat, -36, random) { Pan = 0.3 }.Hits(16..24, "- x - x - x - x"),
            new Track(song, Drums.Shaker, -38, random) { Pan = -0.4 }.Hits(8.., "x o o o x o o o x o o o x o x o"),
            new Track(song, Drums.Ball, -33, random) { Reverb = 0.3, Echo = 0.45 }.Hits(
                24..31,
                "- x - x | - - x - - - x o"
            ),
            new Track(song, Drums.Crash, -36, random) { Reverb = 0.3 }.Hits(..24, "o | - | - | - | - | - | - | -"),
            new Track(song, Drums.Riser, -36, random) { Reverb = 0.4 }.Hits(15..16, "x"),
        ];
}

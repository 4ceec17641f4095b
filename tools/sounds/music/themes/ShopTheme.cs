/*
 * Builds a 32-chord piece from an eight-chord tune and an eight-chord bridge, in the order tune,
 * tune, bridge, tune. Render lays the chords out in a Song, then mixes the tracks that Band and
 * Kit make for it. Ranges such as 16..24 pick out sections of that list, so melodies, chords and
 * ranges have to change together.
 */
namespace Velotta.SoundGenerator;

/// <summary>The shop: an unhurried bossa nova in F major, passed between vibraphone and flute.</summary>
internal static class ShopTheme
{
    /// <summary>
    /// Eight bars of eight steps, one bar for each chord of the tune in Render: the sixth bar runs
    /// Eb5, C5, A4, F#4, all notes of DSeventh, the sixth chord.
    /// </summary>
    private const string Tune = """
        - A4 C5 E5 . G5 . . | F5 . . E5 . D5 . . | - Bb4 D5 F5 . A5 . . | G5 . . E5 . . - - |
        - C5 E5 G5 . E5 C5 . | Eb5 . . C5 . A4 F#4 . | G4 Bb4 . D5 . F5 . D5 | C5 . . . . . - -
        """;

    private const string Bridge = """
        D5 . . F5 . A5 . . | G5 . . F5 . Db5 . . | C5 . . E5 . G5 . . | F#5 . . Eb5 . C5 . . |
        Bb4 . D5 F5 . A5 . G5 | E5 . . D5 . E5 G5 . | F5 . . . . . - - | - - D5 . C5 Bb4 G4 .
        """;

    /// <summary>
    /// The root lies lowest, with four closer notes above it that may go past the plain triad: here
    /// E4 and G4 make a major ninth.
    /// </summary>
    private static readonly Chord F = Chord.Of("F2 A3 C4 E4 G4");
    private static readonly Chord DMinor = Chord.Of("D2 F3 A3 C4 E4");
    private static readonly Chord GMinor = Chord.Of("G2 F3 Bb3 D4 A4");
    private static readonly Chord CSeventh = Chord.Of("C2 E3 Bb3 D4 A4");
    private static readonly Chord AMinor = Chord.Of("A1 G3 C4 E4 A4");
    private static readonly Chord DSeventh = Chord.Of("D2 F#3 C4 Eb4 A4");
    /// <summary>
    /// Has F3 where CSeventh has E3, which leaves the end of both sections open.
    /// </summary>
    private static readonly Chord CSuspended = Chord.Of("C2 F3 Bb3 D4 G4");
    private static readonly Chord BFlat = Chord.Of("Bb1 F3 A3 D4 F4");
    private static readonly Chord BFlatMinor = Chord.Of("Bb1 F3 G3 Db4 F4");

    public static Stereo Render(Random random)
    {
        Chord[] tune = [F, DMinor, GMinor, CSeventh, AMinor, DSeventh, GMinor, CSuspended];
        Chord[] bridge = [BFlat, BFlatMinor, AMinor, DSeventh, GMinor, CSeventh, F, CSuspended];
        var song = new Song(beatsPerMinute: 120, swing: 0.05, [.. tune, .. tune, .. bridge, .. tune]);
        return song.MixDown([.. Band(song, random), .. Kit(song, random)]);
    }

    /// <summary>
    /// The lead changes by section: vibraphone with the tune, flute with the tune, vibraphone with
    /// the bridge, then only an arpeggio from 24 on.
    /// </summary>
    private static Track[] Band(Song song, Random random) =>
        [
            new Track(song, Instruments.Vibraphone, -21.5, random) { Reverb = 0.4, Pan = 0.2 }
                .Melody(..8, Tune)
                .Melody(16..24, Bridge)
                .Arpeggio(24.., "- - - 3 5 6 . . | 5 . . . - - - -"),
            new Track(song, Instruments.Flute, -22.5, random) { Reverb = 0.4, Pan = -0.1 }.Melody(8..16, Tune),
            new Track(song, Instruments.Guitar, -22.5, random) { Reverb = 0.25, Pan = -0.35 }.Chords(
                ..,
                "x . o . - x . - | - x . o . - x -"
            ),
            new Track(song, Instruments.ElectricPiano, -29, random) { Reverb = 0.4, Pan = 0.3 }.Chords(8.., "x"),
            new Track(song, Instruments.Pad, -31, random) { Reverb = 0.6, Transpose = 12 }.Chords(16..24, "x"),
            new Track(song, Instruments.Bass, -22.5, random).Bass(.., "0 . . 7 7 . . 0"),
        ];

    /// <summary>
    /// The rim pattern spans two bars, with hits on steps 0, 3, 6, 10 and 13 of 16: the bossa nova
    /// clave.
    /// </summary>
    private static Track[] Kit(Song song, Random random) =>
        [
            new Track(song, Drums.SoftKick, -28, random).Hits(.., "x - - o x - - o"),
            new Track(song, Drums.Rim, -33, random) { Reverb = 0.3, Pan = 0.25 }.Hits(
                ..,
                "x - - x - - x - | - - x - - x - -"
            ),
            new Track(song, Drums.Shaker, -37, random) { Reverb = 0.2, Pan = -0.3 }.Hits(.., "x o x x x o x x"),
            new Track(song, Drums.HiHat, -40, random) { Pan = 0.4 }.Hits(8..24, "- x - x"),
        ];
}

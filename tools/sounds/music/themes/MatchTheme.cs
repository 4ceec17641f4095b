/*
 * Writes the match music as a 32-bar loop of about 66 seconds: two grooves, a lift and a groove
 * that begins sparsely. The chord list sets the length and gives each bar its harmony, and the
 * tracks enter and leave by bar ranges counted from 0. The flute has the Call in bars 8 to 15, and
 * the horns answer with the Lift in the next eight.
 */
namespace Velotta.SoundGenerator;

/// <summary>
/// A match: a steady pulse in E minor. Players time their strokes by ear, so nothing in it clicks, and it leaves the
/// range of the ball's sounds almost empty.
/// </summary>
internal static class MatchTheme
{
    /// <summary>
    /// A bar that opens with dots holds the last note across the bar line: the first F#4 lasts an
    /// eighth plus four more.
    /// </summary>
    private const string Call = """
        - - B4 . G4 . E4 F#4 | . . . . - - - - | - - B4 . G4 . E4 D4 | . . . . - - - - |
        - - C5 . B4 . G4 E4 | . . . . - - G4 A4 | B4 . . . A4 . F#4 . | . . . . - - - -
        """;

    private const string Lift = """
        E4 . . G4 . . B4 . | A4 . . . . . F#4 . | G4 . . B4 . . E5 . | D5 . . . . . B4 . |
        E5 . . D5 . . B4 . | A4 . . . . . B4 . | C5 . . B4 . . G4 . | F#4 . . . . . - -
        """;

    /// <summary>
    /// E minor and G have the same upper notes, so only the bass tells them apart.
    /// </summary>
    private static readonly Chord EMinor = Chord.Of("E2 G3 B3 D4 F#4");
    private static readonly Chord C = Chord.Of("C2 G3 B3 D4 E4");
    private static readonly Chord AMinor = Chord.Of("A1 G3 A3 C4 E4");
    private static readonly Chord BMinor = Chord.Of("B1 F#3 A3 B3 D4");
    private static readonly Chord D = Chord.Of("D2 F#3 A3 D4 E4");
    private static readonly Chord G = Chord.Of("G1 G3 B3 D4 F#4");

    public static Stereo Render(Random random)
    {
        Chord[] groove = [EMinor, EMinor, C, C, AMinor, AMinor, BMinor, BMinor];
        Chord[] lift = [C, D, EMinor, G, C, D, AMinor, BMinor];
        var song = new Song(beatsPerMinute: 116, swing: 0.08, [.. groove, .. groove, .. lift, .. groove]);
        // The bass rests on all four beats until bar 24, leaving them to the kick. From 24 to 27
        // the kick is silent under one long bass note per bar. The second riser peaks at the
        // loop's end, and its tail wraps into bar 0.
        return song.MixDown(
            new Track(song, Instruments.Pad, -24.5, random) { Reverb = 0.5, Pump = 0.55 }.Chords(.., "x"),
            new Track(song, Instruments.ElectricPiano, -24, random) { Reverb = 0.35, Echo = 0.35 }
                .Chords(..24, "x . . - - - o . - - - - - - - - | - - x . - - o . . - - - o . - -")
                .Arpeggio(24.., "0 2 1 3 2 4 3 2"),
            new Track(song, Instruments.Flute, -26, random) { Reverb = 0.6, Echo = 0.35 }.Melody(8..16, Call),
            new Track(song, Instruments.Horns, -25, random) { Reverb = 0.6, Echo = 0.25 }.Melody(16..24, Lift),
            new Track(song, Instruments.Bass, -22, random)
                .Bass(..24, "- - 0 . - - 0 0 - - 0 . - 7 0 .")
                .Bass(24..28, "0")
                .Bass(28.., "- 0 - 0 - 0 - 0"),
            new Track(song, Drums.SoftKick, -22.5, random).Hits(..24, "x x x x").Hits(28.., "x x x x"),
            new Track(song, Drums.Shaker, -38, random) { Reverb = 0.2, Pan = 0.3 }
                .Hits(..8, "- x - x - x - x")
                .Hits(8.., "o - x o o - x o o - x o o o x o"),
            new Track(song, Drums.Riser, -40, random) { Reverb = 0.5 }
                .Hits(15..16, "x")
                .Hits(31.., "x")
        );
    }
}

/*
 * Writes the career music as a 24-bar loop, which at 96 beats per minute lasts 60 seconds. Render
 * lays three eight-bar sections of chords end to end, and Band and Kit fill tracks against that
 * song before MixDown joins them. Ranges count bars from 0 and leave out their end, so the
 * sections begin at 0, 8 and 16. All tracks draw from one Random, so adding or reordering them
 * changes the variations in those that follow.
 */
namespace Velotta.SoundGenerator;

/// <summary>The career map: a hopeful road from A minor to C major. The guitar sets out, and the horns take over.</summary>
internal static class CareerTheme
{
    /// <summary>
    /// Eight bars of eighths, matching the eight chords of settingOut. The bar line ending the
    /// first row is needed: without it two bars would merge into one of sixteen symbols, which
    /// still parses but shifts the rest.
    /// </summary>
    private const string SettingOut = """
        A4 . . . E5 . . D5 | C5 . . . A4 . C5 D5 | E5 . . . G5 . E5 . | D5 . . . . . - - |
        A4 . . . E5 . . G5 | A5 . . . G5 . E5 . | F5 . . E5 D5 . C5 . | D5 . . . . . - -
        """;

    private const string Summit = """
        C5 . F5 . A5 . . . | G5 . . . D5 . G5 A5 | B5 . . . G5 . E5 . | A5 . . . . . G5 E5 |
        F5 . . . A5 . . F5 | E5 . . . G5 . . E5 | C5 . . . F5 . E5 C5 | D5 . . . B4 . . -
        """;

    /// <summary>
    /// The first name becomes the bass and is left out of Chords and Arpeggio, which use the four
    /// notes above it. G4 stays on top through the first four chords.
    /// </summary>
    private static readonly Chord AMinor = Chord.Of("A1 A3 C4 E4 G4");
    private static readonly Chord F = Chord.Of("F1 F3 A3 C4 G4");
    private static readonly Chord C = Chord.Of("C2 G3 C4 E4 G4");
    private static readonly Chord G = Chord.Of("G1 G3 B3 D4 G4");
    private static readonly Chord DMinor = Chord.Of("D2 F3 A3 C4 F4");
    private static readonly Chord EMinor = Chord.Of("E2 G3 B3 D4 E4");

    public static Stereo Render(Random random)
    {
        Chord[] settingOut = [AMinor, F, C, G, AMinor, F, DMinor, G];
        Chord[] summit = [F, G, EMinor, AMinor, DMinor, C, F, G];
        var song = new Song(beatsPerMinute: 96, swing: 0, [.. settingOut, .. settingOut, .. summit]);
        return song.MixDown([.. Band(song, random), .. Kit(song, random)]);
    }

    /// <summary>
    /// Arpeggio numbers past 3 climb into the next octave: over A minor, 5 gives C5 and 6 gives E5.
    /// Bass numbers are semitones instead, so 7 is a fifth above the bass.
    /// </summary>
    private static Track[] Band(Song song, Random random) =>
        [
            new Track(song, Instruments.Vibraphone, -22.5, random) { Reverb = 0.45, Echo = 0.25 }.Melody(
                ..8,
                SettingOut
            ),
            new Track(song, Instruments.Horns, -20.5, random) { Reverb = 0.5, Transpose = -12 }
                .Melody(8..16, SettingOut)
                .Melody(16.., Summit),
            new Track(song, Instruments.Flute, -24.5, random) { Reverb = 0.5, Pan = 0.2 }.Melody(16.., Summit),
            new Track(song, Instruments.Guitar, -24, random)
            {
                Reverb = 0.3,
                Echo = 0.3,
                Pan = -0.3,
            }
                .Arpeggio(..8, "0 2 3 1 2 3 5 2")
                .Arpeggio(8.., "0 . 2 3 5 . 3 2 0 . 2 3 6 . 5 3"),
            new Track(song, Instruments.Pad, -26, random) { Reverb = 0.6 }.Chords(.., "x"),
            new Track(song, Instruments.Bass, -22.5, random)
                .Bass(..8, "0 . . . . . 0 .")
                .Bass(8..16, "0 . . 0 0 . . 7")
                .Bass(16.., "0 0 0 0 0 0 7 0"),
        ];

    /// <summary>
    /// The tom's four-bar pattern starts at bar 4, so its fills land in bars 7, 15 and 23, just
    /// before each new section and the loop's return, and in 11 and 19 between. The riser's one-bar
    /// note peaks as bar 16 begins, where the loud crash strikes.
    /// </summary>
    private static Track[] Kit(Song song, Random random) =>
        [
            new Track(song, Drums.Kick, -24, random).Hits(..8, "x - o -").Hits(8.., "x - - o x - - -"),
            new Track(song, Drums.Rim, -34, random) { Reverb = 0.5, Pan = 0.2 }.Hits(4..16, "- x - x"),
            new Track(song, Drums.Snare, -29, random) { Reverb = 0.5 }.Hits(
                16..,
                "- x - x | - - - - x - - - - o - - x - o o"
            ),
            new Track(song, Drums.Tom, -27, random) { Reverb = 0.4, Pan = -0.2 }.Hits(
                4..,
                "- | - | - | - - - - - - - - o - - o x - x o"
            ),
            new Track(song, Drums.Shaker, -38, random) { Pan = 0.4 }
                .Hits(..8, "o x o x o x o x")
                .Hits(8.., "x o x o x o x o x o x o x o x o"),
            new Track(song, Drums.Crash, -35, random) { Reverb = 0.4 }
                .Hits(8..9, "o")
                .Hits(16..17, "x"),
            new Track(song, Drums.Riser, -36, random) { Reverb = 0.4 }.Hits(15..16, "x"),
        ];
}

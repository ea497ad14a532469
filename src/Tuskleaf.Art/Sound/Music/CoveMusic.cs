/*
 * Builds the cove's looping clip from three eight-bar sections, tune, answer and tune again, over
 * one shared band that follows each section's chords; 24 bars at tempo 106 last about 54 seconds.
 */
using static Tuskleaf.Art.Instruments;

namespace Tuskleaf.Art;

/// <summary>A lazy calypso in F: steel pan over a strummed ukulele, and someone whistling.</summary>
internal static class CoveMusic
{
    private const string Chords = "F | Am | Bb | C | F | Dm | Gm C | F";

    private const string Tune = """
        A5 - - F5 - - C5 - | E5 - A5 - G5 E5 - - | D5  - - F5 - -  Bb5 - | A5 G5 - E5 G5 - . . |
        A5 - - F5 - - C5 - | D5 - F5 - A5 C6 - - | Bb5 - - G5 - E5 G5  - | F5 -  - -  .  . . .
        """;

    /// <summary>
    /// Db6 starts half-way through its bar, just as the answer section's chords turn from Bb to
    /// Bbm, whose third it is.
    /// </summary>
    private const string Answer = """
        D6 - -  -   - C6 Bb5 - | C6 - - G5 - - .  . | C6 - - - -   Bb5 A5 - | A5 - - F5 - - . . |
        G5 - A5 Bb5 - -  D6  - | C6 - - G5 - - E5 - | F5 - - - Db6 -   -  - | C6 - - -  - - . .
        """;

    public static SoundClip Compose()
    {
        // Names joined by "+" sound about 0.012 seconds apart in written order, so the ukulele's
        // 1+2+3+4 strums upwards in pitch and 3+2+1 downwards.
        Line[] band =
        [
            new(Ukulele, 0.22f, "1+2+3+4 - 1+2+3+4 3+2+1 - 3+2+1 1+2+3+4 3+2+1", "A3"),
            new(Bass, 0.66f, "root - - fifth - . root -", "E2"),
            new(Shaker, 0.055f, "x x x x x x x x"),
            new(Drum, 0.16f, ". . C4 . . . F3 F3 | . . C4 . . C4 F3 ."),
        ];
        Line pan = new(SteelPan, 0.72f, Tune);
        return new Piece("bgm_cove", tempo: 106) { Swing = 0.04f, Room = 0.22f }.Of(
            new Section(Chords, [pan, .. band]),
            new Section("Bb | C | Am | Dm | Gm | C | Bb Bbm | C7", [new(Whistle, 0.44f, Answer), .. band]),
            new Section(Chords, [pan, new(Marimba, 0.3f, ". 1 . 2 . 3 2 .", "F4"), .. band]));
    }
}

/*
 * Builds the grove's loop from a kalimba tune, a flute answer over other chords and the tune again
 * on flute, all with the same band; 24 bars at tempo 88 last about 65 seconds.
 */
using static Tuskleaf.Art.Instruments;

namespace Tuskleaf.Art;

/// <summary>A stroll on the five-note scale of G: kalimba and bamboo flute take turns.</summary>
internal static class GroveMusic
{
    private const string Chords = "G | Em | C | Dsus | G | Em | Am7 Dsus | G";

    /// <summary>
    /// Each row ends in "|" because steps are split at spaces alone: beside a bar line the line
    /// break is trimmed away, but inside a bar it would stay in a step's name.
    /// </summary>
    private const string Tune = """
        D5 - - E5 G5 - A5 - | B5 - A5 G5 E5 - -  - | G5 - -  E5 G5 - E5 D5 | A4 - B4 - D5 - - . |
        D5 - - E5 G5 - A5 - | B5 - D6 B5 A5 - G5 - | E5 - G5 -  A5 - B5 A5 | G5 - -  - -  - . .
        """;

    private const string Answer = """
        . E5 G5 A5 G5 - E5 - | .  D5 G5 A5 B5 - -  . | .  A5 B5 D6 E6 - D6 B5 | B5 - A5 G5 E5 - - . |
        . E5 G5 A5 G5 - E6 - | D6 -  B5 A5 B5 - G5 - | A5 -  G5 E5 G5 - E5 -  | D5 - -  -  A5 - - .
        """;

    public static SoundClip Compose()
    {
        Line[] band =
        [
            new(Harp, 0.42f, "1 3 2 3 4 3 2 3", "E3"),
            new(Bass, 0.58f, "root - - root fifth - - .", "E2"),
            new(WoodBlock, 0.13f, ". . D5 . . . D5 . | . . D5 . . G5 D5 ."),
        ];
        // A lone step fills the bar and keeps the chord it starts on, which suits the answer
        // section, where no bar has two chords.
        Line pad = new(Pad, 0.11f, "1+2+3", "G3");
        Line shaker = new(Shaker, 0.05f, ". x . x . x . x");
        return new Piece("bgm_grove", tempo: 88) { Swing = 0.05f }.Of(
            new Section(Chords, [new(Kalimba, 0.75f, Tune), .. band]),
            new Section("C | G | Am7 | Em | C | G | Am7 | Dsus", [new(Flute, 0.52f, Answer), pad, shaker, .. band]),
            new Section(Chords, [new(Flute, 0.55f, Tune), new(Kalimba, 0.24f, ". | . . . . . 3 2 1", "D6"), shaker, .. band]));
    }
}

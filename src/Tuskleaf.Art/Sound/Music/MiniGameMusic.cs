/*
 * Builds the mini-games' loop, 24 bars at tempo 144 or 40 seconds, from tune, answer and tune
 * again; Swing delays half-beat steps by about 0.054 seconds, while drum and brush, with four
 * steps to a bar, stay on the beat.
 */
using static Tuskleaf.Art.Instruments;

namespace Tuskleaf.Art;

/// <summary>A bouncing two-step in D: marimba and tin whistle over an oom-pah bass.</summary>
internal static class MiniGameMusic
{
    private const string Chords = "D | Bm | G | A | D | Bm | Em A | D";

    private const string Tune = """
        D5 . F#5 A5 . A5 B5 A5 | F#5 . D5 . B4  - . .   | G5 .   B5 D6 .  D6 E6  D6 | C#6 . A5 . E5 - . . |
        D5 . F#5 A5 . A5 B5 A5 | D6  . B5 . F#5 - . F#5 | G5 F#5 E5 G5 A5 .  C#5 .  | D5  . A5 . D6 . . .
        """;

    /// <summary>
    /// The last two bars spell out their chords, D6 B5 G#5 E5 over E7 and A5 G5 E5 C#5 over A7, so
    /// change notes and chords together.
    /// </summary>
    private const string Answer = """
        B5 -   .  B5 A5 .  G5 . | A5 -  .   E5 -  - . . | A5 - .  A5 G5  . F#5 . | F#5 - .  D5 -  - .   . |
        E5 F#5 G5 .  G5 A5 B5 . | A5 B5 C#6 .  E6 - . . | D6 . B5 .  G#5 . E5  . | A5  . G5 .  E5 . C#5 .
        """;

    public static SoundClip Compose()
    {
        // With F#2 as its floor, the bass can put the fifth below the root: over D it plays D3,
        // then A2.
        Line[] band =
        [
            new(Bass, 0.75f, "root - . . fifth - . . | root - . . fifth . root .", "F#2"),
            new(Ukulele, 0.3f, ". . 1+2+3 . . . 1+2+3 3+2", "A3"),
            new(Drum, 0.3f, "x . x .", "A2"),
            new(Brush, 0.2f, ". x . x"),
            new(Shaker, 0.05f, "x . x x x . x x"),
        ];
        Line marimba = new(Marimba, 0.8f, Tune);
        return new Piece("bgm_miniGame", tempo: 144) { Swing = 0.13f, Room = 0.15f }.Of(
            new Section(Chords, [marimba, .. band]),
            new Section(
                "G | A | F#m | Bm | Em | A | E7 | A7",
                [new(Whistle, 0.55f, Answer), new(WoodBlock, 0.25f, ". | . . . . . . A5 E5"), .. band]),
            new Section(Chords, [marimba, new(MusicBox, 0.14f, Tune) { Shift = 1 }, .. band]));
    }
}

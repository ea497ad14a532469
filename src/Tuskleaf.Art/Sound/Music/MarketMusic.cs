/*
 * Builds the market's loop from tune, answer and tune again over a shared band, with a fiddle
 * doubling the zither an octave lower in the last round; 24 bars at tempo 98 last about 59
 * seconds.
 */
using static Tuskleaf.Art.Instruments;

namespace Tuskleaf.Art;

/// <summary>A lantern procession on the five-note scale of D minor: zither, fiddle, drum and wood blocks.</summary>
internal static class MarketMusic
{
    private const string Chords = "Dm | Dm7 | F | C | Dm | Bb | Gm7 Am7 | Dm";

    /// <summary>
    /// The F5 G5 that close the fourth bar lead into the fifth. In the seventh, E5 starts together
    /// with Am7, of which it is a tone.
    /// </summary>
    private const string Tune = """
        A5 - A5 G5 A5 - D6 - | C6 A5 G5 A5 D5 - - - | F5 -  F5 G5 A5 - C6 A5 | G5 - - - . . F5 G5 |
        A5 - A5 G5 A5 - D6 - | F6 -  D6 C6 D6 - - - | G5 A5 G5 F5 E5 - C5 -  | D5 - - - . . .  .
        """;

    private const string Answer = """
        F5 - - - D5 - F5 -  | G5 - - - C6 - -  -  | A5 - - G5 F5 - G5 A5 | D5 - - - - - . . |
        F5 - - - D5 - F5 G5 | A5 - - - C6 - D6 C6 | G5 - - -  F5 - D5 F5 | A5 - - - - - . .
        """;

    public static SoundClip Compose()
    {
        // The gong's pattern is eight bars long, like each section, and bars count from zero in
        // every section, so it sounds once at the start of each: D3 over Dm, Bb2 over Bb.
        Line[] band =
        [
            new(Bass, 0.55f, "root - . root fifth - root .", "F2"),
            new(Drum, 0.25f, "x . . . x . . . | x . . x x . . .", "D3"),
            new(WoodBlock, 0.13f, ". . A5 . . . A5 D5 | . . A5 . . A5 D5 ."),
            new(Gong, 0.2f, "root | . | . | . | . | . | . | .", "A2"),
        ];
        Line zither = new(Zither, 0.85f, Tune);
        Line offBeats = new(Marimba, 0.17f, ". 1+2 . 2+3 . 1+2 . 2+3", "A3");
        return new Piece("bgm_market", tempo: 98).Of(
            new Section(Chords, [zither, offBeats, .. band]),
            new Section(
                "Bb | C | F | Dm | Bb | F | Gm7 | Asus Am7",
                [new(Fiddle, 0.52f, Answer), new(Zither, 0.3f, "1 2 3 4 5 4 3 2", "F3"), .. band]),
            new Section(
                Chords,
                [zither, new(Fiddle, 0.27f, Tune) { Shift = -1 }, new(Shaker, 0.05f, "x x x x"), offBeats, .. band]));
    }
}

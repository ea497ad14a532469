/*
 * Builds the title loop from two eight-bar sections, tune and answer, over a shared band; 16 bars
 * at tempo 100 last 38.4 seconds.
 */
using static Tuskleaf.Art.Instruments;

namespace Tuskleaf.Art;

/// <summary>A welcome in C major: a flute over a rippling harp, answered by a music box.</summary>
internal static class TitleMusic
{
    private const string Tune = """
        E5 - G5 -  C6 - -  D6 | B5 - G5 - E5 - -  -  | F5 - A5 - C6 - D6 C6 | G5 - - - - - . . |
        A5 - C6 -  A5 - G5 F5 | G5 - E5 - C5 - D5 E5 | F5 - A5 - G5 - D5 -  | C5 - - - - - . .
        """;

    /// <summary>
    /// The last bar holds C6 over Gsus and falls to B5 just as G arrives.
    /// </summary>
    private const string Answer = """
        C6 - B5 A5 - - E5 - | B5 - A5 G5 -  - E5 - | A5 - G5 F5 -  A5 C6 - | E6 - - D6 C6 - .  . |
        D6 - C6 A5 - - F5 - | G5 - B5 -  C6 - E6 - | F6 - E6 -  C6 -  A5 - | C6 - - -  B5 - G5 -
        """;

    public static SoundClip Compose()
    {
        // The pad strikes twice a bar so that it follows bars that change chord half-way, such as
        // "Dm G".
        Line[] band =
        [
            new(Harp, 0.42f, "1 2 3 4 5 4 3 2", "G3"),
            new(Pad, 0.13f, "1+2+3 1+2+3", "G3"),
            new(Bass, 0.6f, "root - - - root - - .", "E2"),
        ];
        // In the first section the music box fills the second half of every fourth bar, where the
        // tune holds its note and rests.
        return new Piece("bgm_title", tempo: 100) { Room = 0.36f }.Of(
            new Section(
                "C | Em | F | C | F | C Am | Dm G | C",
                [new(Flute, 0.6f, Tune), new(MusicBox, 0.25f, ". | . | . | . . . . E6 G6 C7 G6"), .. band]),
            new Section(
                "Am | Em | F | C | Dm | Em Am | F | Gsus G",
                [new(MusicBox, 0.65f, Answer), new(Flute, 0.22f, "2 2", "C4"), new(Shaker, 0.06f, ". x . x . x x x"), .. band]));
    }
}

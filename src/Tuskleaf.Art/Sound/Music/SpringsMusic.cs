/*
 * Builds the springs' loop in bars of three beats, which is why its melodies have six steps to a
 * bar; three sections of eight bars at tempo 84 last about 51 seconds.
 */
using static Tuskleaf.Art.Instruments;

namespace Tuskleaf.Art;

/// <summary>A slow waltz in B flat for falling snow: a music box, far bells and a low flute.</summary>
internal static class SpringsMusic
{
    private const string Chords = "Bb | Dm | Eb | Bb | Gm | Cm7 | F | Bb";

    private const string Tune = """
        F5 - Bb5 - D6 - | F6 - - -  D6  - | Eb6 - - D6 Bb5 G5 | F5  - - - - . |
        G5 - Bb5 - D6 - | G6 - - F6 Eb6 - | C6  - - D6 C6  A5 | Bb5 - - - - .
        """;

    private const string Answer = """
        D5  - - - Bb4 C5 | D5  - - - F5 - | G5 - -  F5 Eb5 - | D5 - - - . . |
        Eb5 - - - C5  D5 | Bb4 - - - D5 - | G5 - F5 -  D5  - | C5 - - - . .
        """;

    public static SoundClip Compose()
    {
        // Both parts strike once and hold for the bar, so a second chord within a bar would not be
        // heard in them.
        Line[] band = [new(Pad, 0.17f, "1+2+3", "F3"), new(Bass, 0.55f, "root", "Eb2")];
        Line musicBox = new(MusicBox, 0.6f, Tune);
        // Climbs to the fourth tone and back: over Bb it plays Bb3 D4 F4 Bb4 F4 D4.
        Line ripple = new(Harp, 0.34f, "1 2 3 4 3 2", "Bb3");
        return new Piece("bgm_springs", tempo: 84, beatsPerBar: 3) { Room = 0.5f }.Of(
            new Section(Chords, [musicBox, new(Harp, 0.26f, ". 1+2+3 2+3", "Bb3"), .. band]),
            new Section(
                "Gm | Dm | Eb | Bb | Cm7 | Gm | Ebmaj7 | F",
                [new(Flute, 0.52f, Answer), new(Bell, 0.16f, "root | . fifth .", "Bb5"), ripple, .. band]),
            new Section(Chords, [musicBox, new(Flute, 0.26f, Tune) { Shift = -1 }, ripple, .. band]));
    }
}

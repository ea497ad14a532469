/*
 * Describes the game's short, unlooped sounds, each as a name, a length in seconds and a callback
 * that layers noises, glides and notes on a Tape at given times. Effect and Dry turn such a
 * callback into a clip through Tape.Record. The clips are grouped by theme and joined in All,
 * which SoundBank adds to its own list. Gestures that several callbacks share are extension
 * members of Tape, and they return the tape so that calls can be chained.
 */
using static Tuskleaf.Art.Envelope;
using static Tuskleaf.Art.Instruments;
using static Tuskleaf.Art.Wave;

namespace Tuskleaf.Art;

/// <summary>The short sounds. Tuneful ones keep close to C major, which sits well on the music of every region.</summary>
internal static partial class SoundEffects
{
    /// <summary>
    /// Makes new clips at every reading, as the lists it joins do; SoundBank reads it once and
    /// keeps the result.
    /// </summary>
    public static IEnumerable<SoundClip> All => [.. Buttons, .. Rewards, .. Pandas, .. MiniGames, .. Furniture];

    /// <summary>
    /// Layers are timed by hand against one another: in screenShot the wood block's second note
    /// falls at 0.11 seconds, together with the second burst of noise and just as the rasp, 0.08
    /// long from 0.03, ends.
    /// </summary>
    private static SoundClip[] Buttons =>
    [
        Dry("click", 0.12f, static tape => tape.Add(0, Glide(0.07f, 520, 980, Hit)).Play(0, WoodBlock, "G5", volume: 0.4f)),
        Effect("upgradeFurnitureButton", 0.45f, static tape => tape
            .Play(0, WoodBlock, "C5")
            .Play(0.02f, Marimba, "E5 A5", 0.06f)),
        Effect("upgradeFurnitureQuick", 0.45f, static tape => tape
            .Bubble(0, 390, 0.8f)
            .Play(0.03f, Kalimba, "G5 C6 D6", 0.04f, 0.6f)),
        Dry("screenShot", 0.3f, static tape => tape
            .Add(0, Hiss(0.04f, 3400, 2400, Hit))
            .Play(0, WoodBlock, "E6 A5", 0.11f, 0.5f)
            .Add(0.03f, Rasp(0.08f, 180, 260, 1800), 0.3f)
            .Add(0.11f, Hiss(0.08f, 2200, 1300, Hit))),
    ];

    /// <summary>
    /// The number after the notes is the seconds each step takes, and later layers depend on it. In
    /// deliverySuccess the fifth step falls at 4 × 0.1 = 0.4 seconds, where the ukulele joins; in
    /// gacha the ninth harp note starts at 0.32, before the bubble at 0.38. Change a pace and those
    /// times must move too.
    /// </summary>
    private static SoundClip[] Rewards =>
    [
        Effect("sellGoods", 0.7f, static tape => tape.Coins(0, 4).Play(0.02f, MusicBox, "G6 C7", 0.07f)),
        Effect("purchase", 1.1f, static tape => tape
            .Add(0, Rasp(0.1f, 50, 90, 1100), 0.6f)
            .Play(0.1f, Bell, "C6+E6+G6", volume: 0.6f)
            .Coins(0.16f, 7)),
        Effect("deliverySuccess", 1.4f, static tape => tape
            .Play(0, Marimba, "G5 E5 G5 . C6+E6", 0.1f)
            .Play(0.4f, Ukulele, "C4+G4+E5", 0.6f, 0.6f)),
        Effect("attendance", 1.4f, static tape => tape
            .Play(0, Drum, "G3", volume: 1.4f)
            .Add(0, Hiss(0.06f, 1200, 700, Hit), 0.6f)
            .Play(0.15f, MusicBox, "E6 D6 G6+C6", 0.12f, 0.6f)),
        Effect("gacha", 1.9f, static tape => tape
            .Play(0, Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.04f, 0.7f)
            .Bubble(0.38f, 420, 1)
            .Play(0.42f, Bell, "C6+G6", volume: 0.6f)
            .Sparkle(0.55f)),
        Effect("furniturePlace", 1.5f, static tape => tape
            .Play(0, Drum, "C3 G3", 0.11f, 1.2f)
            .Add(0, Hiss(0.4f, 1400, 500, Hit), 0.5f)
            .Play(0.2f, Kalimba, "C5 G5 E6", 0.08f, 0.7f)
            .Sparkle(0.42f)),
    ];

    /// <summary>
    /// Flute and harp share a pace in pandaGain, so the harp's last chord, on the seventh step,
    /// meets the flute's E6 at 0.66 seconds.
    /// </summary>
    private static SoundClip[] Pandas =>
    [
        Effect("pandaGain", 2.3f, static tape => tape
            .Play(0, Flute, "G5 A5 C6 - A5 C6 E6 - - - - -", 0.11f)
            .Play(0, Harp, "F3+C4+A4 - - G3+D4 - - C4+G4+E5 - - -", 0.11f, 0.6f)
            .Sparkle(0.8f)),
        Effect("pandaUpgrade", 1.7f, static tape => tape
            .Play(0, SteelPan, "C5 E5 G5 D5 G5 B5 E5+G5+C6", 0.075f, 0.7f)
            .Sparkle(0.55f)),
        Effect("pandaMouse", 0.8f, static tape => tape
            .Add(0, Hiss(0.06f, 1800, 900, Hit), 1.2f)
            .Add(0, Glide(0.1f, 700, 240, Hit))
            .Play(0.09f, MusicBox, "A6 E6 C7", 0.06f, 0.4f)),
        Effect("pandaFeeding", 0.8f, static tape => tape.Bite(0).Bite(0.16f).Play(0.34f, Whistle, "E5 G5 -", 0.09f, 0.45f)),
        Effect("pandaPetting", 0.7f, static tape => tape
            .Add(0, Glide(0.16f, 620, 900, Swell))
            .Add(0.17f, Glide(0.3f, 960, 700, Flutter(5)))),
        Effect("pandaTeleport", 0.9f, static tape => tape
            .Add(0, Glide(0.35f, 400, 2200, Flutter(8)))
            .Add(0, Hiss(0.4f, 900, 5000, Swell), 0.25f)
            .Play(0.32f, Bell, "A6", volume: 0.4f)),
    ];

    // These are in D, like the music that they are played over, so that a run of dance steps makes a tune.
    private static SoundClip[] MiniGames =>
    [
        Effect("auditionMiniRound", 1.1f, static tape => tape
            .Play(0, Whistle, "A5 . A5 . D6 - - -", 0.075f)
            .Play(0, Drum, "A3 A3 D3", 0.15f, 0.7f)),
        DanceStep("auditionMiniUp", "D6"),
        DanceStep("auditionMiniRight", "A5"),
        DanceStep("auditionMiniLeft", "F#5"),
        DanceStep("auditionMiniDown", "D5"),
        Effect("miniGameResult", 1.9f, static tape => tape
            .Play(0, Marimba, "E5 G5 A5 G5 A5 D6 . C6+E6+G5", 0.09f)
            .Play(0, Bass, "G2 - - - - - . C3 - - -", 0.09f)
            .Play(0.63f, Brush, "C4", volume: 0.5f)
            .Play(0.63f, Bell, "C7", volume: 0.25f)),
        Effect("miniGameWin", 1.8f, static tape => tape
            .Play(0, SteelPan, "D5 F#5 A5 D6 . A5 D6+F#6", 0.085f)
            .Play(0.51f, Brush, "C4", volume: 0.5f)
            .Play(0.51f, Bell, "D7", volume: 0.25f)),
        Effect("miniGameLose", 1.1f, static tape => tape
            .Add(0, Hiss(0.12f, 1500, 500, Hit), 0.8f)
            .Add(0, Glide(0.14f, 320, 120, Hit))
            .Add(0.16f, Glide(0.5f, 620, 260, Flutter(4)), 0.6f)),
        Effect("arrowMiniShoot", 0.7f, static tape => tape
            .Play(0, Ukulele, "D4 A4 D5", 0.05f)
            .Add(0.05f, Hiss(0.3f, 3600, 1200, Surge), 0.35f)),
        Dry("appleMiniMove", 0.16f, static tape => tape
            .Add(0, Hiss(0.11f, 900, 2200, Surge), 0.5f)
            .Add(0, Glide(0.08f, 260, 380, Hit))),
        Effect("appleMiniEat", 0.45f, static tape => tape.Bite(0).Play(0.05f, Kalimba, "A5 D6", 0.06f, 0.45f)),
    ];

    /// <summary>
    /// The notes passed in, D5, F#5, A5 and D6, all belong to the D major chord, so steps agree in
    /// any order.
    /// </summary>
    private static SoundClip DanceStep(string name, string note) =>
        Effect(name, 0.45f, tape => tape.Play(0, SteelPan, note).Play(0, Shaker, note, volume: 0.2f));

    /// <summary>
    /// Recorded at -15 decibels, against -19 for the music in Piece and -28 for Ambience.
    /// </summary>
    private static SoundClip Effect(string name, float seconds, Action<Tape> perform, float room = 0.2f) =>
        Tape.Record(name, seconds, loops: false, room, decibels: -15, perform);

    private static SoundClip Dry(string name, float seconds, Action<Tape> perform) => Effect(name, seconds, perform, room: 0);

    extension(Tape tape)
    {
        // The sixth note starts 5 × 0.06 = 0.3 seconds after the given time, so leave at least
        // that much of the clip.
        private Tape Sparkle(float at) => tape.Play(at, MusicBox, "G6 C7 A6 E7 D7 G7", 0.06f, 0.16f);

        // The layers overlap and end within 0.105 seconds; callers start bites at least 0.16
        // apart, which keeps them distinct.
        private Tape Bite(float at) => tape
            .Add(at, Hiss(0.05f, 2800, 1600, Hit), 0.7f)
            .Add(at + 0.025f, Hiss(0.08f, 1700, 900, Flutter(4)), 0.5f)
            .Add(at, Glide(0.09f, 300, 170, Hit), 0.7f);

        private Tape Coins(float at, int count)
        {
            // Coin i starts between i × 0.045 and i × 0.045 + 0.02 seconds after the given time.
            // That spread is smaller than the spacing, so coins sound uneven but keep their order;
            // a count of zero adds nothing.
            for (var i = 0; i < count; i++)
            {
                var hertz = tape.Any(2600, 3900);
                var clink = Ring(hertz, 0.2f, new(1, 1, 0.04f), new(1.73f, 0.5f, 0.025f), new(2.33f, 0.3f, 0.015f));
                tape.Add(at + i * 0.045f + tape.Any(0, 0.02f), clink, 0.35f);
            }

            return tape;
        }
    }
}

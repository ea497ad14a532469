/*
 * Turns a pitch and a length in seconds into an array of samples, one function per instrument.
 * Struck and plucked ones add up dying sines through Wave.Ring, held ones repeat a stored cycle
 * through HeldTone.Play, and the drum, shaker and brush shape a sliding tone or noise. Each
 * property is built once and gives the same delegate at every read. Tape.SoundNotes relies on
 * that, because it groups notes by delegate to share one wave between them.
 */
namespace Tuskleaf.Art;

/// <summary>Makes one note of a pitch, held for so many seconds. It may ring on for longer.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Instrument Marimba { get; } = Struck(1.1f, new(1, 1, 0.26f), new(4, 0.3f, 0.06f), new(9.9f, 0.07f, 0.015f));

    public static Instrument Kalimba { get; } =
        Struck(1.5f, new(1, 1, 0.4f), new(2, 0.1f, 0.2f), new(3, 0.05f, 0.12f), new(5.9f, 0.16f, 0.03f));

    /// <summary>
    /// The overtone at 1.003 beats slowly against the fundamental: at 1000 Hz the two are 3 Hz
    /// apart, so the note shimmers three times a second.
    /// </summary>
    public static Instrument MusicBox { get; } =
        Struck(2.2f, new(1, 0.8f, 0.55f), new(1.003f, 0.2f, 0.7f), new(2, 0.14f, 0.3f), new(6.27f, 0.1f, 0.05f));

    public static Instrument Bell { get; } =
        Struck(3, new(1, 0.7f, 0.8f), new(1.004f, 0.25f, 0.8f), new(2.76f, 0.25f, 0.3f), new(5.4f, 0.1f, 0.1f));

    public static Instrument SteelPan { get; } = Struck(
        1.2f, new(1, 0.8f, 0.33f), new(2, 0.4f, 0.24f), new(2.012f, 0.2f, 0.3f), new(3, 0.16f, 0.12f), new(4.02f, 0.06f, 0.08f));

    public static Instrument Gong { get; } = Struck(
        4, new(1, 0.7f, 1.1f), new(1.01f, 0.3f, 1), new(2.02f, 0.4f, 0.8f), new(2.98f, 0.25f, 0.6f), new(4.4f, 0.1f, 0.4f));

    /// <summary>
    /// The fundamental could sound for nine decays, 0.198 s, so the 0.16 s length cuts in first and
    /// Wave.Ring's closing fade brings it to silence.
    /// </summary>
    public static Instrument WoodBlock { get; } =
        Struck(0.16f, new(1, 1, 0.022f), new(2.57f, 0.35f, 0.009f), new(4.2f, 0.1f, 0.004f));

    public static Instrument Harp { get; } = Plucked(decay: 0.6f, mellowness: 1.9f, ringsOn: 0.7f);

    public static Instrument Ukulele { get; } = Plucked(decay: 0.32f, mellowness: 1.45f, ringsOn: 0.12f);

    public static Instrument Zither { get; } = Plucked(decay: 0.5f, mellowness: 1.2f, ringsOn: 0.4f);

    public static Instrument Bass { get; } = Plucked(decay: 0.7f, mellowness: 2.1f, ringsOn: 0.06f);

    public static Instrument Flute { get; } =
        new HeldTone(0.7f, 0.16f, 0.08f, 0.02f) { Attack = 0.06f, Vibrato = 0.006f, Scoop = 0.012f, Breath = 0.07f }.Play;

    public static Instrument Whistle { get; } =
        new HeldTone(0.7f, 0.03f, 0.03f) { Attack = 0.03f, Vibrato = 0.008f, Scoop = 0.03f, Breath = 0.025f }.Play;

    public static Instrument Fiddle { get; } =
        new HeldTone(0.55f, 0.3f, 0.18f, 0.07f, 0.06f, 0.02f) { Attack = 0.09f, Vibrato = 0.009f, Scoop = 0.035f }.Play;

    /// <summary>
    /// A note lasts half the release beyond its hold, so 0.2 s held gives 0.55 s. That is shorter
    /// than the two fades together, so such a note never reaches full level.
    /// </summary>
    public static Instrument Pad { get; } =
        new HeldTone(0.5f, 0.14f, 0.05f, 0.02f) { Attack = 0.5f, Release = 0.7f, Chorus = 0.004f }.Play;

    /// <summary>
    /// The held time is ignored; 100 Hz slides from 135 Hz down to 70 Hz.
    /// </summary>
    public static Instrument Drum { get; } = static (hertz, _) => Wave.Glide(0.24f, hertz * 1.35f, hertz * 0.7f, Envelope.Hit);

    /// <summary>
    /// Pitch and held time are both ignored, and Wave.Hiss seeds its noise from its arguments, so
    /// every note is the same wave.
    /// </summary>
    public static Instrument Shaker { get; } = static (_, _) => Wave.Hiss(0.08f, 5200, 6400, Envelope.Surge, sharpness: 1.4f);

    public static Instrument Brush { get; } = static (_, _) => Wave.Hiss(0.2f, 3200, 2200, Envelope.Hit, sharpness: 0.6f);

    /// <summary>
    /// The held time is dropped: the length is ringsFor, however briefly the note is written.
    /// </summary>
    private static Instrument Struck(float ringsFor, params Overtone[] overtones) =>
        (hertz, _) => Wave.Ring(hertz, ringsFor, overtones);

    /// <summary>A string plucked near its end: the higher a harmonic, the softer it is and the sooner it dies.</summary>
    private static Instrument Plucked(float decay, float mellowness, float ringsOn)
    {
        const float PluckedAt = 0.17f;
        // Worked out once per instrument and shared by all its notes. The tenth harmonic dies 4.6
        // times as fast as the first: 0.13 s against 0.6 s for the harp.
        Overtone[] harmonics = [.. Enumerable.Range(1, 10).Select(n => new Overtone(n, LevelOf(n), decay / (0.6f + 0.4f * n)))];
        return (hertz, seconds) => Wave.Ring(hertz, seconds + ringsOn, harmonics);

        // The sine nearly vanishes at the sixth harmonic, where 0.17 * 6 is 1.02, and is negative
        // from there to the tenth, which only flips their phase.
        float LevelOf(int n) => 1.3f * MathF.Sin(MathF.PI * PluckedAt * n) / MathF.Pow(n, mellowness);
    }
}

using static Tuskleaf.Art.Envelope;
using static Tuskleaf.Art.Instruments;
using static Tuskleaf.Art.Wave;

namespace Tuskleaf.Art;

/// <summary>What each region sounds like beneath its music. Anything with a pitch is in that music's key.</summary>
internal static class Ambience
{
    private const float Seconds = 23;

    public static IEnumerable<SoundClip> All =>
        [Loop("amb_grove", Grove), Loop("amb_cove", Cove), Loop("amb_springs", Springs), Loop("amb_market", Market)];

    private static SoundClip Loop(string name, Action<Tape> perform) =>
        Tape.Record(name, Seconds, loops: true, room: 0.35f, decibels: -28, perform);

    /// <summary>A breeze in the leaves, small birds, and bamboo stems knocking together.</summary>
    private static void Grove(Tape tape) => tape
        .Wind(300, 600, 0.07f)
        .Scatter(4, at => tape.Add(at, Hiss(tape.Any(3, 5), 2600, 4200, Surge), 0.035f))
        .Scatter(7, at => tape.Birdsong(at))
        .Scatter(3, at => tape.Play(at, WoodBlock, "G4 . D4 G4", tape.Any(0.09f, 0.16f), 0.4f));

    /// <summary>Waves that roll in, break and fizz away, under a far gull.</summary>
    private static void Cove(Tape tape) => tape
        .Wind(180, 320, 0.13f)
        .Scatter(4, at => tape
            .Add(at, Hiss(4, 220, 800, Swell, sharpness: 0.6f), 0.45f)
            .Add(at + 1.8f, Hiss(tape.Any(4, 5), 1100, 3200, Surge, sharpness: 0.5f), 0.36f))
        .Scatter(2, at =>
        {
            for (var cry = 0; cry < 3; cry++)
            {
                tape.Add(at + cry * 0.42f, Glide(0.32f, 1500, 1050, Surge), 0.34f - cry * 0.08f)
                    .Add(at + cry * 0.42f, Glide(0.32f, 3000, 2100, Surge), 0.1f - cry * 0.02f);
            }
        });

    /// <summary>Warm water bubbling, a cold wind, and now and then a tinkle of ice.</summary>
    private static void Springs(Tape tape) => tape
        .Wind(400, 800, 0.04f, sharpness: 5)
        .Wind(1400, 2200, 0.02f)
        .Scatter(220, at => tape.Bubble(at, tape.Any(300, 1100), tape.Any(0.04f, 0.26f)))
        .Scatter(2, at => tape.Play(at, Bell, "F6 . D6 Bb6", tape.Any(0.15f, 0.3f), 0.07f));

    /// <summary>Crickets, the hum of a far crowd, and a sizzling griddle.</summary>
    private static void Market(Tape tape) => tape
        .Wind(220, 380, 0.05f)
        .Scatter(110, at => tape.Add(at, Hiss(tape.Any(0.2f, 0.5f), tape.Any(300, 800), tape.Any(300, 700), Swell, 6), 0.11f))
        .Scatter(26, at => tape.Add(at, Glide(0.2f, 4200, 4150, Flutter(5)), tape.Any(0.04f, 0.09f)))
        .Scatter(9, at => tape.Add(at, Glide(0.7f, 3500, 3520, Flutter(22)), 0.035f))
        .Scatter(2, at => tape.Add(at, Hiss(3, 6000, 4800, Surge), 0.045f))
        .Scatter(3, at => tape.Play(at, Bell, "D6 A6 . G6", tape.Any(0.1f, 0.25f), 0.06f));

    extension(Tape tape)
    {
        public Tape Bubble(float at, float hertz, float volume) => tape.Add(at, Glide(0.09f, hertz, hertz * 1.9f, Hit), volume);

        /// <summary>Long gusts that overlap, so that the air is never quite still.</summary>
        private Tape Wind(float low, float high, float volume, float sharpness = 0.7f) =>
            tape.Scatter(6, at => tape.Add(at, Hiss(9, tape.Any(low, high), tape.Any(low, high), Swell, sharpness), volume));

        private void Birdsong(float at)
        {
            var (hertz, bend, pace) = (tape.Any(2300, 3400), tape.Any(0.7f, 1.45f), tape.Any(0.09f, 0.19f));
            var (chirps, volume) = ((int)tape.Any(2, 6), tape.Any(0.1f, 0.24f));
            for (var i = 0; i < chirps; i++)
                tape.Add(at + i * pace, Glide(pace * 0.6f, hertz, hertz * bend * tape.Any(0.95f, 1.05f), Swell), volume);
            tape.Add(at + chirps * pace, Glide(0.3f, hertz * 1.25f, hertz * 0.95f, Flutter(6)), volume);
        }
    }
}

using static Tuskleaf.Art.Envelope;
using static Tuskleaf.Art.Instruments;
using static Tuskleaf.Art.Wave;

namespace Tuskleaf.Art;

internal static partial class SoundEffects
{
    /// <summary>What the animations of the furniture call for.</summary>
    private static SoundClip[] Furniture =>
    [
        Effect("creak", 0.7f, static tape => tape.Add(0, Rasp(0.32f, 45, 120, 760)).Add(0.3f, Rasp(0.2f, 110, 60, 620), 0.6f)),
        Effect("splash", 0.8f, static tape => tape
            .Add(0, Hiss(0.55f, 1100, 3200, Hit, sharpness: 0.6f), 0.7f)
            .Bubble(0, 240, 0.8f)
            .Scatter(9, at => tape.Bubble(at * 0.6f, tape.Any(500, 1400), 0.3f))),
        Dry("munch", 0.55f, static tape => tape.Bite(0).Bite(0.17f).Bite(0.36f)),
        Effect("drum", 0.45f, static tape => tape.Play(0, Drum, "D3").Play(0, WoodBlock, "D4", volume: 0.5f)),
        Effect("chime", 2, static tape => tape.Play(0, Bell, "G5 D6", 0.16f)),
        Effect("whoosh", 0.65f, static tape => tape.Add(0, Hiss(0.55f, 350, 1900, Swell, sharpness: 1.6f).Faded(0.25f, 0.2f))),
        Effect("pop", 0.25f, static tape => tape.Add(0, Glide(0.1f, 260, 900, Hit))),
        Effect("strum", 1.1f, static tape => tape
            .Play(0, Ukulele, "G4", 0.9f)
            .Play(0.025f, Ukulele, "C4", 0.9f)
            .Play(0.05f, Ukulele, "D4", 0.9f)
            .Play(0.075f, Ukulele, "A4", 0.9f)),
        Effect("crackle", 1, static tape => tape
            .Add(0, Hiss(0.95f, 260, 380, Swell), 0.16f)
            .Scatter(15, at => tape.Add(at, Hiss(0.018f, tape.Any(1400, 4200), 1800, Hit), tape.Any(0.3f, 1)))),
        Effect("snore", 1.8f, static tape => tape
            .Add(0, Rasp(0.8f, 30, 42, 330))
            .Add(0, Hiss(0.8f, 420, 640, Swell, sharpness: 2), 0.14f)
            .Add(0.95f, Glide(0.6f, 1050, 720, Swell), 0.1f)
            .Add(0.95f, Hiss(0.65f, 1300, 800, Swell, sharpness: 2), 0.08f)),
    ];
}

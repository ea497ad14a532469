namespace Tuskleaf.Art;

/// <summary>A blown or bowed tone, which sounds for as long as it is held.</summary>
internal sealed class HeldTone(params float[] harmonics)
{
    private const int CycleSize = 2048;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.5f;

    private readonly float[] cycle =
    [
        .. Enumerable.Range(0, CycleSize).Select(i =>
            harmonics.Select((level, index) => level * MathF.Sin(MathF.Tau * (index + 1) * i / CycleSize)).Sum()),
    ];

    public float Attack { get; init; } = 0.05f;

    public float Release { get; init; } = 0.12f;

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far below its pitch a note starts, as a share of it.</summary>
    public float Scoop { get; init; }

    /// <summary>How far a second player is out of tune with the first, as a share of the pitch.</summary>
    public float Chorus { get; init; }

    public float Breath { get; init; }

    public float[] Play(float hertz, float seconds)
    {
        var length = seconds + Release / 2;
        var wave = Breath > 0
            ? Wave.Hiss(length, hertz * 2, hertz * 2, progress => Breath * (1 - 0.6f * progress), sharpness: 1.5f)
            : new float[Wave.Count(length)];
        var (phase, otherPhase) = (0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            var waver = Vibrato * MathF.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var step = hertz * (1 + waver - Scoop * MathF.Max(1 - time / Attack, 0)) / SoundClip.SampleRate;
            var tone = Advance(ref phase, step) + (Chorus == 0 ? 0 : 0.5f * Advance(ref otherPhase, step * (1 + Chorus)));
            wave[i] += tone * (1 + 12 * waver) / (1 + 0.3f * time);
        }

        return wave.Faded(Attack, Release);
    }

    private float Advance(ref float phase, float step)
    {
        phase += step;
        if (phase >= 1)
            phase -= 1;
        return cycle[(int)(phase * CycleSize)];
    }
}

namespace Tuskleaf.Art;

/// <summary>The raw sounds that instruments and effects are made of.</summary>
internal static class Wave
{
    private const float Rate = SoundClip.SampleRate;
    private const float HighestOvertone = Rate * 0.4f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Something struck or plucked: each overtone rings and dies away on its own, until all are damped.</summary>
    public static float[] Ring(float hertz, float seconds, params ReadOnlySpan<Overtone> overtones)
    {
        var wave = new float[Count(seconds)];
        foreach (var (ratio, level, decay) in overtones)
        {
            if (hertz * ratio > HighestOvertone)
                continue;

            // A dying sine follows from its last two samples, which is far cheaper than a sine and a power for each.
            var (turn, loss) = (Math.Tau * hertz * ratio / Rate, Math.Exp(-1 / (decay * Rate)));
            var (pull, drag) = (2 * loss * Math.Cos(turn), loss * loss);
            var (now, next) = (0.0, level * Math.Sin(turn));
            for (int i = 0, end = Math.Min(wave.Length, Count(decay * 9)); i < end; i++)
            {
                wave[i] += (float)now;
                (now, next) = (next, pull * next - drag * now);
            }
        }

        return wave.Faded(0.002f, seconds * 0.3f);
    }

    /// <summary>A pure tone that slides from one pitch to another.</summary>
    public static float[] Glide(float seconds, float from, float to, Func<float, float> envelope)
    {
        var phase = 0f;
        return Trace(seconds, progress =>
        {
            phase = (phase + Between(from, to, progress) / Rate) % 1;
            return MathF.Sin(MathF.Tau * phase) * envelope(progress);
        });
    }

    /// <summary>A band of noise that slides from one pitch to another: air, water, brushes.</summary>
    public static float[] Hiss(float seconds, float from, float to, Func<float, float> envelope, float sharpness = 1)
    {
        // Seeded by what is asked for, so that a sound is the same every time but no two sounds share their grain.
        var random = new Random((int)(seconds * 7919 + from * 31 + to));
        var (first, second) = (new Filter(sharpness), new Filter(sharpness));
        var count = 0;
        var makeUp = 0f;
        return Trace(seconds, progress =>
        {
            if (count++ % 32 == 0)
            {
                var hertz = Between(from, to, progress);
                first.Tune(hertz);
                second.Tune(hertz);
                makeUp = MathF.Sqrt(sharpness * Rate / hertz);
            }

            return second.Pass(first.Pass(random.NextSingle() - 0.5f)) * makeUp * envelope(progress);
        });
    }

    /// <summary>Quickening or slowing ticks in a resonant body: wood under strain, a snore.</summary>
    public static float[] Rasp(float seconds, float fromRate, float toRate, float bodyHertz)
    {
        var body = new Filter(sharpness: 7);
        body.Tune(bodyHertz);
        var phase = 0f;
        return Trace(seconds, progress =>
        {
            phase = (phase + Between(fromRate, toRate, progress) / Rate) % 1;
            return body.Pass(phase - 0.5f) * 8 * Envelope.Swell(progress);
        });
    }

    /// <summary>Eases the two ends of a wave, in place.</summary>
    public static float[] Faded(this float[] wave, float inSeconds, float outSeconds)
    {
        for (int i = 0, count = Count(inSeconds); i < Math.Min(count, wave.Length); i++)
            wave[i] *= Ease((float)i / count);
        for (int i = 0, count = Count(outSeconds); i < Math.Min(count, wave.Length); i++)
            wave[^(i + 1)] *= Ease((float)i / count);
        return wave;
    }

    /// <summary>Asks for each sample in turn, by its progress from 0 to 1.</summary>
    public static float[] Trace(float seconds, Func<float, float> sampleAt)
    {
        var wave = new float[Count(seconds)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = sampleAt((float)i / wave.Length);
        return wave;
    }

    private static float Between(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float Ease(float progress) => progress * progress * (3 - 2 * progress);
}

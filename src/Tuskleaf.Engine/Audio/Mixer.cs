namespace Tuskleaf.Engine;

/// <summary>Sums all that is playing into the stream that the audio device pulls.</summary>
public static class Mixer
{
    /// <summary>The mix passes untouched up to this level, and above it bends towards full scale.</summary>
    private const float Knee = 0.8f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Set, before the game starts, by whoever calls <see cref="Fill"/>. Without it no sound is synthesised.</summary>
    public static bool IsRunning { get; set; }

    /// <summary>Writes the next samples, at <see cref="SoundClip.SampleRate"/>. Any thread may call it.</summary>
    public static void Fill(Span<float> mono)
    {
        mono.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(mono))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in mono)
            sample = Limit(sample);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    private static float Limit(float sample) => MathF.Abs(sample) - Knee is > 0 and var excess
        ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample)
        : sample;
}

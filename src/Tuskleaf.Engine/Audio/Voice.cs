namespace Tuskleaf.Engine;

/// <summary>One playing of a clip. The main thread only sets its level and releases it; the audio thread does the rest.</summary>
internal sealed class Voice(Task<Half[]> source, bool loops)
{
    // The level glides, because a jump would click: up quickly enough to keep an attack crisp, down more gently.
    private const float Rise = 1 / (0.003f * SoundClip.SampleRate);
    private const float Fall = 1 / (0.04f * SoundClip.SampleRate);

    private volatile float level;
    private volatile bool isReleased;
    private float gain;
    private int position;

    public void GlideTo(float volume) => level = volume;

    public void Release() => isReleased = true;

    /// <summary>Adds the next samples to <paramref name="mix"/>, and answers whether there are more to come.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!source.IsCompletedSuccessfully)
            return !source.IsCompleted && !isReleased;

        var samples = source.Result;
        var target = isReleased ? 0 : level;
        foreach (ref var sample in mix)
        {
            if (loops && position == samples.Length)
                position = 0;
            if (position == samples.Length)
                return false;

            gain = Math.Clamp(target, gain - Fall, gain + Rise);
            sample += gain * (float)samples[position++];
        }

        return !isReleased || gain > 0;
    }
}

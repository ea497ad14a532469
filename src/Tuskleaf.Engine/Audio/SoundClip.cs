namespace Tuskleaf.Engine;

/// <summary>A named mono sound. Its length is known at once; its samples are made off the main thread on first use.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> synthesise) : IAsset
{
    public const int SampleRate = 32000;

    /// <summary>A clip of more seconds than this is kept only while it plays, and made again when it is next wanted.</summary>
    private const float LongestKept = 10;

    private readonly WeakReference<Task<Half[]>?> playing = new(null);
    private Task<Half[]>? kept;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Kept at half precision, which sounds the same and halves the room that the music takes.</summary>
    public Task<Half[]> Samples
    {
        get
        {
            if (kept is not null)
                return kept;

            if (!playing.TryGetTarget(out var samples))
                playing.SetTarget(samples = Task.Run(() => Array.ConvertAll(synthesise(), static sample => (Half)sample)));
            kept = Length <= LongestKept ? samples : null;
            return samples;
        }
    }
}

namespace Tuskleaf.Engine;

/// <summary>A named mono sound. Its length is known at once; its samples are made off the main thread on first use.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> synthesise) : IAsset
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public Task<float[]> Samples => samples.Value;
}

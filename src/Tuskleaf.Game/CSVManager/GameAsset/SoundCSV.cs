namespace Tuskleaf.Game;

/// <summary>How a sound effect or a piece of music is played.</summary>
public sealed record SoundCSV
{
    public string key { get; init; } = "";
    public int soundType { get; init; }
    public string sourceName { get; init; } = "";
    public int maxSoundCount { get; init; }
    public float volume { get; init; }
    public bool isLoop { get; init; }
}

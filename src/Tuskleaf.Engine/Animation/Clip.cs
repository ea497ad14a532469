namespace Tuskleaf.Engine;

/// <summary>A named stretch of movement.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Pose">Places the nodes for a moment of the clip, from 0 at its start to 1 at its end.</param>
public sealed record Clip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Keys raised as the clip passes those moments, for sounds.</summary>
    public (float At, string Key)[] Cues { get; init; } = [];

    public static Clip Loop(string name, float length, Action<float> pose) => new(name, length, pose) { Loops = true };

    /// <summary>A clip in which nothing moves.</summary>
    public static Clip Still(string name) => new(name, 1, static _ => { });
}

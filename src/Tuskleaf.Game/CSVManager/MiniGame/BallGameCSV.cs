namespace Tuskleaf.Game;

/// <summary>A ball of a game that nothing plays yet.</summary>
public sealed record BallGameCSV
{
    public int index { get; init; }
    public string spriteName { get; init; } = "";
    public float size { get; init; }
    public float rate { get; init; }
    public int[] rewardIds { get; init; } = [];
    public int[] rewardCounts { get; init; } = [];
}

namespace Tuskleaf.Game;

/// <summary>What one play has left on the pile. Two of the same worth are still two things, so this is no record.</summary>
/// <param name="reward">What selling it pays.</param>
/// <param name="isCri">Whether it came out critical; the bonus is already in the reward.</param>
public sealed class GoodsFormat(int furnitureId = 0, Asset reward = default, bool isCri = false)
{
    public int furnitureId { get; } = furnitureId;

    public Asset reward { get; } = reward;

    public bool isCri { get; } = isCri;
}

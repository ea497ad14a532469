namespace Tuskleaf.Services;

/// <summary>A letter from the operators to every player, each of whom can receive it once.</summary>
public sealed record Post(string Title, string Content, params IReadOnlyList<Post.Reward> Rewards)
{
    public DateTime ExpiresUtc { get; init; } = new(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public readonly record struct Reward(int AssetType, int AssetId, long Count);
}

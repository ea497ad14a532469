/*
 * Describes one product for sale, with a single price and any number of rewards. GetPrice builds
 * one asset from three plain columns, while GetRewards builds a list from three array columns.
 */
namespace Tuskleaf.Game;

/// <summary>Something for sale. A limit of 0 is no limit, and a product of shop 0 is on no tab.</summary>
public sealed record ShopProductCSV
{
    public int id { get; init; }
    public int shopId { get; init; }
    public int dailyLimit { get; init; }
    public int shopType { get; init; }
    public int expireHour { get; init; }
    public int buyLimit { get; init; }
    public string productName { get; init; } = "";
    public string description { get; init; } = "";
    public string imageName { get; init; } = "";
    public string prefabName { get; init; } = "";
    public int priceType { get; init; }
    public int priceId { get; init; }
    public long priceCount { get; init; }
    /// <summary>
    /// The three arrays are matched by position: a product with two rewards needs two entries in
    /// each. They default to empty, not null.
    /// </summary>
    public int[] rewardTypes { get; init; } = [];
    public int[] rewardIds { get; init; } = [];
    public long[] rewardCounts { get; init; } = [];

    public Asset GetPrice() => new(priceType, priceId, priceCount);

    public List<Asset> GetRewards() => Asset.ListOf(rewardTypes, rewardIds, rewardCounts);
}

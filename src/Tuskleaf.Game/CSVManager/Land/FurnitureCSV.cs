namespace Tuskleaf.Game;

/// <summary>A piece of furniture, with its price and yields by level.</summary>
public sealed record FurnitureCSV
{
    public int id { get; init; }
    public int regionId { get; init; }
    public string iconName { get; init; } = "";
    public string goodsIconName { get; init; } = "";
    public string name { get; init; } = "";
    public string story { get; init; } = "";
    public float playTs { get; init; }
    public string animName { get; init; } = "";
    public string furnitureAnimName { get; init; } = "";
    public int maxLevel { get; init; }
    public int precedingFurnitureId { get; init; }
    public int goodsRewardId { get; init; }
    public long goodsRewardCount { get; init; }
    public float incrGoodsRewardCount { get; init; }
    public float rewardTs { get; init; }
    public int rewardItemId { get; init; }
    public long rewardItemCount { get; init; }
    public float incrRewardItemCount { get; init; }
    public int upgradePriceId { get; init; }
    public long upgradePriceCount { get; init; }
    public long incrPriceCount { get; init; }

    /// <summary>The timed package that buying it puts on sale; 0 for none.</summary>
    public int openShopProductId { get; init; }

    /// <summary>Seconds between two gold effects over it.</summary>
    public float effectTs { get; init; }

    /// <summary>The price of going from this level to the next; level 0 buys it.</summary>
    public Asset GetPrice(int level) => Asset.Item(upgradePriceId, upgradePriceCount + incrPriceCount * level);

    public Asset GetReward(int level) => Asset.Item(rewardItemId, rewardItemCount + Growth(incrRewardItemCount, level));

    public Asset GetGoodsReward(int level) => Asset.Item(goodsRewardId, goodsRewardCount + Growth(incrGoodsRewardCount, level));

    private static long Growth(float perLevel, int level) => level < 2 ? 0 : (long)MathF.Ceiling(perLevel * (level - 1));
}

namespace Tuskleaf.Game;

/// <summary>A panda: its looks, likes, adoption price and yields.</summary>
public sealed record PandaCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string iconName { get; init; } = "";
    public int maxLevel { get; init; }
    public string story { get; init; } = "";
    public int[] likeAssetTypes { get; init; } = [];
    public int[] likeAssetIds { get; init; } = [];
    public int[] hateAssetTypes { get; init; } = [];
    public int[] hateAssetIds { get; init; } = [];
    public int buyPriceId { get; init; }
    public long buyPriceCount { get; init; }
    public string color { get; init; } = "";
    public int rewardItemId { get; init; }
    public long rewardItemCount { get; init; }
    public long incrRewardItemCount { get; init; }
    public float goodsPriceRatio { get; init; }
    public float goodsIncrRatio { get; init; }
    public int pettingAdId { get; init; }

    /// <summary>The timed package that adopting it puts on sale; 0 for none.</summary>
    public int openShopProductId { get; init; }

    public string meshName { get; init; } = "";
    public string materialName { get; init; } = "";

    /// <summary>White where the table's is unreadable.</summary>
    public Colour GetColour() => Colour.TryParse(color, out var parsed) ? parsed : Colour.White;

    public Asset GetAdoptPrice() => Asset.Item(buyPriceId, buyPriceCount);

    /// <summary>What it pays every second.</summary>
    public Asset GetReward(int level) => Asset.Item(rewardItemId, rewardItemCount + incrRewardItemCount * (level - 1));

    /// <summary>What the value of the goods that it leaves is multiplied by.</summary>
    public float GetGoodsRatio(int level) => goodsPriceRatio + goodsIncrRatio * (level - 1);
}

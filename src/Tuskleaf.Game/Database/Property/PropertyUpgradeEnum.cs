namespace Tuskleaf.Game;

/// <summary>What a stat modifier changes.</summary>
public enum PropertyUpgradeEnum
{
    IncrFurnitureReward = 101,
    IncrPandaReward = 102,
    IncrGoodsPrice = 103,
    AutoGoodsDamageDown = 104,

    /// <summary>Its mere presence makes goods sell themselves at full price.</summary>
    AutoGoods = 201,
}

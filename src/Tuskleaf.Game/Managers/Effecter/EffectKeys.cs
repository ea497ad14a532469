namespace Tuskleaf.Game;

/// <summary>The templates of the effects that the land asks for.</summary>
public static class EffectKeys
{
    public const string Gold = "FurnitureGold", Build = "Furniture_Build", Call = "CallEff", Goods = "FurnitureGoodsEffect";
    public const string Teleport = "PandaTeleport", RewardIcon = "ingameRewardIcon", Upgrade = "FurnitureUpgrade";
    public const string GoldCoins = "CoinEffect_UI", CashCoins = "CoinEffectCash_UI", Focus = "focusUIEff";
}

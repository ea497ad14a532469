namespace Tuskleaf.Game;

public sealed partial class IncomeManager
{
    /// <summary>The pile of unsold goods, oldest first.</summary>
    public List<GoodsFormat> goods { get; set; } = [];

    private static GS_Vellmoor? Land => GameManager.game as GS_Vellmoor;

    /// <summary>What one play of that panda on that furniture leaves; none if either has no row.</summary>
    public GoodsFormat? GetFurnitureGoodsReward(int furnitureId, int pandaId)
    {
        if (!container.furnitures.TryGetValue(furnitureId, out var furniture) || !container.pandas.TryGetValue(pandaId, out var panda))
            return null;

        var reward = furniture.GetGoodsReward(PlayerStorage.DB<FurnitureDB>().GetLevel(furnitureId));
        var raised = MathF.Floor(PropertyManager.GetInstance().GetPropertyAddedValue(PropertyUpgradeEnum.IncrGoodsPrice, furnitureId, reward.count));
        var isCri = Calculator.IsRandomWin(Globals.goodsCriRate);
        var bonus = isCri ? 1 + Globals.goodsCriBonusRatio * 0.01f : 1;
        var ratio = panda.GetGoodsRatio(PlayerStorage.DB<PandaDB>().GetLevel(pandaId));
        return new GoodsFormat(furnitureId, reward with { count = (long)MathF.Floor(bonus * (ratio * raised)) }, isCri);
    }

    /// <summary>Whether goods that sell themselves fetch less than their price.</summary>
    public bool IsAutoSellDiscount() =>
        !PlayerStorage.DB<ItemDB>().Exist(ItemEnum.AutoSellTicket) && !PropertyManager.GetInstance().ExistProperty(PropertyUpgradeEnum.AutoGoods);

    public bool NeedToSell() => goods.Count >= (IsAutoSellDiscount() ? Globals.maxGoodsCount : Globals.AutoGoodsSellCount);

    /// <summary>Puts the goods of a play on the pile. If the pile is full, the oldest are sold to make room.</summary>
    public void CreateGoods(int furnitureId, int pandaId)
    {
        if (GetFurnitureGoodsReward(furnitureId, pandaId) is not { } item)
            return;

        if (NeedToSell())
            SellOldest();

        goods.Add(item);
        if (Land is { UI: not null } land)
            land.PlayFurnitureGoodsEffect(furnitureId, RefreshGoodsCard);
    }

    /// <summary>The sale by a tap, which always fetches the full price.</summary>
    public void OnSellGoods(GoodsFormat? item)
    {
        if (item is not null && goods.Remove(item))
        {
            PlayerStorage.GetInstance().Gain(item.reward);
            PlayerStorage.DB<SaveDB>().IncrValue(SaveEnum.dailyGoodsSellCount);
            PlayerObserver.RaiseSellGoods(item.furnitureId);
        }

        Land?.UI?.PlayGoodsSellEffect(auto: false, isDiscount: false);
        RefreshGoodsCard();
    }

    /// <summary>Shows the pile as it is now: the goods whose coins have just arrived may have been sold on their way.</summary>
    public void RefreshGoodsCard() => Land?.UI?.RefreshGoodsUI(goods.LastOrDefault(), goods.Count);

    private static long AutoSellLoss(long count)
    {
        var (flat, percent) = PropertyManager.GetInstance().GetPropertyValue(PropertyUpgradeEnum.AutoGoodsDamageDown, Property.EveryTarget);
        var loss = Math.Max(0, count * Globals.Goods_Decrease_Ratio * 0.01f - Math.Max(0, flat));
        return (long)MathF.Floor(percent > 0 ? loss * Math.Max(0, 100 - percent) * 0.01f : loss);
    }

    private void SellOldest()
    {
        var (reward, isDiscount) = (goods[0].reward, IsAutoSellDiscount());
        goods.RemoveAt(0);
        PlayerStorage.GetInstance().Gain(isDiscount ? reward with { count = reward.count - AutoSellLoss(reward.count) } : reward);
        Land?.UI?.PlayGoodsSellEffect(auto: true, isDiscount);
    }
}

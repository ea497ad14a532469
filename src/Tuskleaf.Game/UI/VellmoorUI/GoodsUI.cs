namespace Tuskleaf.Game;

/// <summary>The pile of unsold goods, as a card that shows the newest. A tap sells that one.</summary>
public sealed partial class GoodsUI : Component
{
    private const string anim_disappear = "UI_mainCard_disappear", anim_appear = "UI_mainCard_appear", anim_normal = "UI_mainCard_normal";
    private const int MostEffects = 5;

    private readonly Button btn;
    private readonly Animator cardBodyObj;
    private readonly Picture imgGoods, imgReward;
    private readonly Label txtReward, txtStackCount;
    private readonly Box bonusObj, stackObj;
    private readonly Box[] stackImages;
    private readonly Effecter sellerEffect, sellEffect, discountObj;
    private readonly CoinEffecter coinEffect;
    private readonly List<Effecter> effects = [];
    private readonly List<CoinEffecter> coinEffects = [];
    private GoodsFormat? upperGoods;
    private int currentGoodsCount;
    private Action<GoodsFormat?>? clickHandler;
    private VellmoorUI ui = null!;

    public void Init(VellmoorUI ui, Action<GoodsFormat?> clickHandler)
    {
        (this.ui, this.clickHandler) = (ui, clickHandler);
        effects.Add(sellerEffect);
        btn.Clicked += OnClick;
    }

    /// <summary>The card outlasts its last goods by a moment, in which a tap sells nothing but is still answered.</summary>
    public void OnClick() => clickHandler?.Invoke(upperGoods);

    public void RefreshGoodsUI(GoodsFormat? format, int stack)
    {
        upperGoods = format;
        if (format is null || stack == 0)
        {
            if (currentGoodsCount > 0)
                cardBodyObj.Play(anim_disappear);
            else
                Node.IsOn = false;
            currentGoodsCount = 0;
            return;
        }

        Node.IsOn = true;
        Describe(format, stack);
        if (currentGoodsCount == 0)
            cardBodyObj.Play(anim_appear);
        else if (!cardBodyObj.IsPlaying(anim_appear))
            cardBodyObj.Play(anim_normal);
        currentGoodsCount = stack;
    }

    public void PlaySellEffect(bool isAuto, bool isDiscount)
    {
        if (isAuto && !isDiscount)
            sellEffect.Show(force: true);

        if (isDiscount)
            discountObj.Show();
        else
            discountObj.InActive();

        Spare(effects, sellerEffect)?.Show();
        Spare(coinEffects, coinEffect)?.Show(imgReward.ScreenArea.Centre, ui.GoldResourcePos());
    }

    public void HideAllCoinEffects() => coinEffects.ForEach(static effect => effect.InActive());

    // The card's animator forgets its clip while the HUD is hidden, and would show the last sold goods again.
    protected override void SwitchedOn()
    {
        if (currentGoodsCount == 0)
            cardBodyObj.Play(anim_disappear, from: 1);
    }

    /// <summary>An effect that is not showing, or a new one while there are few.</summary>
    private static T? Spare<T>(List<T> made, T template)
        where T : Effecter
    {
        if (made.Count < MostEffects && made.TrueForAll(static effect => effect.IsOn))
            made.Add(template.Clone());
        return made.Find(static effect => !effect.IsOn);
    }

    private void Describe(GoodsFormat goods, int stack)
    {
        var maker = VellmoorCSVContainer.GetInstance().furnitures.GetValueOrDefault(goods.furnitureId);
        imgGoods.Sprite = AssetManager.GetGoodsIcon(maker?.goodsIconName);
        (imgReward.Sprite, txtReward.Text) = (AssetManager.GetAssetIcon(goods.reward), DataFormatConverter.GetUnitExpression(goods.reward.count));
        (bonusObj.IsOn, stackObj.IsOn, txtStackCount.Text) = (goods.isCri, stack > 1, $"{stack}");
        for (var i = 0; i < stackImages.Length; i++)
            stackImages[i].IsOn = i + 1 < stack;
    }
}

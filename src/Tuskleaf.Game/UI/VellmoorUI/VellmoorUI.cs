namespace Tuskleaf.Game;

// PENDING
public sealed class VellmoorUI : Component
{
    public VellmoorUI() => new Canvas().Ordered(CanvasOrder.Screens).Attach(this);

    public InteractionManager interactionMgr { get; } = new();
    public GoodsUI goodsUI { get; } = new();

    public void Initialize(GS_Vellmoor land) => Node.IsOn = true;
    public void RefreshAlarm() { }
    public void RefreshQuickPurchaseBtn() { }
    public void SetEntireUI(bool isON) { }
    public void PlayLogo(Action? handler) => handler?.Invoke();
    public void RefreshGoodsUI(GoodsFormat? item, int totalCount) { }
    public void PlayGoodsSellEffect(bool auto, bool isDiscount) { }
    public bool IsRewardUIOccupied() => false;
    public void SetOfflineRewardBox(bool isOn, Action? handler) { }
    public void SetLetterGift(bool isOn, Action? handler) { }
    public void ActivateLuckyPocket(Action? clickHandler) { }
    public void InActivateLuckyPocket() { }
    public void ActivateBallonGift(Action? handler) { }
}

// PENDING
public sealed class GoodsUI
{
    public void HideAllCoinEffects() { }
}

// PENDING
public sealed class InteractionManager
{
    public static float zoomMin => 50;
    public static float zoomMax => 105;
    public bool IsOn { get; set; }
}

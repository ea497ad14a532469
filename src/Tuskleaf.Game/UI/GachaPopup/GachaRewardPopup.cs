/*
 * Shows the last draw and offers another. The cards, the price and the retry handler are static,
 * so the draw can set them before the popup is opened, and Open reads them afresh each time. Open
 * fills the retry button first and then starts ShowReward, which brings in the cards and, a frame
 * later, the buttons.
 */
namespace Tuskleaf.Game;

/// <summary>The cards of a draw that has been paid and granted, with the ways on from there.</summary>
public sealed partial class GachaRewardPopup : Popup
{
    /// <summary>
    /// Must be set together with the handler before Open, which puts both on the retry button.
    /// </summary>
    private static Asset retryPrice;
    private static Action? retryHandler;

    private readonly Purse resourceGold, resourceCash;
    private readonly RowList<GachaRewardSlot> slots;
    private readonly ButtonObject btnOk, btnEquipment, btnFurniture;
    private readonly GachaPayButton btnRetry;
    private readonly Box buttonBox;

    public static List<Asset>? rewards { get; set; }

    public static void SetReward(List<Asset> rewards) => GachaRewardPopup.rewards = rewards;

    public static void SetRetryHandler(Asset price, Action? handler) => (retryPrice, retryHandler) = (price, handler);

    public override PopupEnum GetPopupEnum() => PopupEnum.GachaRewardPopup;

    public override void Init()
    {
        btnOk.SetSound(false);
        btnOk.SetClickCallback(OnClickOK);
        btnEquipment.SetClickCallback(OnClickEquipment);
        btnFurniture.SetClickCallback(OnClickFurniture);
        base.Init();
    }

    public override void Open()
    {
        slots.Clear();
        btnRetry.SetPrice(retryPrice);
        btnRetry.Offer(GetLocalizedText("t_gacha_again"), retryHandler);
        btnRetry.UpdateLockObject();
        // The buttons stay hidden until ShowReward has filled the grid.
        buttonBox.Off();
        base.Open();
        // Without cards there is nothing to show, so the popup closes itself at once.
        if (rewards is null or [])
            ClickXButton();
        else
            Run(ShowReward(rewards));
    }

    public void OnClickFurniture() => LeaveFor(PopupEnum.FurniturePopup);

    private static void OnClickEquipment() => LeaveFor(PopupEnum.EquipmentPopup);

    /// <summary>
    /// Everything is closed first, so neither this result nor the draw screen stays open beneath
    /// the new one.
    /// </summary>
    private static void LeaveFor(PopupEnum screen)
    {
        PopupManager.Instance.CloseAll();
        PopupManager.Instance.OpenPopup(screen);
    }

    /// <summary>
    /// Leaves the lucky draw altogether: the draw screen is closed before this popup.
    /// </summary>
    private void OnClickOK()
    {
        PopupManager.Instance.ClosePopup(PopupEnum.GachaPopup);
        ClickXButton();
    }

    private IEnumerable<Wait> ShowReward(List<Asset> cards)
    {
        SoundManager.GetInstance()?.PlaySFX(SoundEnum.gacha);
        slots.Fill(cards, static (slot, card) => slot.Init(card));
        FitGrid();
        yield return Wait.Frame;
        buttonBox.IsOn = true;
    }
}

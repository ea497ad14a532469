/*
 * Offers the products of one machine and sends a press on to OnClickGacha, which draws, charges
 * and reveals. LoadList ties products to buttons, and runs on opening, at midnight and after each
 * completed draw, so that prices and advert locks are current.
 */
namespace Tuskleaf.Game;

/// <summary>The lucky draw: a machine, and a button for each way of paying it.</summary>
public sealed partial class GachaPopup : Popup
{
    private const int focusMachineId = 1;

    private readonly GachaPayButton[] buttons = [new(), new(), new()];
    private readonly GachaMachine machine = new();
    private readonly ButtonObject btnRate;

    private static GachaCSVContainer container => GachaCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.GachaPopup;

    public override void Init()
    {
        btnRate.SetClickCallback(static () => PopupManager.Instance.OpenPopup(PopupEnum.GachaRatePopup));
        machine.Animator.Cued += static sound => SoundManager.GetInstance()?.PlaySFX(sound);
        PopupManager.Instance.LoadFailed += OnLoadFailed;
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        LoadList();
    }

    public override void OnMidnightRefresh() => LoadList();

    public GachaPayButton? GetGachaButton(int index) => buttons.ElementAtOrDefault(index);

    private void LoadList()
    {
        if (!container.machines.ContainsKey(focusMachineId))
            return;

        // All are switched off first, so a button left without a product does not keep an old
        // offer.
        foreach (var button in buttons)
            button.Off();

        // Zip stops at the shorter side: two products leave the third button off, and a fourth
        // product gets no button.
        foreach (var (button, product) in buttons.Zip(container.products.Values.Where(static row => row.machineId == focusMachineId)))
        {
            button.SetPrice(product.GetPrice());
            button.Offer(GetLocalizedText(product.description), () => OnClickGacha(product));
            button.UpdateLockObject();
        }
    }
}

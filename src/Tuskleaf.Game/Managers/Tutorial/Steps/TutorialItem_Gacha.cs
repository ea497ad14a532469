namespace Tuskleaf.Game;

/// <summary>Leads to the draw that an advert pays for, and ends once that has been drawn.</summary>
public sealed class TutorialItem_Gacha : TutorialItem_Screen<GachaPopup>
{
    private const int ButtonIndex = 2;
    private const int ProductId = 3;

    protected override PopupEnum Screen => PopupEnum.GachaPopup;

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetGachaIconTrs());

    protected override void OnFirstOpen(GachaPopup screen)
    {
        PlayerObserver.onGacha += OnGacha;
        AtEnd(() => PlayerObserver.onGacha -= OnGacha);
    }

    protected override Aim FindSlot(GachaPopup screen) => new(screen.GetGachaButton(ButtonIndex), 150, 50);

    private void OnGacha(int productId)
    {
        if (productId == ProductId)
            Succeed();
    }
}

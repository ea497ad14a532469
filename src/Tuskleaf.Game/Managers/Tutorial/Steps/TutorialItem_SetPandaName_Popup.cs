namespace Tuskleaf.Game;

/// <summary>Leads to a panda's rename button, and ends when the naming screen opens for any panda.</summary>
public sealed class TutorialItem_SetPandaName_Popup : TutorialItem_Screen<PandaPopup>
{
    protected override PopupEnum Screen => PopupEnum.PandaPopup;

    protected override bool NeedTutorial() => string.IsNullOrEmpty(PlayerStorage.DB<PandaDB>().GetPandaName(csv.arg));

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetPandaButton());

    protected override void OnFirstOpen(PandaPopup screen) => FinishOnOpening(PopupEnum.PandaNamePopup);

    protected override Aim FindSlot(PandaPopup screen) => new(screen.GetChangeNameButton(csv.arg), 40, 40);
}

namespace Tuskleaf.Game;

/// <summary>Leads to a panda's adopt button. The click is enough, whether or not the player can pay.</summary>
public sealed class TutorialItem_GainPanda : TutorialItem_Screen<PandaPopup>
{
    private ButtonObject? btnAdopt;

    protected override PopupEnum Screen => PopupEnum.PandaPopup;

    protected override bool NeedTutorial() => !PlayerStorage.DB<PandaDB>().Exist(csv.arg);

    protected override void OnStart() => AtEnd(() => btnAdopt?.RemoveClickCallback(Succeed));

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetPandaButton());

    protected override Aim FindSlot(PandaPopup screen)
    {
        // The list gives its buttons new handlers whenever it is filled, and that drops ours.
        (btnAdopt = screen.GetAdoptButton(csv.arg))?.AddClickCallback(Succeed);
        return new Aim(btnAdopt, 150, 120);
    }
}

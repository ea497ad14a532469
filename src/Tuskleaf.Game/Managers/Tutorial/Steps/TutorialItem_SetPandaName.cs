namespace Tuskleaf.Game;

/// <summary>Opens the naming screen by itself. No kind of row makes this step at present.</summary>
public sealed class TutorialItem_SetPandaName : TutorialItem
{
    protected override void Job() => After(Wait.Seconds(2), OpenPandaNamePopup);

    private void OpenPandaNamePopup()
    {
        PandaNamePopup.pandaId = csv.arg;
        mgr.AddCloseCallback(PopupEnum.PandaNamePopup, Succeed);
        mgr.OpenPopup(PopupEnum.PandaNamePopup);
    }
}

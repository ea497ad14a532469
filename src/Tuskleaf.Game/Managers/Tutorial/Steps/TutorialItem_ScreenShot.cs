namespace Tuskleaf.Game;

/// <summary>Leads to the album's shutter, and ends when a picture is taken.</summary>
public sealed class TutorialItem_ScreenShot : TutorialItem_Screen<AlbumPopup>
{
    protected override PopupEnum Screen => PopupEnum.AlbumPopup;

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetAlbumIconTrs());

    protected override void OnFirstOpen(AlbumPopup screen)
    {
        screen.AddScreenShotHandler(Succeed);
        AtEnd(() => screen.AddScreenShotHandler(null));
    }

    protected override Aim FindSlot(AlbumPopup screen) => new(screen.GetScreenShotButton(), 150, 50);
}

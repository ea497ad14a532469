namespace Tuskleaf.Game;

/// <summary>A plain camera: it pictures the land as it stands, pays nothing, and is put away once the picture is saved.</summary>
public sealed class CamcorderPopup : Popup
{
    private readonly PhotoBooth booth =
        new("t_photo_smile", PhotoBooth.Sitter("mochi", "wave", Palette.Pink), PhotoBooth.Sitter("cocoa", "cheer", Palette.Water));

    public CamcorderPopup() => canvas.Holding(booth, Film().Pinned(Anchor.Bottom, y: 14), PhotoBooth.CloseButton(this));

    public override PopupEnum GetPopupEnum() => PopupEnum.CamcorderPopup;

    public override void Init()
    {
        booth.Init();
        booth.Saved += ClickXButton;
        base.Init();
    }

    public override void Open()
    {
        booth.OpenReadyPage();
        base.Open();
    }

    /// <summary>A strip of the album's pictures along the foot of the desk.</summary>
    private static Picture Film() => new Picture(Plates.PriceTag).Sized(Screen.Width + 100, 108).Holding(Flow.Row(44,
    [
        .. AlbumCSVContainer.GetInstance().albums.Values
            .Select(static row => new Picture(AssetManager.GetAlbumImage(row.smallImageName)).Sized(120, 90)),
    ]));
}

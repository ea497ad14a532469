namespace Tuskleaf.Game;

public sealed partial class AlbumPanel
{
    // The page stands between the screen's close button and its tabs.
    public AlbumPanel() => new Box().Filling().Holding(
    [
        Kit.Panel(1020, 1010).At(0, -20).Holding(
            Kit.Spotlight(Palette.Pink, Kit.SheetWidth, 380,
                Flow.Row(0, Kit.Panda("mochi", "wave", 320), Kit.Icon("album", 240).Bobbing(), Kit.Panda("cocoa", "cheer", 320)))
                .Pinned(Anchor.Top, y: -90),
            Kit.Scroll(albums).Inset(30, 486, 30, 50),
            Kit.Ribbon(Kit.Title("t_photo_album")).CentredOn(Anchor.Top, y: 6)),
        detailPopup = new Picture(Plates.Dim).Filling().Blocking().Holding(Kit.Panel(900, 1150).Holding(
        [
            new Picture(Plates.Print).Sized(800, 620).Pinned(Anchor.Top, y: -96).Tilted(-1.5f)
                .Holding(imgAlbum = new Picture().Inset(24, 24, 24, 32)),
            txtStory = Kit.Text().Sized(780, 180).Pinned(Anchor.Top, y: -736),
            Flow.Row(30, rewardSlot = Kit.Slot(), btnReceive = Kit.TextButton("w_receive"), receiveMark = Kit.Icon("check", 140).Springing())
                .CentredOn(Anchor.Bottom, y: 144),
            Kit.Ribbon(txtTitle = Kit.Outlined(size: Kit.Large), 620).CentredOn(Anchor.Top, y: 6),
            btnCloseDetail = Kit.IconButton("close", tone: Tone.Coral).CentredOn(Anchor.TopRight, -10, -60),
        ]).PoppingIn()),
    ]).Attach(this);
}

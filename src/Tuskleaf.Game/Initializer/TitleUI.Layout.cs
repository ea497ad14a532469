namespace Tuskleaf.Game;

public sealed partial class TitleUI
{
    // Over the HUD, which is made while the title still shows, but under the update prompt.
    public TitleUI() => new Canvas("Title") { Distance = -PopupManager.POPUP_GAP / 2 }.Ordered(CanvasOrder.Screens).Blocking().Holding(
        new Picture(new Plate(Palette.Sky)).Filling(),
        new Picture(Sprites.Get("ui", "logo")).Sized(900, 420).Bobbing(10, 4).Pinned(Anchor.Top, y: -170),
        txtTip = Kit.Outlined(size: 40).Sized(920, 130).Pinned(Anchor.Bottom, y: 190),
        loadingUI = Kit.Bar(800).Pinned(Anchor.Bottom, y: 120)).Attach(this);
}

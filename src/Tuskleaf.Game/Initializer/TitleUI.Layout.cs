namespace Tuskleaf.Game;

public sealed partial class TitleUI
{
    // Over the HUD, which is made while the title still shows, but under the update prompt.
    public TitleUI() => new Canvas("Title") { Distance = -PopupManager.POPUP_GAP / 2 }.Ordered(CanvasOrder.Screens).Blocking().Holding(
        TitleScenery.Build(),
        new Picture(Sprites.Get("ui", "logo")).Sized(900, 420).Bobbing(10, 4).Pinned(Anchor.Top, y: -130),
        Kit.Panel(940, 260).Pinned(Anchor.Bottom, y: 80).Holding(
            txtTip = Kit.Text().Inset(40, 20, 40, 110),
            loadingUI = Kit.Bar(840, 48).Pinned(Anchor.Bottom, y: 54))).Attach(this);
}

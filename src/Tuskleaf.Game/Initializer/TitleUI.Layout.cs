namespace Tuskleaf.Game;

public sealed partial class TitleUI
{
    // Over the HUD, which is made while the title still shows, but under the update prompt.
    public TitleUI() => new Canvas("Title") { Distance = -PopupManager.POPUP_GAP / 2 }.Ordered(CanvasOrder.Screens).Blocking().Holding(
        TitleScenery.Build(),
        new Picture(Sprites.Get("ui", "logo")).Sized(900, 420).Bobbing(10, 4).Pinned(Anchor.Top, y: -130),
        txtTip = Kit.Outlined(size: 40).Sized(920, 130).Pinned(Anchor.Bottom, y: 190),
        new Picture(Plates.Pill).Sized(840, 80).Pinned(Anchor.Bottom, y: 100).Holding(loadingUI = Kit.Bar(796).At(0, 3))).Attach(this);
}

/*
 * Builds the mail sheet in one expression, assigning the readonly fields that the rest of the
 * class works with as their parts are created. The scene is pinned to the top and the list's well
 * to the bottom.
 */
namespace Tuskleaf.Game;

public sealed partial class MailPopup
{
    private const float SceneHeight = 440, ListHeight = 720;

    /// <summary>
    /// The height is 440 + 16 + 720 = 1176, so 16 stays free between scene and list, and the sheet
    /// keeps within Kit.SheetHeight.
    /// </summary>
    public MailPopup() => Kit.Sheet(this, "t_menu_mail", SceneHeight + 16 + ListHeight,
    [
        Kit.Spotlight(Palette.Water, Kit.SheetWidth, SceneHeight,
        [
            Postbox.Scene().Filling(6).Clipping(34),
            (btnRefresh = Kit.TextButton("t_mail_refresh", Tone.Plain, 240, 100)).Pinned(Anchor.TopRight, -20, -20),
        ]).Pinned(Anchor.Top),
        Kit.Well(Kit.SheetWidth, ListHeight).Pinned(Anchor.Bottom).Holding(
            watermark = new Picture(Sprites.Get("ui", "pawStamp")) { Opacity = 0.2f }.Sized(380, 380).At(0, -100).Tilted(-14),
            new Box().Inset(top: 9, bottom: 4).Holding(Kit.Scroll(slots = new RowList<MailSlot>(Flow.Column(10), static () => new()))),
            emptyInfo = Kit.EmptyNote("t_no_mail")),
        (receiveEffect = new Effecter(Sparkles.Confetti(800), sec: 2)).At(0, 200),
    ]);
}

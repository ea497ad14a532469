/*
 * Builds the naming dialog from top to bottom: the panda's face and present name, a hint, the text
 * field and the OK button. The field takes at most LongestName letters, and its text starts at 110
 * to clear the pencil, which ends at 28 + 72 = 100.
 */
namespace Tuskleaf.Game;

public sealed partial class PandaNamePopup
{
    public PandaNamePopup() => Kit.Dialog(this, Kit.Title("t_panda_name"), 780, closable: true,
    [
        Kit.Spotlight(Palette.Pink, Kit.DialogWidth, 380,
        [
            (imgIcon = Kit.Icon(270)).At(0, 34).Bobbing(),
            Kit.Chip(txtName = Kit.Text(), 420, 60).Pinned(Anchor.Bottom, y: 20),
        ]).Pinned(Anchor.Top),
        Kit.Note("t_panda_name_hint", 32).Sized(Kit.DialogWidth, 80).Pinned(Anchor.Top, y: -392),
        input = new TextField(Plates.ChosenCard, Kit.Text(size: 48).Inset(left: 110, right: 110, bottom: 6)) { MaxLength = LongestName }
            .Sized(Kit.DialogWidth, 136).Pinned(Anchor.Top, y: -486).Holding(Kit.Icon("pencil", 72).Pinned(Anchor.Left, 28, 4)),
        btnOK = Kit.TextButton("w_ok", width: 420).Pinned(Anchor.Bottom),
    ]);
}

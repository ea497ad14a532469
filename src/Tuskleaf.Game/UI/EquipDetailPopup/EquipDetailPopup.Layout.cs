/*
 * Builds the dialog's tree of widgets in one expression and assigns the readonly fields on the
 * way, so that Describe has a label, icon, level chip and tally to write into once the popup is
 * opened.
 */
namespace Tuskleaf.Game;

public sealed partial class EquipDetailPopup
{
    public EquipDetailPopup() => Kit.Dialog(this, txtName = Kit.Title(), 830, closable: true,
    [
        Kit.Spotlight(Palette.Water, Kit.DialogWidth, 460,
        [
            (imgIcon = Kit.Icon(340)).At(0, 14).Bobbing(),
            levelChip = new LevelChip(160, 60, Kit.Body).Pinned(Anchor.TopLeft, 22, -22),
        ]).Pinned(Anchor.Top),
        (cards = new Tally(440, 56, "card")).Pinned(Anchor.Top, y: -430),
        Kit.Card(Kit.DialogWidth, 124).Pinned(Anchor.Top, y: -520).Holding(
            Kit.Icon("buff", 84).Pinned(Anchor.Left, 22, 4),
            txtDescription = Kit.Text().Inset(116, 8, 30, 14)),
        txtStory = Kit.Note(size: 34).Sized(720, 166).Pinned(Anchor.Bottom),
    ]);
}

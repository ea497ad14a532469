/*
 * Builds the level-up dialog: the preview in a spotlight with the name at its foot and a column of
 * reward slots on the right, then the old level, an arrow and the new level, then the effect on
 * sales. The constructor assigns the readonly fields that the other half fills.
 */
namespace Tuskleaf.Game;

public sealed partial class PandaLevelUpPopup
{
    public PandaLevelUpPopup()
    {
        Kit.Dialog(this, Kit.Title("t_panda_level_up"), 940, closable: true,
        [
            Kit.Spotlight(Kit.DialogWidth, 540,
            [
                previewMgr = new PandaPreviewManager(560, 510),
                Kit.Chip(txtPandaName = Kit.Text(), 420, 60).CentredOn(Anchor.Bottom),
                slots = new RowList<ItemSlot>(Flow.Column(10).Pinned(Anchor.Right, -20), static () => Kit.Slot(120)),
            ]).Pinned(Anchor.Top),
            Flow.Row(20,
                txtBeforeLevel = Kit.Note(size: Kit.Large).Sized(180, 80),
                Kit.Icon("arrowRight", 76).Pulsing(),
                txtAfterLevel = Kit.Outlined(size: Kit.Huge).Sized(180, 80)).Pinned(Anchor.Top, y: -590),
            Kit.Card(Kit.DialogWidth, 104).Pinned(Anchor.Top, y: -690).Holding(txtEffect = Kit.Text().Inset(24, 8, 24, 14)),
            btnOK = Kit.OkButton(this),
        ]);
        canvas.Add(Sparkles.Confetti(1000).At(0, 600));
    }
}

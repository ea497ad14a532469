/*
 * Builds the preview screen once: the panda with its message, then a card with the reward's icon,
 * name and description, then the button that steps on. The readonly fields are assigned inside the
 * layout expression, so they are ready before Init and LoadReward use them.
 */
namespace Tuskleaf.Game;

public sealed partial class RewardPreviewPopup
{
    public RewardPreviewPopup() => Kit.Dialog(this, Kit.Title("t_coming_up"), 1060, closable: true,
    [
        Kit.Spotlight(Palette.Lilac, Kit.DialogWidth, 680,
        [
            preview = new PandaPreviewManager(740, 580).At(0, -30),
            Kit.Chip(txtInfo = Kit.Text(), 560, 64).Pinned(Anchor.Top, y: -20),
        ]).Pinned(Anchor.Top),
        Kit.Card(Kit.DialogWidth, 220).Pinned(Anchor.Top, y: -698).Holding(
            Kit.Well(168, 168).Pinned(Anchor.Left, 22, 4).Holding(imgReward = Kit.Icon(136)),
            txtRewardName = Kit.Text(size: Kit.Large).Aligned(Anchor.Left).Inset(212, 20, 24, 140),
            txtRewardDescription = Kit.Note().Aligned(Anchor.TopLeft).Inset(212, 84, 24, 16)),
        btnOK = Kit.TextButton("w_ok", width: 420).Pinned(Anchor.Bottom),
    ]);
}

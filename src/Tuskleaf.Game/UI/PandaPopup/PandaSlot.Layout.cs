/*
 * Builds the widgets of a panda's row on one card, with the portrait at the left and the text,
 * preferences and buttons beside it. The constructor sets the readonly fields that the rest of the
 * class updates.
 */
namespace Tuskleaf.Game;

public sealed partial class PandaSlot
{
    /// <summary>
    /// Text starts at 274 and, at 596 wide, ends at 870, which is 22 short of the card's right edge
    /// at 892.
    /// </summary>
    private const float TextLeft = 274, TextWidth = 596, AdoptWidth = 280;

    public PandaSlot()
    {
        Kit.Card(892, 356).Holding(
        [
            portrait = new Picture().Sized(232, 310).Pinned(Anchor.TopLeft, 20, -20).Holding(
                Kit.Halo(220).At(0, 16),
                (imgIcon = Kit.Icon(200)).At(0, 16).Bobbing(4, 3),
                levelChip = new LevelChip(130, 52).Pinned(Anchor.Bottom, y: 18),
                lockObject = Kit.Icon("lock", 76).Pinned(Anchor.Bottom, y: 12)),
            txtName = Kit.Text(size: Kit.Large).Aligned(Anchor.Left).Sized(TextWidth - 110, 70).Pinned(Anchor.TopLeft, TextLeft, -22),
            txtStory = Kit.Note().Aligned(Anchor.Left).Sized(TextWidth, 80).Pinned(Anchor.TopLeft, TextLeft, -102),
            Kit.Amount(imgIncome = Kit.Icon(46), txtEffect = Kit.Text(size: 32), TextWidth).Pinned(Anchor.TopLeft, TextLeft, -186),
            prefers = new PandaPrefers(PandaPrefers.Small).Pinned(Anchor.BottomLeft, TextLeft, 24),
            btnSetName = Kit.IconButton("pencil", 90).Pinned(Anchor.TopRight, -20, -16),
            btnAdopt = Kit.PayButton("w_adopt", AdoptWidth, 144).Pinned(Anchor.TopRight, -20, -22),
        ]).Attach(this);

        // What the press sounds like depends on whether the adoption succeeds.
        btnAdopt.SetSound(false);
        // The name's box is 596 - 110 = 486 wide and 70 high, so a long name has to stay on one
        // line.
        txtName.Wraps = false;
    }
}

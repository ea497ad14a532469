/*
 * Builds the card of one cell: a tile with the icon, marks and card tally, the name under it, and
 * a well at the foot for the effect. The popup lays its buttons over that well by the same foot
 * constants, so a change to them moves both.
 */
namespace Tuskleaf.Game;

public sealed partial class EquipmentSlot
{
    /// <summary>
    /// The height is nearly used up: the tile ends at 16 + 206 = 222, the name spans 242 to 290,
    /// and the foot begins at 506 - 22 - 190 = 294.
    /// </summary>
    public const float Width = 288, Height = 506;

    /// <summary>The lower part of a cell tells of its effect, until the buttons take that place.</summary>
    public const float FootWidth = 256, FootHeight = 190, FootY = 22;

    /// <summary>
    /// Made once and shared by the cells; SetLock only swaps one for the other.
    /// </summary>
    private static readonly Sprite ownedTile = Plates.Backdrop(Palette.Water), lockedTile = Plates.Backdrop(Palette.Stone);

    public EquipmentSlot()
    {
        var card = new Button(Plates.Card) { Moves = false }.Sized(Width, Height).Holding(
        [
            tile = new Picture().Sized(FootWidth, 206).Pinned(Anchor.Top, y: -16).Holding(
                Kit.Halo(200),
                (imgIcon = Kit.Icon(168)).At(0, 8).Bobbing(4, 3),
                levelChip = new LevelChip(104, 42).Pinned(Anchor.TopLeft, 4, -4),
                lockObj = Kit.Icon("lock", 60).Pinned(Anchor.TopLeft, 10, -10),
                equippedMark = Kit.Icon("check", 68).Pinned(Anchor.TopRight, -6, -6).Springing(),
                (cards = new Tally(190)).CentredOn(Anchor.Bottom, 6, 4).Holding(
                    Kit.Icon("card", 62).CentredOn(Anchor.Left, -4, 2),
                    upObj = Kit.Icon("arrowUp", 56).CentredOn(Anchor.Right, 2, 6).Bobbing(5, 0.9f)),
                upgradeEffect = Kit.ReceiveEffect()),
            txtName = Kit.Text(size: 32).Sized(Width - 20, 48).Pinned(Anchor.Top, y: -242),
            Kit.Well(FootWidth, FootHeight).Pinned(Anchor.Bottom, y: FootY).Holding(
                Kit.Icon("buff", 56).Pinned(Anchor.Top, y: -14),
                txtEffect = Kit.Text(size: Kit.Small).Inset(10, 70, 10, 8)),
        ]);
        (btn, txtName.Wraps) = (new ButtonObject(card), false);
        card.Attach(this);
    }
}

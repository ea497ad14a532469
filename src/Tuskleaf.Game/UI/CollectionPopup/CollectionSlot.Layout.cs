/*
 * Builds the row's card once and fills the fields that the other half of the class writes to on
 * each Init. The button and the received mark take the same corner, so Init shows one and hides
 * the other.
 */
namespace Tuskleaf.Game;

public sealed partial class CollectionSlot
{
    /// <summary>
    /// The width also places the neighbours. The reward box ends 230 + 30 = 260 from the right edge
    /// and is 130 wide, so its middle lies at 260 + 65 = 325, which is the 230 + 95 where the
    /// effect is centred.
    /// </summary>
    private const float ButtonWidth = 230, ButtonHeight = 104;

    public CollectionSlot()
    {
        card = Kit.Card(884, 332).Holding(
        [
            effectObj = Kit.ClaimGlow(),
            txtName = Kit.Text(size: 40).Aligned(Anchor.Left).Sized(460, 56).Pinned(Anchor.TopLeft, 28, -16),
            (owned = new Tally(400, 42)).Pinned(Anchor.TopLeft, 26, -78),
            new Box().Sized(130, 116).Pinned(Anchor.TopRight, -ButtonWidth - 30, -12).Holding(
                Kit.Rays(150),
                (imgReward = Kit.Icon(92)).At(0, 8).Bobbing(3),
                txtReward = Kit.Outlined().Sized(130, 46).Pinned(Anchor.Bottom, y: -4)),
            btnReceive = Kit.TextButton("w_receive", width: ButtonWidth, height: ButtonHeight).Pinned(Anchor.TopRight, -22, -20),
            receivedMark = new Picture(Plates.Tinted(Palette.Leaf)).Sized(ButtonWidth, ButtonHeight - 16).Pinned(Anchor.TopRight, -22, -26)
                .Holding(Kit.Amount(Kit.Icon("check", 48), Kit.Text("t_collection_received", Kit.Small), ButtonWidth - 20)).Springing(),
            (slots = new RowList<CollectionResource>(Flow.Row(10), static () => new CollectionResource())).Pinned(Anchor.Bottom, y: 28),
            (receiveEff = Kit.ReceiveEffect(170)).CentredOn(Anchor.TopRight, -ButtonWidth - 95, -66),
        ]);
        txtName.Wraps = false;
        card.Attach(this);
    }
}

/*
 * Builds a reward cell as one button that holds the icon, two texts and an overlay for each state.
 * The constructor sets the readonly fields that the setters change later, and sends clicks to
 * OnClick.
 */
namespace Tuskleaf.Game;

public sealed partial class PassSlot
{
    public const float Width = 396, Height = 164;

    private const float TextLeft = 164;

    public PassSlot(Plate background)
    {
        var btn = new Button(background).Sized(Width, Height).Holding(
            Kit.Well(132, 128).Pinned(Anchor.Left, 18, 4).Holding(imgReward = Kit.Icon(108)),
            txtName = Kit.Note().Aligned(Anchor.Left).Inset(TextLeft, 20, 14, 100),
            txtReward = Kit.Text(size: 52).Aligned(Anchor.Left).Inset(TextLeft, 62, 90, 26),
            missionNotClearObj = new Picture(Plates.Frost) { Opacity = 0.5f }.Filling(),
            receivedMark = Kit.DoneMark(),
            receivableEff = Kit.ClaimGlow().Filling(4),
            lockObj = Kit.Icon("lock", 68).Pinned(Anchor.BottomRight, -16, 24),
            receiveEffect = Kit.ReceiveEffect(190));
        // Single throws unless the done mark has exactly one Box child, so Kit.DoneMark has to
        // keep that shape.
        receivedMark.Children.OfType<Box>().Single().Pinned(Anchor.BottomRight, -16, 20);
        txtName.Wraps = txtReward.Wraps = false;
        btn.Clicked += OnClick;
        btn.Attach(this);
    }
}

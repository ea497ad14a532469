/*
 * Draws one day of the calendar as a card with its reward, its day chip and the layers for its
 * state. The constructor builds an ItemSlot_Detail around the card, and that slot later shows the
 * reward and takes the click handler. The owner sets everything else through the small setters,
 * and SetDay must be called to give the card its size and colour.
 */
namespace Tuskleaf.Game;

/// <summary>A day of the newcomer's calendar: a card to tap for its present.</summary>
public sealed class NewAttendanceSlot : Component
{
    private const float Height = 314;

    private static readonly Colour[] Colours =
        [Palette.Water, Palette.Pink, Palette.Grass, Palette.Lilac, Palette.Orange, Palette.Teal, Palette.Gold];

    private readonly Button card = new();
    private readonly Label txtDay = Kit.Text(size: Kit.Small);
    private readonly ItemSlot rewardSlot;
    private readonly Box receivedMark, receivableEff, finery;

    public NewAttendanceSlot()
    {
        var (icon, count, name) = (Kit.Icon(160), Kit.Outlined(size: Kit.Large), Kit.Text(size: Kit.Small));
        // The count's box is only 130 wide, so a long number would otherwise break over two lines.
        count.Wraps = false;
        // The rays in the finery are 1000 across while the card is 314 high, so the finery's box
        // clips its content to keep it within the card.
        rewardSlot = new ItemSlot_Detail(card, icon, count, name).Holding(
        [
            finery = new Box().Filling(4).Clipping(28).Holding(
                Kit.Icon(1000, Sprites.Get("fx", "rays")).Spinning(30),
                Sparkles.Twinkles(840, 240),
                Kit.Icon("balloon", 240).At(-300, 0).Tilted(8).Bobbing(seconds: 2.6f),
                Kit.Icon("balloon", 240).At(300, 0).Tilted(-8).Bobbing()),
            Kit.Halo(250).At(0, 10),
            icon.At(0, 10),
            count.Aligned(Anchor.Right).Sized(130, 56).At(46, -48),
            name.Sized(276, 72).Pinned(Anchor.Bottom, y: 6),
            receivedMark = new Picture(Plates.Frost).Filling().Holding(Kit.Icon("pawStamp", 190).At(0, 6).Tilted(-12)),
            Kit.Chip(txtDay, 170, 46).Pinned(Anchor.Top, y: -12),
            receivableEff = Kit.ClaimGlow().Holding(Sparkles.Twinkles(240, 240), Kit.Icon("hand", 104).At(-92, -36).Tilted(-40).Bobbing(8, 0.9f)),
        ]);
        card.Attach(this);
    }

    /// <summary>A card that is wider than it is high has room for some finery.</summary>
    public void SetDay(int day, float width)
    {
        txtDay.Text = string.Format(expressions.f_calendar_day, day);
        // Days count from 1, and the colours start over after the seventh: day 8 gives (8 - 1) % 7
        // = 0, the first colour again.
        card.Sized(width, Height).Sprite = Plates.Tinted(Colours[(day - 1) % Colours.Length]);
        finery.IsOn = width > Height;
    }

    /// <summary>
    /// Independent of the receivable effect: after a claim the owner has to switch this on and the
    /// effect off.
    /// </summary>
    public void SetReceivedMark(bool isOn) => receivedMark.IsOn = isOn;

    public void SetReceivableEffect(bool isOn) => receivableEff.IsOn = isOn;

    public void SetReward(Asset reward) => rewardSlot.Show(reward);

    public void SetClickHandler(Action handler) => rewardSlot.SetClickCallback(handler);
}

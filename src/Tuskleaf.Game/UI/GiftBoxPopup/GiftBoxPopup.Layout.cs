/*
 * Builds the gift sheet and animates the rewards. The stage, the info panel and the reward grid
 * share one spotlight, and LoadPage and ILoadRewards choose which of them shows. ShowRewards fills
 * the grid through BuildSlot, whose cards each start at the mouth of the box and fly to their own
 * cell.
 */
namespace Tuskleaf.Game;

public sealed partial class GiftBoxPopup
{
    private const int columnCount = 4;
    private const float StageHeight = 1060, GridHeight = 740, CellSize = 200, CellGap = 16, FlightSeconds = 0.45f, SecondsApart = 0.05f;

    private readonly Flow slotParent = Flow.Grid(columnCount, CellGap);

    public GiftBoxPopup() => Kit.Sheet(this, "t_menu_gift", Kit.SheetHeight,
    [
        (categories = new TabRow<GiftBoxSlot>(static () => new(), OnClickCategory)).Pinned(Anchor.Top),
        Kit.Spotlight(Kit.SheetWidth, StageHeight,
        [
            (stage = new GiftBoxStage()).Filling(6),
            infoPanel = new Box().Filling().Holding(
                Kit.Card(860, 110).Pinned(Anchor.Top, y: -30).Holding(txtInfo = Kit.Text(size: 32).Inset(24, 8, 24, 14)),
                notExistPanel = Kit.Chip(Kit.Text("m_box_not_exist"), 720, 80).Pinned(Anchor.Bottom, y: 40)),
            (rewardSlots = new RowList<ItemSlot>(slotParent, BuildSlot)).CentredOn(Anchor.Top, y: -24 - GridHeight / 2),
        ]).Pinned(Anchor.Top, y: -GiftBoxSlot.Height - 14),
        Flow.Row(24,
            btnOk = Kit.TextButton("w_ok", Tone.Plain, 300, 124),
            btnOpen = Kit.TextButton("t_box_open", Tone.Gold, 460, 124)).Pinned(Anchor.Bottom),
    ]);

    private void ShowRewards(List<Asset> rewards)
    {
        rewardSlots.Fill(rewards, static (slot, reward) => slot.Show(reward));
        var rows = (rewards.Count + columnCount - 1) / columnCount;
        // Shrinks the grid to fit 740, but never enlarges it. Twelve rewards make 3 rows, 632
        // high, and stay at full size; sixteen make 4 rows, 848 high, and are scaled to about
        // 0.87. The list must not be empty; the treats in each box see to that.
        slotParent.Scaled(Math.Min(1, GridHeight / (rows * (CellSize + CellGap) - CellGap)));
    }

    /// <summary>A card that flies out of the box to its place, a moment after the one before it.</summary>
    private ItemSlot BuildSlot()
    {
        // The delay is fixed when the slot is built, from the number already in the list: with
        // five there it is 0.25 seconds.
        var (icon, count, delay) = (Kit.Icon(150), Kit.Outlined(size: Kit.Large), rewardSlots.Count * SecondsApart);
        var card = Kit.Card(CellSize, CellSize).Holding(
            new Picture(Plates.Tinted(Palette.Water)).Inset(12, 12, 12, 20).Holding(icon.At(0, 4)),
            count.Aligned(Anchor.Right).Sized(120, 56).Pinned(Anchor.BottomRight, -20, 16));
        var cell = new Button().Sized(CellSize, CellSize);
        // Only the card moves. The cell keeps its place in the grid and serves as the fixed point
        // of the flight.
        var slot = new ItemSlot(cell.Holding(card.Moving(new Clip("in", delay + FlightSeconds, Fly))), icon, count);
        slot.ConnectItemGuide(guide);
        return slot;

        void Fly(float t)
        {
            // The wait is part of the clip: a delay of 0.45 makes it 0.9 seconds long, with the
            // flight in its second half.
            var flown = Ease.Between(t, delay / (delay + FlightSeconds), 1);
            // The offset shrinks from the mouth's position, as seen from the cell, to zero. It is
            // worked out on each call, so it allows for the cell's current place and scale.
            card.Scaled(Ease.Pop(flown)).Tilted(40 * (1 - flown)).Offset = cell.FromScreen(stage.Mouth) * (1 - Ease.Out(flown));
        }
    }
}

/*
 * Builds the package sheet from top to bottom: tabs, the stage with its three preview panels and
 * the clock, the name and description, then the rewards above the shop sign. The panels are
 * stacked on the same stage, and LoadPreview leaves one of them on. FitSubRewards runs after each
 * filling of the reward list to size its rows.
 */
namespace Tuskleaf.Game;

public sealed partial class FurnitureShopPopup
{
    /// <summary>
    /// Each position builds on the one before: the text starts 14 + 600 + 10 = 624 below the tabs'
    /// height, so a change to StageHeight moves it too.
    /// </summary>
    private const float StageTop = TabRow.Height + 14, StageHeight = 600, TextTop = StageTop + StageHeight + 10, RewardsHeight = 368;
    private const float RowGap = 10;

    /// <summary>
    /// Offsets of the panda's box in LoadPandaPreview, without and with a flying.
    /// </summary>
    private static readonly Vector2 normalPos = new(0, -10), flyingPos = new(0, -30);

    public FurnitureShopPopup()
    {
        // The panels and the clock are made before the sheet, which takes them as finished
        // children of the stage.
        typeAPanel = new Box().Holding((typeAProductImage = Kit.Icon(460)).At(0, -30).Bobbing()).PoppingIn();
        typeBPanel = new Box().Holding(typeBPreview = new PandaPreviewManager(860, 520));
        typeCPanel = new Box().Holding(
            (typeCProductImage = Kit.Icon(360)).At(-220, -50).Bobbing(),
            new Box().At(200, 0).Holding(typeCPreview = new PandaPreviewManager(480, 520)));
        clock = Kit.TimeChip(txtRemainTs = Kit.Text(size: 40), 270, 64);
        // Writes into the clock's own label, so the label has to exist first.
        countdown = new Countdown(txtRemainTs);

        // The tabs are numbered rather than named, which is why 104 is wide enough for each.
        Kit.Sheet(this, "t_package_timed", 1370,
        [
            (categories = new TabRow<CategorySlot>(static () => new CategorySlot().Sized(104, TabRow.Height), OnClickCategory)).Pinned(Anchor.Top),
            Kit.Spotlight(Palette.Orange, Kit.SheetWidth, StageHeight, typeAPanel, typeBPanel, typeCPanel, clock.Pinned(Anchor.TopRight, -22, -22))
                .Pinned(Anchor.Top, y: -StageTop),
            txtName = Kit.Text(size: 50).Sized(Kit.SheetWidth, 68).Pinned(Anchor.Top, y: -TextTop),
            txtDescription = Kit.Note().Sized(Kit.SheetWidth, 64).Pinned(Anchor.Top, y: -TextTop - 62),
            (mainRewardSlot = MainRewardSlot()).Pinned(Anchor.BottomLeft, y: ShopSign.Height + 18),
            new Box().Sized(524, RewardsHeight + 28).Pinned(Anchor.BottomRight, y: ShopSign.Height + 2)
                .Holding(Kit.Scroll(subRewards = new RowList<ItemSlot>(Flow.Column(RowGap), SubRewardSlot))),
            (sign = new ShopSign(Kit.SheetWidth)).Pinned(Anchor.Bottom),
        ]);
    }

    /// <summary>Two or three rows share the main reward's height between them; more than that scroll.</summary>
    private void FitSubRewards()
    {
        // Two rows get (368 + 10) / 2 - 10 = 179 each and three get 116, so rows and gaps add up
        // to 368. One row is sized as if there were two, and four or more keep 116.
        foreach (var row in subRewards)
            row.Box.Size = row.Box.Size with { Y = (RewardsHeight + RowGap) / Math.Clamp(subRewards.Count, 2, 3) - RowGap };
    }

    /// <summary>
    /// The rays and the icon share one offset, so the light stays centred behind the picture. The
    /// card is RewardsHeight high, the height that FitSubRewards divides among the rows beside it.
    /// </summary>
    private static ItemSlot MainRewardSlot()
    {
        var (icon, name) = (Kit.Icon(220), Kit.Text());
        var card = new Picture(Plates.ChosenCard).Sized(384, RewardsHeight)
            .Holding(Kit.Rays(270).At(0, 44), icon.At(0, 44).Bobbing(5), name.Sized(352, 92).Pinned(Anchor.Bottom, y: 18));
        return new ItemSlot(card, icon, name);
    }

    /// <summary>
    /// RowList calls this for each new row. The height of 116 is only a start, since FitSubRewards
    /// sets it again; the name is inset from all sides and follows the new height.
    /// </summary>
    private static ItemSlot SubRewardSlot()
    {
        var (icon, name) = (Kit.Icon(88), Kit.Text(size: 34));
        var card = Kit.Card(524, 116).Holding(icon.Pinned(Anchor.Left, 20, 4), name.Aligned(Anchor.Left).Inset(126, 8, 16, 16));
        return new ItemSlot(card, icon, name);
    }
}

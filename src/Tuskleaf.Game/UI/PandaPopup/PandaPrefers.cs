/*
 * Shows a panda's liked and hated items as two rows of slots set side by side. The constructor
 * fixes the slot size and each row's tint and mark, and LoadPrefers then fills both rows from the
 * panda's data.
 */
namespace Tuskleaf.Game;

/// <summary>What a panda likes and dislikes: small in one line, or large with names.</summary>
public sealed class PandaPrefers : Component
{
    public const float Small = 92, Large = 150;

    private readonly RowList<ItemSlot_Detail> likeSlots, hateSlots;

    public PandaPrefers(float size)
    {
        likeSlots = new RowList<ItemSlot_Detail>(Flow.Row(8), () => BuildSlot(size, Palette.Pink, "heart"));
        hateSlots = new RowList<ItemSlot_Detail>(Flow.Row(8), () => BuildSlot(size, Palette.Stone, "heartBroken"));
        Flow.Row(28, likeSlots, hateSlots).Attach(this);
    }

    public void LoadPrefers(PandaCSV csv)
    {
        Fill(likeSlots, csv.likeAssetTypes, csv.likeAssetIds);
        Fill(hateSlots, csv.hateAssetTypes, csv.hateAssetIds);
    }

    /// <summary>
    /// Pairs each type with the id at the same index. Zip stops at the shorter array, so an entry
    /// without a partner is dropped.
    /// </summary>
    private static void Fill(RowList<ItemSlot_Detail> slots, int[] types, int[] ids) =>
        slots.Fill(types.Zip(ids), static (slot, thing) => slot.Show(new Asset(thing.First, thing.Second, 0)));

    private static ItemSlot_Detail BuildSlot(float size, Colour colour, string mark)
    {
        var icon = Kit.Icon(size * 0.8f);
        // Only sizes from Large up get a name: 92 gives a bare tile of 118 by 92, and 150 gives
        // one of 176 by 150 with a label.
        var name = size < Large ? null : Kit.Text(size: Kit.Small).Aligned(Anchor.Top).Sized(size + 32, 104);
        var tile = new Picture(Plates.Tinted(colour)).Sized(size + 26, size)
            .Holding(icon, Kit.Icon(mark, 22 + size * 0.2f).CentredOn(Anchor.BottomRight, -14, 14));
        return new ItemSlot_Detail(name is null ? tile : Flow.Column(10, tile, name), icon, null, name);
    }
}

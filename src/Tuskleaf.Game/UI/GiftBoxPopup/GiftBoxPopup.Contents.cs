/*
 * Decides what a gift box holds, and only that: the caller takes the box and grants the list. Each
 * size joins the same helpers with a higher limit, and the big box adds accessories.
 */
namespace Tuskleaf.Game;

public sealed partial class GiftBoxPopup
{
    /// <summary>
    /// Any id other than the big or medium box is drawn as a small one.
    /// </summary>
    public static List<Asset> DrawContents(ItemEnum box)
    {
        List<Asset> rewards = [];
        if (box == ItemEnum.BoxBig)
            GainBigBox(rewards);
        else if (box == ItemEnum.BoxMedium)
            GainMediumBox(rewards);
        else
            GainSmallBox(rewards);
        return rewards;
    }

    /// <summary>
    /// A limit of 1 leaves no chance in the amounts: one hat, one clothes, one flying, 1 paint, 5
    /// cash and 1 food, unless a table is empty.
    /// </summary>
    private static void GainSmallBox(List<Asset> rewards) => rewards.AddRange([.. Outfits(1), .. Treats(1, goldTickets: 0)]);

    private static void GainMediumBox(List<Asset> rewards) => rewards.AddRange([.. Outfits(2), .. Treats(2, goldTickets: 1)]);

    private static void GainBigBox(List<Asset> rewards) => rewards.AddRange(
    [
        .. Outfits(3),
        .. Cards(AssetEnum.Accessory, AccessoryCSVContainer.GetInstance().GetRandomAccessory, 3),
        .. Treats(3, goldTickets: 2),
    ]);

    /// <summary>
    /// Each of the three sorts rolls its own number of cards, so a limit of 3 gives 3 to 9 cards in
    /// all.
    /// </summary>
    private static Asset[] Outfits(int most)
    {
        var supplies = PandaSupplyCSVContainer.GetInstance();
        return
        [
            .. Cards(AssetEnum.Skin, () => supplies.GetRandomSkin(SkinCSV.HatType), most),
            .. Cards(AssetEnum.Skin, () => supplies.GetRandomSkin(SkinCSV.ClothesType), most),
            .. Cards(AssetEnum.Flying, supplies.GetRandomFlying, most),
        ];
    }

    private static IEnumerable<Asset> Treats(int most, int goldTickets)
    {
        const int Gems = 5;
        yield return Asset.Item(ItemEnum.Paint, Between(1, most));
        if (goldTickets > 0)
            yield return Asset.Item(ItemEnum.GoldTicket30Minutes, goldTickets);
        // A limit of 3 gives any whole amount from 5 to 15, not just multiples of 5.
        yield return Asset.Item(ItemEnum.Cash, Between(Gems, Gems * most));
        yield return Asset.Item(ItemEnum.Food, Between(1, most));
    }

    /// <summary>From one card up to that many, each an entry of its own; none from an empty table.</summary>
    private static IEnumerable<Asset> Cards(AssetEnum kind, Func<EquipmentCSV?> draw, int most) =>
        Enumerable.Range(0, Between(1, most)).Select(_ => draw()).OfType<EquipmentCSV>().Select(row => new Asset(kind, row.id, 1));

    /// <summary>
    /// Both ends can come up: the upper bound passed on is exclusive, hence the 1 added.
    /// </summary>
    private static int Between(int least, int most) => Chance.Int(least, most + 1);
}

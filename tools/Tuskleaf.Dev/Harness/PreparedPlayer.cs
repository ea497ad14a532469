/*
 * Gives a player possessions by gaining and upgrading through the game's own storage, instead of
 * playing up to them. The presets only hold amounts; Grant turns these into furniture, dressed
 * pandas, accessories, room things and items, and ends with Settle. It adds to what is already
 * held, and needs the tables and PlayerStorage to be started first, as Player.StartState does.
 * PileUpGoods and Settle depend on no preset and can be called by themselves.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Dev;

/// <summary>A player who has come some way. Nothing is waiting to pop up, and no gift is due for some minutes.</summary>
/// <param name="Furniture">How many are owned, in the order of buying.</param>
/// <param name="Share">How much of the accessories and of the room's things is owned, from 0 to 1.</param>
public sealed record PreparedPlayer(int Furniture, int Pandas, float Share, long Gold)
{
    public static PreparedPlayer Early => new(Furniture: 3, Pandas: 1, Share: 0, Gold: 600);

    public static PreparedPlayer Mid => new(Furniture: 14, Pandas: 3, Share: 0.5f, Gold: 25_000_000);

    public static PreparedPlayer Late => new(Furniture: 40, Pandas: 5, Share: 1, Gold: 900_000_000_000);

    private static VellmoorCSVContainer Land => VellmoorCSVContainer.GetInstance();

    private static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();

    public static void PileUpGoods()
    {
        foreach (var furnitureId in Land.furnitures.Keys.Take(3))
            IncomeManager.Instance.CreateGoods(furnitureId, Land.pandas.Keys.First());
    }

    /// <summary>Ends the tutorial, claims today's calendar and starts every gift's wait afresh.</summary>
    public static void Settle()
    {
        var (saves, now) = (DB<SaveDB>(), TimeManager.StoredNow());
        // Pupil.HasGraduated looks up the row after this one, and none follows the highest key.
        saves.SetValue(SaveEnum.tutorialId, TutorialCSVContainer.GetInstance().tutorial.Keys.Max());
        // The same layout as Player.Attend writes: the day claimed, then the time of the claim.
        saves.SetValue(SaveEnum.newAttendance, new List<string> { "1", now });
        foreach (var timer in (SaveEnum[])[SaveEnum.balloonGiftTs, SaveEnum.luckyPocketGiftTs, SaveEnum.letterGiftTs, SaveEnum.lastOffRewardTs])
            saves.SetValue(timer, now);
    }

    public void Grant()
    {
        // Earlier pieces get higher levels: for 3 pieces the integer division gives levels 2, 2
        // and 1.
        foreach (var (index, row) in Land.furnitures.Values.Take(Furniture).Index())
            Furnish(row, level: 1 + (Furniture - index) / 2);

        foreach (var pandaId in Land.pandas.Keys.Take(Pandas))
            Dress(pandaId);

        foreach (var (index, accId) in Some(AccessoryCSVContainer.GetInstance().accs.Keys).Index())
        {
            Give(AssetEnum.Accessory, accId, 4);
            // The index counts the accessories given, not the table's rows: numbers 0, 2 and 4 go
            // on the furniture at those positions, and the odd ones stay unworn.
            if (index % 2 == 0)
                DB<FurnitureDB>().EquipAccessory(Land.furnitures.GetAt(index).Key, accId);
        }

        foreach (var objId in Some(RoomCSVContainer.GetInstance().roomObjs.Keys))
            Give(AssetEnum.Room, objId);

        GiveItems();
        Settle();
    }

    private static void Give(AssetEnum kind, int id, long count = 1) => PlayerStorage.GetInstance().Gain(new Asset(kind, id, count));

    private static void Furnish(FurnitureCSV row, int level)
    {
        // The price depends on the level reached, so each pass looks it up anew and hands it over
        // before the upgrade.
        while (DB<FurnitureDB>().GetLevel(row.id) < level)
        {
            PlayerStorage.GetInstance().Gain(row.GetPrice(DB<FurnitureDB>().GetLevel(row.id)));
            DB<FurnitureDB>().Upgrade(row.id);
        }
    }

    /// <summary>Its first hat, clothes and flying are made and worn; of the others it has only cards.</summary>
    private static void Dress(int pandaId)
    {
        Give(AssetEnum.Panda, pandaId);
        foreach (var ofType in Supplies.skins.Values.Where(row => row.pandaId == pandaId).GroupBy(static row => row.skinType))
        {
            var worn = ofType.First();
            Give(AssetEnum.Skin, worn.id, worn.GetUpgradePrice(0) + 1);
            // Where a type has a single row, first and last are the same skin, which then gets
            // both gifts.
            Give(AssetEnum.Skin, ofType.Last().id, ofType.Last().GetUpgradePrice(0));
            DB<SkinDB>().Upgrade(worn.id);
            DB<PandaDB>().EquipSkin(pandaId, worn.id);
        }

        // Each panda dressed needs a flying in the table, since First throws without one; having
        // no skins merely skips the loop above.
        var ridden = Supplies.flyings.Values.First(row => row.pandaId == pandaId);
        Give(AssetEnum.Flying, ridden.id, ridden.GetUpgradePrice(0) + 1);
        DB<FlyingDB>().Upgrade(ridden.id);
        DB<PandaDB>().EquipFlying(pandaId, ridden.id);
    }

    private void GiveItems() => PlayerStorage.GetInstance().Gain(
    [
        Asset.Item(ItemEnum.Gold, Gold), Asset.Item(ItemEnum.Cash, 1500), Asset.Item(ItemEnum.Paint, 120), Asset.Item(ItemEnum.Food, 200),
        Asset.Item(ItemEnum.BoxSmall, 3), Asset.Item(ItemEnum.BoxMedium, 2), Asset.Item(ItemEnum.BoxBig, 1),
    ]);

    /// <summary>
    /// Chooses by position, not by id: a share of 0 takes none, above 0 and up to 0.5 every other
    /// one, and above 0.5 all. At 0.25, 0 &lt; 0.5 holds but 1 &lt; 0.5 does not.
    /// </summary>
    private IEnumerable<int> Some(IEnumerable<int> ids) => ids.Where((_, index) => index % 2 < Share * 2);
}

/*
 * Spends cards on the pandas' equipment and on accessories for the furniture. Dress handles one
 * piece per call, going from the panda's tab to the category and then to the marked slot. Decorate
 * pairs accessories with furniture and calls Arrange for the first pair with something to move or
 * raise, so later pairs wait for another call.
 */
namespace Tuskleaf.Dev;

// What the cards are for.
internal sealed partial class Regular
{
    /// <summary>Makes or raises every piece that has its cards, and puts the new ones on.</summary>
    private void Dress()
    {
        if (!HasBadge(AlarmEnum.SkinUpgrade) && !HasBadge(AlarmEnum.FlyingUpgrade))
            return;

        var screen = player.Open<EquipmentPopup>(PopupEnum.EquipmentPopup);
        player.Tap(screen.pandaCategories.First(static tab => EquipmentPopup.ExistUpgradeEquipment(tab.key)));
        player.Tap(Within<CategorySlot>(screen).First(tab => tab is not PandaCategorySlot && player.Sees("alarmObj", tab)));
        var piece = screen.slots.First(slot => player.Sees("upObj", slot));
        // Read before the taps below, since making the piece can take its lock away.
        var isNew = player.Sees("lockObj", piece);
        player.Tap(piece);
        player.Tap("btnDown", screen);
        if (isNew && PlayerStorage.DB<PandaDB>().Exist(screen.PandaId))
            player.Tap("btnUp", screen);
    }

    /// <summary>Keeps the accessories on the newest furniture, three to a piece, and raises those that have their cards.</summary>
    private void Decorate()
    {
        var accessories = PlayerStorage.DB<AccessoryDB>();
        var owned = AccessoryCSVContainer.GetInstance().accs.Values.Reverse().Where(row => accessories.Exist(row.id));
        var newest = Tables.furnitures.Values.Reverse().Where(static row => Furniture.Exist(row.id));
        // Both lists run from the end of their tables, so the last accessories go to the last
        // furniture. Seven owned accessories make sets of 3, 3 and 1, and Zip drops a set that has
        // no furniture left to go with.
        foreach (var (set, carrier) in owned.Chunk(Globals.accessoryCount).Zip(newest))
        {
            if (set.Any(row => IsElsewhere(row, carrier) || CanRaise(row)))
            {
                Arrange(set, carrier);
                return;
            }
        }
    }

    private void Arrange(AccessoryCSV[] set, FurnitureCSV carrier)
    {
        player.Tap("btnManage", FindInList(carrier));
        var slots = Within<AccessorySlot>(player.WaitForScreen(PopupEnum.AccessoryPopup)).Where(static slot => slot is not FurnitureAccSlot);
        foreach (var slot in slots.Where(slot => set.Contains(slot.csv)))
        {
            if (IsElsewhere(slot.csv!, carrier))
                player.Tap("btn", slot);
            if (CanRaise(slot.csv!))
                player.Tap("btnUpgrade", slot);
        }
    }

    private static bool IsElsewhere(AccessoryCSV row, FurnitureCSV carrier) => Furniture.GetFurnitureIdWithAcc(row.id) != carrier.id;

    /// <summary>
    /// False at the highest level, however many cards are held. Below it, exactly the needed number
    /// is enough.
    /// </summary>
    private static bool CanRaise(AccessoryCSV row) =>
        PlayerStorage.DB<AccessoryDB>() is var db && db.GetLevel(row.id) < row.maxLevel && db.GetCount(row.id) >= db.GetNeedCardCount(row.id);
}

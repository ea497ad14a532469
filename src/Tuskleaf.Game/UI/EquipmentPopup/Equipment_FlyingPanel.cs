/*
 * Ties the shared panel to flyings, of which a panda has one equipped at a time: IsWorn compares a
 * single id, and UnEquip needs only the panda.
 */
namespace Tuskleaf.Game;

/// <summary>The flyings.</summary>
public sealed class Equipment_FlyingPanel(EquipmentPopup popup)
    : Equipment_Panel<FlyingData, FlyingCSV>(popup, PlayerStorage.DB<FlyingDB>(), AssetEnum.Flying)
{
    protected override OrderedDictionary<int, FlyingCSV> Rows => container.flyings;

    protected override bool IsWorn(FlyingCSV row) => pandaDB.GetFlyingId(row.pandaId) == row.id;

    protected override void Equip(FlyingCSV row) => pandaDB.EquipFlying(row.pandaId, row.id);

    protected override void UnEquip(FlyingCSV row) => pandaDB.UnEquipFlying(row.pandaId);
}

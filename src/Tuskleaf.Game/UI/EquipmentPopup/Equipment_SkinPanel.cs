/*
 * Serves the hats or the clothes, depending on skinType. A panda can have several skins on, so
 * IsWorn searches a collection and UnEquip has to name the piece as well as the panda.
 */
namespace Tuskleaf.Game;

/// <summary>The hats, or the clothes.</summary>
public sealed class Equipment_SkinPanel(EquipmentPopup popup, int skinType)
    : Equipment_Panel<SkinData, SkinCSV>(popup, PlayerStorage.DB<SkinDB>(), AssetEnum.Skin)
{
    protected override OrderedDictionary<int, SkinCSV> Rows => container.skins;

    protected override bool IsListed(SkinCSV row) => row.skinType == skinType && base.IsListed(row);

    protected override bool IsWorn(SkinCSV row) => pandaDB.GetSkins(row.pandaId).Contains(row.id);

    protected override void Equip(SkinCSV row) => pandaDB.EquipSkin(row.pandaId, row.id);

    protected override void UnEquip(SkinCSV row) => pandaDB.UnEquipSkin(row.pandaId, row.id);
}

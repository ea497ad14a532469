/*
 * Keeps a level and a list of placed accessories for each owned furniture; having a record is what
 * counts as owning it. Upgrade and Gain both end in RaiseLevel, which stores the new level before
 * OnFinishUpgradeFurniture updates the shop, the save counters and the observers. Placing or
 * removing an accessory ends in ApplyProperty, which rebuilds the modifiers from the records.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The furniture that the player owns, with its levels and the accessories placed on it.</summary>
public sealed class FurnitureDB : IDatabase
{
    private readonly Records<FurnitureData> furnitures = new(nameof(DBEnum.Furniture));
    private readonly ModifierSet modifiers = new();

    private static OrderedDictionary<int, FurnitureCSV> Rows => VellmoorCSVContainer.GetInstance().furnitures;

    /// <summary>Pays for the next level. Buying a furniture is its upgrade to level 1.</summary>
    public ResponseCode Upgrade(int id)
    {
        if (!Rows.TryGetValue(id, out var row))
            return ResponseCode.InvalidRequest;
        // A furniture not yet owned has level 0, so buying it costs GetPrice(0). Payment comes
        // before RaiseLevel, so a refusal leaves the level as it was.
        if (!Storage.Use(row.GetPrice(GetLevel(id))))
            return ResponseCode.NotEnoughMoney;

        RaiseLevel(id);
        return ResponseCode.Success;
    }

    public override bool Gain(Asset asset)
    {
        // A furniture already owned is refused rather than levelled up, and the count is ignored:
        // an asset with a count of 3 still raises the level once.
        if (asset.Kind != AssetEnum.Furniture || Exist(asset.id))
            return false;

        RaiseLevel(asset.id);
        return true;
    }

    public int GetLevel(int furId) => furnitures.Find(furId)?.level ?? 0;

    public override long GetCount(int assetId) => Exist(assetId) ? 1 : 0;

    public override bool Exist(int id) => furnitures.Has(id);

    /// <summary>How many are owned in a region, or in all of them for 0.</summary>
    public int GetFurnitureCount(int regionId = 0) => OwnedIn(regionId).Count();

    /// <summary>
    /// The list pattern matches only a list with at least one entry, so Chance.Pick is not called
    /// on an empty one.
    /// </summary>
    public int GetRandomOwnFurniture(int regionId) => OwnedIn(regionId).ToList() is [_, ..] owned ? Chance.Pick(owned).id : 0;

    public List<int>? GetAccessories(int furnitureId) => furnitures.Find(furnitureId)?.equipAccs;

    public int GetAccessoryCount(int furnId) => GetAccessories(furnId)?.Count ?? 0;

    public int GetFurnitureIdWithAcc(int accId) => CarrierOf(accId)?.id ?? 0;

    /// <summary>Places an accessory, taking it off any other furniture.</summary>
    public void EquipAccessory(int furnitureId, int accId)
    {
        if (!DB<AccessoryDB>().Exist(accId) || furnitures.Find(furnitureId) is not { } target || target.IsAccEquipped(accId))
            return;

        // Taking it off the old carrier first keeps the accessory on one furniture, which
        // CarrierOf relies on when it returns the first match.
        CarrierOf(accId)?.UnEquipAccessory(accId);
        target.EquipAccessory(accId);
        ApplyProperty();
    }

    public void UnEquipAccessory(int furnitureId, int accId)
    {
        furnitures.Find(furnitureId)?.UnEquipAccessory(accId);
        ApplyProperty();
    }

    /// <summary>
    /// AccessoryDB also calls this after an accessory gains a level, since the modifier depends on
    /// both that level and the furniture carrying it.
    /// </summary>
    public override void ApplyProperty() => modifiers.Replace(
        from furniture in furnitures
        from accId in furniture.equipAccs
        select DB<AccessoryDB>().CreateProperty(accId, furniture.id));

    public override JsonObject SerializeJson(JsonObject document) => furnitures.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => furnitures.ReadFrom(document);

    private static void OnFinishUpgradeFurniture(int id, int lv)
    {
        var saves = DB<SaveDB>();
        if (lv == 1)
        {
            if (Rows.TryGetValue(id, out var row))
                DB<ShopDB>().CreateShopProduct(row.openShopProductId);
            saves.SetValue(SaveEnum.receiveFurnitureFlag, 0);
            saves.CheckGifts(isNewFurniture: true);
        }
        else
        {
            saves.IncrValue(SaveEnum.dailyFurnitureUpCount);
        }

        PlayerObserver.RaiseUpgradeFurniture(id, lv);
    }

    private void RaiseLevel(int id)
    {
        // The level is raised first because the follow-up branches on the new value: going from 0
        // to 1 opens the shop product and checks gifts, while 1 to 2 counts as a daily upgrade.
        furnitures.Ensure(id).IncrLevel();
        OnFinishUpgradeFurniture(id, GetLevel(id));
    }

    private FurnitureData? CarrierOf(int accId) => furnitures.FirstOrDefault(furniture => furniture.IsAccEquipped(accId));

    private IEnumerable<FurnitureCSV> OwnedIn(int regionId) =>
        Rows.Values.Where(row => (regionId == 0 || row.regionId == regionId) && Exist(row.id));
}

namespace Tuskleaf.Game;

/// <summary>The accessories for furniture. Which furniture carries one is known to <see cref="FurnitureDB"/>.</summary>
public sealed class AccessoryDB() : EquipmentDB<AccessoryData>(DBEnum.Accessory, SaveEnum.dailyAccessoryUpCount)
{
    private static AccessoryCSVContainer Tables => AccessoryCSVContainer.GetInstance();

    public override bool Gain(Asset asset)
    {
        if (asset.Kind != AssetEnum.Accessory)
            return false;

        if (!Exist(asset.id))
            Pieces.Ensure(asset.id).IncrLevel();
        Pieces.Ensure(asset.id).IncrCount(asset.count);
        return true;
    }

    public override bool Exist(int assetId) => Pieces.Has(assetId);

    public bool OwnAccessory(int accId) => Exist(accId);

    public ResponseCode Upgrade(int accId) => SpendCards(accId);

    /// <summary>The accessory's modifier on that furniture; an empty one if it is not owned.</summary>
    public Property CreateProperty(int accId, int furnitureId) =>
        Exist(accId) && Tables.accs.TryGetValue(accId, out var row) ? row.CreateProperty(GetLevel(accId), furnitureId) : default;

    // An accessory only counts while it is placed, so its modifier belongs to the furniture.
    public override void ApplyProperty() => DB<FurnitureDB>().ApplyProperty();

    protected override int? PriceOf(AccessoryData piece) => Tables.accs.TryGetValue(piece.id, out var row)
        ? Tables.levels.GetValueOrDefault(row.classId)?.GetNeedCardCount(piece.level)
        : null;
}

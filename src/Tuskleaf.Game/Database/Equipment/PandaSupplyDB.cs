namespace Tuskleaf.Game;

/// <summary>Equipment for pandas: its cards come singly or in sets, and it counts from level 1 on, worn or not.</summary>
public abstract class PandaSupplyDB<TData, TRow>(DBEnum section, SaveEnum dailyUpgrades, AssetEnum pieceKind, AssetEnum setKind)
    : EquipmentDB<TData>(section, dailyUpgrades)
    where TData : EquipmentData, ISavedRecord<TData>
    where TRow : PandaSupplyCSV
{
    private readonly ModifierSet modifiers = new();

    protected abstract OrderedDictionary<int, TRow> Rows { get; }

    protected IEnumerable<TRow> Owned => Rows.Values.Where(row => Exist(row.id));

    public override bool Gain(Asset asset)
    {
        if (asset.Kind == setKind)
        {
            foreach (var row in Rows.Values.Where(row => row.group == asset.id))
                Gain(new Asset(pieceKind, row.id, asset.count));
            return true;
        }

        if (asset.Kind != pieceKind || !Rows.ContainsKey(asset.id))
            return false;

        Pieces.Ensure(asset.id).IncrCount(asset.count);
        return true;
    }

    public override bool Exist(int assetId) => GetLevel(assetId) > 0;

    public bool HasCardsFor(TRow row) => GetCount(row.id) >= row.GetUpgradePrice(GetLevel(row.id));

    /// <summary>Whether one of those pieces belongs to an adopted panda and can be made or upgraded now.</summary>
    public bool ExistUpgradable(Func<TRow, bool> among) =>
        Rows.Values.Any(row => among(row) && DB<PandaDB>().Exist(row.pandaId) && HasCardsFor(row));

    public Response Upgrade(int id) => new((int)SpendCards(id), null);

    public override void ApplyProperty() =>
        modifiers.Replace(Owned.Select(row => row.CreateProperty(GetLevel(row.id), WearerOf(row.id))));

    /// <summary>The panda that wears the piece; 0 for none.</summary>
    protected abstract int WearerOf(int id);

    protected override int? PriceOf(TData piece) => Rows.GetValueOrDefault(piece.id)?.GetUpgradePrice(piece.level);
}

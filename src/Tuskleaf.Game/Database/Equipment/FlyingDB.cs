/*
 * Binds the card, set and level rules of PandaSupplyDB to the flying table, and asks PandaDB who
 * wears each piece.
 */
namespace Tuskleaf.Game;

/// <summary>The pandas' flying vehicles.</summary>
public sealed class FlyingDB()
    : PandaSupplyDB<FlyingData, FlyingCSV>(DBEnum.Flying, SaveEnum.dailyFlyingUpCount, AssetEnum.Flying, AssetEnum.FlyingSet)
{
    protected override OrderedDictionary<int, FlyingCSV> Rows => PandaSupplyCSVContainer.GetInstance().flyings;

    protected override int WearerOf(int id) => DB<PandaDB>().GetPandaIdWithFlying(id);
}

namespace Tuskleaf.Game;

/// <summary>The pandas' hats and clothes.</summary>
public sealed class SkinDB()
    : PandaSupplyDB<SkinData, SkinCSV>(DBEnum.Skin, SaveEnum.dailySkinUpCount, AssetEnum.Skin, AssetEnum.SkinSet)
{
    protected override OrderedDictionary<int, SkinCSV> Rows => PandaSupplyCSVContainer.GetInstance().skins;

    /// <summary>The levels of the owned skins of one type, or of every type for 0.</summary>
    public int GetLevelSum(int skinType) =>
        Owned.Where(row => skinType == 0 || row.skinType == skinType).Sum(row => GetLevel(row.id));

    protected override int WearerOf(int id) => DB<PandaDB>().GetPandaIdWithSkin(id);
}

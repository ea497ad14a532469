/*
 * Holds the land's tables, whose loads StartLoads begins, and answers lookups on them. Speeches
 * are grouped into one list per effect, and the music is a plain list searched from the start. A
 * tap reaction draws on two tables: FindRandomEffect picks among a panda's effects, and
 * GetRandomSpeech picks among the lines of one effect.
 */
namespace Tuskleaf.Game;

/// <summary>The land: its regions, furniture, pandas and music.</summary>
public sealed class VellmoorCSVContainer() : CSVContainer<VellmoorCSVContainer>("vellmoor", "vellmoor")
{
    /// <summary>
    /// Taken from the base price and rounded down, so a price of 105 gives a subsidy of 31.
    /// </summary>
    private const float SubsidyShare = 0.3f;

    public OrderedDictionary<int, FurnitureCSV> furnitures { get; } = [];
    public OrderedDictionary<int, PandaCSV> pandas { get; } = [];
    public OrderedDictionary<int, PandaEffectCSV> effects { get; } = [];
    public OrderedDictionary<int, RegionCSV> regions { get; } = [];
    public OrderedDictionary<int, List<PandaSpeechCSV>> speeches { get; } = [];
    public List<LandBgmCSV> bgmList { get; } = [];

    public PandaEffectCSV? FindRandomEffect(int pandaId) =>
        Calculator.PickOrNone(effects.Values.Where(effect => effect.pandaId == pandaId));

    public PandaSpeechCSV? GetRandomSpeech(int effectId, bool isHidden) =>
        Calculator.PickOrNone(speeches.GetValueOrDefault(effectId, []).Where(line => line.isHidden == isHidden));

    /// <summary>
    /// Previous means by position in the table, not by id minus one. The first row (index 0) and an
    /// unknown id (index -1) both give null.
    /// </summary>
    public FurnitureCSV? GetPrevFurnitureCSV(int id) =>
        furnitures.IndexOf(id) is > 0 and var index ? furnitures.GetAt(index - 1).Value : null;

    /// <summary>What an advert pays towards buying the furniture.</summary>
    public Asset GetFurnitureSubsidy(int furnitureId) => furnitures.TryGetValue(furnitureId, out var furniture)
        ? Asset.Item(furniture.upgradePriceId, (long)MathF.Floor(furniture.upgradePriceCount * SubsidyShare))
        : default;

    /// <summary>
    /// The first default row of the region wins; 0 means that it has none.
    /// </summary>
    public int GetDefaultBGMId(int regionId) => bgmList.Find(bgm => bgm.isDefault && bgm.regionId == regionId)?.id ?? 0;

    public LandBgmCSV? GetBgmCSV(int id) => bgmList.Find(bgm => bgm.id == id);

    protected override void StartLoads()
    {
        Load("furnitures", furnitures);
        Load("pandas", pandas);
        Load("pandaEffects", effects);
        Load("regions", regions);
        LoadGrouped("speeches", speeches, key: "effectId");
        Load("bgm", bgmList);
    }
}

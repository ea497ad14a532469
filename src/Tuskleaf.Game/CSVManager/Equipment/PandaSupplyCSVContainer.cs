/*
 * Loads flyings and skins by id, and finds them by set or draws them at random. The lookups by
 * group scan in file order and return the first member, or null if the set has none, so further
 * members of the same group are not reached this way.
 */
namespace Tuskleaf.Game;

/// <summary>What pandas ride and wear.</summary>
public sealed class PandaSupplyCSVContainer() : CSVContainer<PandaSupplyCSVContainer>("supplies", "pandaSupplies")
{
    public OrderedDictionary<int, FlyingCSV> flyings { get; } = [];
    public OrderedDictionary<int, SkinCSV> skins { get; } = [];

    public SkinCSV? GetSkinCSVWithGroup(int groupId) => skins.Values.FirstOrDefault(skin => skin.group == groupId);

    public FlyingCSV? GetFlyingCSVWithGroup(int groupId) => flyings.Values.FirstOrDefault(flying => flying.group == groupId);

    public (string? name, string? story) GetSkinInfoWithGroup(int groupId) => Info(GetSkinCSVWithGroup(groupId));

    public (string? name, string? story) GetFlyingInfoWithGroup(int groupId) => Info(GetFlyingCSVWithGroup(groupId));

    /// <summary>A skin of that type; type 0 draws among all.</summary>
    public SkinCSV? GetRandomSkin(int skinType) =>
        Calculator.PickOrNone(skins.Values.Where(skin => skinType == 0 || skin.skinType == skinType));

    public FlyingCSV? GetRandomFlying() => Calculator.PickOrNone(flyings.Values);

    protected override void StartLoads()
    {
        Load("flyings", flyings);
        Load("skins", skins);
    }

    /// <summary>
    /// The table's name and story are keys for the localized texts. An unknown group arrives here
    /// as null, and null is then passed on as both keys.
    /// </summary>
    private static (string?, string?) Info(PandaSupplyCSV? supply) =>
        (LocalizationSystem.GetLocalizedText(supply?.name), LocalizationSystem.GetLocalizedText(supply?.story));
}

/*
 * Turns a pair of type and id into an icon or into localised texts by switching on AssetEnum. Most
 * arms find the table row for the id and pass its iconName or text keys on, while an item's icon
 * is looked up by the id itself. No state is kept here: icons depend on the maps that Initialize
 * fills, and texts on the words that LocalizationSystem has loaded.
 */
namespace Tuskleaf.Game;

// How a thing of any kind looks and what it is called.
public static partial class AssetManager
{
    private static VellmoorCSVContainer Land => VellmoorCSVContainer.GetInstance();

    private static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();

    public static Sprite? GetAssetIcon(Asset asset) => GetAssetIcon(asset.type, asset.id);

    /// <summary>
    /// A missing row hands a null name to the icon lookup, which answers none without a warning; a
    /// name that its filled map lacks is logged. For the two set kinds the id is a group, not the
    /// id of a single row. A number outside the listed kinds casts without an error and ends in the
    /// last arm.
    /// </summary>
    public static Sprite? GetAssetIcon(int type, int id) => (AssetEnum)type switch
    {
        AssetEnum.Item => GetItemIcon(id),
        AssetEnum.Panda => GetPandaIcon(Land.pandas.GetValueOrDefault(id)?.iconName),
        AssetEnum.Furniture => GetFurnitureIcon(Land.furnitures.GetValueOrDefault(id)?.iconName),
        AssetEnum.Accessory => GetETCSprite(AccessoryRow(id)?.iconName),
        AssetEnum.Skin => GetSkinIcon(Supplies.skins.GetValueOrDefault(id)?.iconName),
        AssetEnum.Flying => GetFlyingIcon(Supplies.flyings.GetValueOrDefault(id)?.iconName),
        AssetEnum.Room => GetRoomIcon(RoomRow(id)?.iconName),
        AssetEnum.FlyingSet => GetFlyingIcon(Supplies.GetFlyingCSVWithGroup(id)?.iconName),
        AssetEnum.SkinSet => GetSkinIcon(Supplies.GetSkinCSVWithGroup(id)?.iconName),
        _ => null,
    };

    public static (string name, string text) GetAssetInfo(Asset asset) => GetAssetInfo(asset.type, asset.id);

    /// <summary>The localised name and description; both are empty for a panda and for a thing without a row.</summary>
    public static (string name, string text) GetAssetInfo(int type, int id) => (AssetEnum)type switch
    {
        AssetEnum.Item when ShopCSVContainer.GetInstance().items.TryGetValue(id, out var row) => Texts(row.name, row.description),
        AssetEnum.Furniture when Land.furnitures.TryGetValue(id, out var row) => Texts(row.name, row.story),

        // An accessory has no story, and its description is a pattern that wants a value.
        AssetEnum.Accessory when AccessoryRow(id) is { } row => (LocalizationSystem.GetLocalizedText(row.name), row.GetDescription(level: 1)),
        AssetEnum.Skin when Supplies.skins.TryGetValue(id, out var row) => Texts(row.name, row.story),
        AssetEnum.Flying when Supplies.flyings.TryGetValue(id, out var row) => Texts(row.name, row.story),
        AssetEnum.Room when RoomRow(id) is { } row => Texts(row.name, ""),
        AssetEnum.FlyingSet when Supplies.GetFlyingCSVWithGroup(id) is { } row => Texts(row.name, row.story),
        AssetEnum.SkinSet when Supplies.GetSkinCSVWithGroup(id) is { } row => Texts(row.name, row.story),
        _ => ("", ""),
    };

    /// <summary>
    /// A key without a text comes back as itself, so a gap in the language table shows up as the
    /// raw key.
    /// </summary>
    private static (string, string) Texts(string nameKey, string textKey) =>
        (LocalizationSystem.GetLocalizedText(nameKey), LocalizationSystem.GetLocalizedText(textKey));

    /// <summary>
    /// An unknown id gives null, which the icon switch passes along with ?. and the text switch
    /// lets fall through to its empty pair.
    /// </summary>
    private static AccessoryCSV? AccessoryRow(int id) => AccessoryCSVContainer.GetInstance().accs.GetValueOrDefault(id);

    private static RoomObjectCSV? RoomRow(int id) => RoomCSVContainer.GetInstance().roomObjs.GetValueOrDefault(id);
}

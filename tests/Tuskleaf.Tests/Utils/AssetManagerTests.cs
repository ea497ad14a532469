/*
 * Checks how an asset, given as a type, an id and a count, is turned into an icon or into a name
 * and text. The tables are loaded first because ids are resolved through them; icons also need
 * AssetManager.Initialize and a frame for loading.
 */
namespace Tuskleaf.Tests;

public class AssetManagerTests
{
    [Fact]
    public void Things_have_their_icons_once_the_labels_have_loaded() => Play.Bare(static player =>
    {
        player.LoadTables();
        AssetManager.Initialize();
        // Before a frame has passed the lookup returns null instead of waiting.
        Assert.Null(AssetManager.GetItemIcon(ItemEnum.Gold));
        player.Frames();

        var thing = RoomCSVContainer.GetInstance().roomObjs.Values.Last();
        Assert.Equal("11", AssetManager.GetAssetIcon(Asset.Item(ItemEnum.Gold, 1))?.Name);
        Assert.Equal("acc_windChime", AssetManager.GetAssetIcon(new Asset(AssetEnum.Accessory, 1, 1))?.Name);
        Assert.Equal(thing.iconName, AssetManager.GetAssetIcon(new Asset(AssetEnum.Room, thing.id, 1))?.Name);
        // An id missing from the table gives no icon and no exception.
        Assert.Null(AssetManager.GetAssetIcon(new Asset(AssetEnum.Furniture, -1, 1)));
    });

    [Fact]
    public void A_skin_and_its_set_are_told_by_its_story_and_a_stranger_by_nothing() => Play.Bare(static player =>
    {
        player.LoadTables();
        var skin = PandaSupplyCSVContainer.GetInstance().skins.Values.First();
        var told = (LocalizationSystem.GetLocalizedText(skin.name), LocalizationSystem.GetLocalizedText(skin.story));

        Assert.Equal(told, AssetManager.GetAssetInfo(new Asset(AssetEnum.Skin, skin.id, 1)));
        // A set is asked for by the skin's group, not its id, and gets the same name and story as
        // this skin.
        Assert.Equal(told, AssetManager.GetAssetInfo(new Asset(AssetEnum.SkinSet, skin.group, 1)));
        Assert.Equal(("", ""), AssetManager.GetAssetInfo(new Asset(AssetEnum.Skin, -1, 1)));
        Assert.Contains($"{skin.GetValue(3)}", skin.GetDescription(3));
    });

    [Fact]
    public void An_accessory_is_told_by_its_effect_at_the_first_level() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Accessory 1 must read +10%, its value at level one.
        Assert.Equal("This furniture's gold +10%", AssetManager.GetAssetInfo(new Asset(AssetEnum.Accessory, 1, 1)).text);
    });
}

/*
 * These tests check that names in the loaded tables, enums and design code lead to a real sprite,
 * sound, template or animation, and that furnished scenes keep to a triangle budget. The first
 * three tests pass a table or list of names to Every, which reports the rows whose lookup fails
 * and also rejects an empty source. Sprites and sounds are looked up through AssetManager, whereas
 * templates are only checked for a known address. The last test plays through the regions and
 * measures what the camera gathers.
 */
using static Tuskleaf.Game.AssetManager;
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

/// <summary>Whatever a row or the code names has been drawn, modelled or composed.</summary>
public class ArtContentTests
{
    [Fact]
    public void Every_named_sprite_exists() => Play.Fresh(static _ =>
    {
        // Adverts are let off because they are the one asset kind not required to have an icon.
        Every(Rewards(), reward => reward.Asset.Kind == AssetEnum.Advertise || GetAssetIcon(reward.Asset) is not null);
        Every(Shop.items, row => GetItemIcon(row.id) is not null);
        Every(Shop.shopProducts, row => row.imageName == "" || GetShopProductImage(row.imageName) is not null);
        Every(Land.regions, row => GetRegionCaptureImage(row.id) is not null);
        Every(Land.furnitures, row => GetFurnitureIcon(row.iconName) is not null && GetGoodsIcon(row.goodsIconName) is not null);
        Every(Land.pandas, row => GetPandaIcon(row.iconName) is not null && GetPandaMaterial(row.materialName) is not null);
        Every(Supplies.skins, row => GetSkinIcon(row.iconName) is not null);
        Every(Supplies.flyings, row => GetFlyingIcon(row.iconName) is not null);
        Every(Accessories.accs, row => GetETCSprite(row.iconName) is not null);
        Every(Rooms.roomObjs, row => GetRoomSprite(row.spriteName) is not null && GetRoomIcon(row.iconName) is not null);
        // These two sprites are named here directly, in addition to those the room rows name.
        Every(["w000", "f000"], name => GetRoomSprite(name) is not null);
        Every(Visitors.visitors, row => GetVisitorIcon(row.iconName) is not null);
        Every(Missions.dailyMissions, row => GetMissionIcon(row.iconName) is not null);
        Every(Missions.achievementMissions, row => GetMissionIcon(row.iconName) is not null);
        Every(Passes.pass, row => GetETCSprite(row.backgroundName) is not null);
        Every(Albums.albums, row => GetAlbumImage(row.detailImageName) is not null && GetAlbumImage(row.smallImageName) is not null);
        // No member is exempt here, so a new enum value needs a sprite as soon as it is added.
        Every(Enum.GetValues<ETCSpriteEnum>(), sprite => GetETCSprite(sprite) is not null);
    });

    [Fact]
    public void Every_named_sound_exists() => Play.Fresh(static _ =>
    {
        // Sound keys also hide inside animation clips, so each furniture design is built and the
        // cues of its clips are collected.
        var cues = Regions.Furniture.SelectMany(design => design.Build().Clips.Values).SelectMany(clip => clip.Cues, (_, cue) => cue.Key);
        // Names used by code must be keys of the sound table; the next check then follows the
        // table's rows to the sounds themselves.
        Every([.. Enum.GetNames<SoundEnum>().Except([nameof(SoundEnum.None)]), "click", .. cues], GameAssets.sounds.ContainsKey);
        Every(GameAssets.sounds, row => GetSound(row.sourceName) is not null);
    });

    [Fact]
    public void Every_named_template_and_clip_exists() => Play.Fresh(static _ =>
    {
        // Moves are defined in code, so animation names from the tables are compared with this set
        // and not with template addresses.
        var moves = PandaMoves.All.Select(move => move.Name).ToHashSet();
        // The enum member's name is itself the template key, so renaming a popup means renaming
        // its template.
        Every(Enum.GetValues<PopupEnum>(), screen => screen == PopupEnum.None || Has(ResourceEnum.UI, $"{screen}"));
        // Reflection picks up new keys without a change here, provided that the public fields are
        // static and hold strings.
        Every(typeof(EffectKeys).GetFields(), key => Has(ResourceEnum.Effects, (string)key.GetValue(null)!));
        Every(Land.regions, row => Has(ResourceEnum.ETC, row.prefabName) && Has(ResourceEnum.Effects, row.regionEffectName));
        Every(Land.effects, row => Has(ResourceEnum.Effects, row.effectName) && Has(ResourceEnum.Effects, row.hiddenEffectName));
        Every(Land.pandas, row => Pandas.Shapes.Any(shape => shape.Name == row.meshName));
        Every(Shop.shopProducts, row => Has(ResourceEnum.ETC, row.prefabName));
        Every(Supplies.skins, row => Has(ResourceEnum.Skins, row.prefabName));
        Every(Supplies.flyings, row => Has(ResourceEnum.Flyings, row.prefabName) && row.animName == FlyingDesign.Flying);
        Every(Supplies.flyings, row => moves.Contains(row.pandaAnimName));
        // Rows and designs are paired by position, so the furniture table has to keep the order of
        // Regions.Furniture.
        Every(Land.furnitures.Values.Zip(Regions.Furniture), pair => pair.First.animName == pair.Second.Move.Name);
        Every(Land.furnitures, row => moves.Contains(row.animName) && row.furnitureAnimName == FurnitureDesign.Play);

        // This asks whether the address is listed and does not load the template.
        static bool Has(ResourceEnum group, string key) => Loader.TemplateAddresses.Contains(Address(group, key));
    });

    [Fact]
    public void A_furnished_region_with_five_dressed_pandas_stays_within_its_triangles() => Play.LateGame(static player =>
    {
        var shot = new Shot();
        foreach (var regionId in Land.regions.Keys)
        {
            // The wait comes between the move and the gathering, so the scene is measured after
            // play has run on in the new region.
            player.GoToRegion(regionId);
            player.Wait(3);
            shot.Gather(Stage.Root, Camera.Main!, aspect: 1);
            // Both bounds are inclusive. The lower one catches a scene that is largely missing,
            // which an upper limit alone would pass. A mesh used by several models counts once for
            // each.
            Assert.InRange(shot.Models.Sum(model => model.Mesh.Geometry.TriangleCount), 50_000, 120_000);
        }
    });
}

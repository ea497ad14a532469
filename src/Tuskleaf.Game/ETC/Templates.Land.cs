/*
 * Registers the builders for what the land scene shows: regions with their ambient effects,
 * flyings, skins, the panda, and the scene's own menus and screens. The loops take their keys from
 * the tables, so a new row there is registered without a change here.
 */
namespace Tuskleaf.Game;

public static partial class Templates
{
    private const float WispSeconds = 5, WispSpeed = 0.9f;

    private static void RegisterLand()
    {
        foreach (var region in Regions.All)
        {
            // A region whose key is 3 gives Region_3 under ETC and Ambient_3 under Effects.
            Add(ResourceEnum.ETC, $"Region_{region.Key}", () => new RegionObject(region));
            AddEffect($"Ambient_{region.Key}", () => new Effecter_windGrass(region.BuildAmbient(), WispSeconds, WispSpeed));
        }

        foreach (var flying in Flyings.All)
            Add(ResourceEnum.Flyings, flying.Key, () => new FlyingObject(flying));

        foreach (var skin in Skins.All)
            Add(ResourceEnum.Skins, skin.Key, () => new SkinObject(skin.Build()));

        // This key goes to the Skins group, whatever its name suggests.
        Add(ResourceEnum.Skins, Globals.defaultFlyingName, static () => new SkinObject(new PandaSkeleton()));
        Add(ResourceEnum.Panda, GS_Vellmoor.PandaTemplate, static () => new PandaObject());
        Add(ResourceEnum.ETC, nameof(FurnitureMenu), static () => new FurnitureMenu());
        Add(ResourceEnum.ETC, FurnitureBubble.Key, static () => new FurnitureBubble());
        Add(ResourceEnum.UI, nameof(VellmoorUI), static () => new VellmoorUI());
        Add(ResourceEnum.UI, nameof(PandaManageUI), static () => new PandaManageUI());
    }
}

namespace Tuskleaf.Game;

/// <summary>The templates, sprites, sounds and panda coats. A lookup answers none until its label has loaded.</summary>
public static partial class AssetManager
{
    private static Dictionary<int, Sprite>? itemIcons, regionCaptures;
    private static Dictionary<string, Sprite>? etcSprites, pandaIcons, furnitureIcons, visitors, flyingIcons, albums;
    private static Dictionary<string, Sprite>? goodsIcons, skinIcons, shopImages, roomSprites, roomIcons, missionIcons;
    private static Dictionary<string, SoundClip>? sounds;
    private static Dictionary<string, PandaCoat>? pandaMaterials;

    public static void Initialize()
    {
        itemIcons = LoadAssetLabel<int, Sprite>("itemIcon");
        regionCaptures = LoadAssetLabel<int, Sprite>("regionCapture");
        etcSprites = LoadAssetLabel<string, Sprite>("etcSprite");
        pandaIcons = LoadAssetLabel<string, Sprite>("pandaIcon");
        furnitureIcons = LoadAssetLabel<string, Sprite>("furnitureIcon");
        visitors = LoadAssetLabel<string, Sprite>("visitor");
        sounds = LoadAssetLabel<string, SoundClip>("sound");
        flyingIcons = LoadAssetLabel<string, Sprite>("flyingIcon");
        albums = LoadAssetLabel<string, Sprite>("albums");
        goodsIcons = LoadAssetLabel<string, Sprite>("goodsIcon");

        // The goods card shows what any region has made, whichever region is shown.
        Sprites.ReadAhead("goodsIcon");
        skinIcons = LoadAssetLabel<string, Sprite>("skinIcon");
        shopImages = LoadAssetLabel<string, Sprite>("shopImage");
        roomSprites = LoadAssetLabel<string, Sprite>("roomSprite");
        roomIcons = LoadAssetLabel<string, Sprite>("roomIcon");
        pandaMaterials = LoadAssetLabel<string, PandaCoat>("pandaMaterial");
        missionIcons = LoadAssetLabel<string, Sprite>("missionIcon");
    }

    /// <summary>Where a template is registered with the <see cref="Loader"/>.</summary>
    public static string Address(ResourceEnum type, string key) => $"Templates/{type}/{key}.template";

    /// <summary>Hands over a new object in a later frame, switched off; none when it cannot be made.</summary>
    public static void CreateObject(ResourceEnum type, string key, Node? parent, Action<Node?>? handler) =>
        Loader.Create(Address(type, key), parent, created => handler?.Invoke(created));

    /// <summary>Hands over a new object by its component. One that cannot be made is logged, and the handler does not run.</summary>
    public static void CreateObject<T>(ResourceEnum type, string key, Node? parent, Action<T> handler)
        where T : Component => CreateObject(type, key, parent, created =>
    {
        if (created?.Get<T>() is { } component)
            handler(component);
    });

    /// <summary>Answers the label's map at once, still empty; it fills as the assets arrive. The first of a name stays.</summary>
    public static Dictionary<Key, Value> LoadAssetLabel<Key, Value>(
        string labelName, Action<Dictionary<Key, Value>>? callback = null)
        where Key : notnull
        where Value : IAsset
    {
        Dictionary<Key, Value> map = [];
        Loader.LoadLabel<Value>(labelName, asset =>
        {
            if (DataFormatConverter.ConvertValue(typeof(Key), asset.Name) is Key key)
                map.TryAdd(key, asset);
            else if (asset.Name.Length > 0)
                DataFormatConverter.LogUnknownType(typeof(Key));
        });
        callback?.Invoke(map);
        return map;
    }

    /// <summary>Loads one file by its address. Texts are the only assets that have one.</summary>
    public static void LoadAssetAsync<T>(string path, Action<T> complete, Action? fail = null) => Loader.LoadText(path, text =>
    {
        if (text is T asset)
            complete(asset);
        else
            fail?.Invoke();
    });

    public static Sprite? GetItemIcon(int id) => itemIcons?.GetValueOrDefault(id);

    public static Sprite? GetItemIcon(ItemEnum item) => GetItemIcon((int)item);

    public static Sprite? GetRegionCaptureImage(int regionId) => regionCaptures?.GetValueOrDefault(regionId);

    public static Sprite? GetETCSprite(string? name) => Find(etcSprites, name);

    public static Sprite? GetETCSprite(ETCSpriteEnum sprite) => GetETCSprite(sprite.ToString());

    public static Sprite? GetPandaIcon(string? name) => Find(pandaIcons, name);

    public static Sprite? GetFurnitureIcon(string? name) => Find(furnitureIcons, name);

    public static Sprite? GetVisitorIcon(string? name) => Find(visitors, name);

    public static SoundClip? GetSound(string? name) => Find(sounds, name);

    public static Sprite? GetFlyingIcon(string? name) => Find(flyingIcons, name);

    public static Sprite? GetAlbumImage(string? name) => Find(albums, name);

    public static Sprite? GetGoodsIcon(string? name) => Find(goodsIcons, name);

    public static Sprite? GetSkinIcon(string? name) => Find(skinIcons, name);

    public static Sprite? GetShopProductImage(string? name) => Find(shopImages, name);

    public static Sprite? GetRoomSprite(string? name) => Find(roomSprites, name);

    /// <summary>A thing without an icon of its own is shown as itself.</summary>
    public static Sprite? GetRoomIcon(string? name) => roomIcons?.GetValueOrDefault(name ?? "") ?? GetRoomSprite(name);

    public static PandaCoat? GetPandaMaterial(string? name) => Find(pandaMaterials, name);

    public static Sprite? GetMissionIcon(string? name) => Find(missionIcons, name);

    /// <summary>No label holds these yet.</summary>
    public static Sprite? GetLabIcon(string? name) => null;

    private static T? Find<T>(Dictionary<string, T>? map, string? name)
        where T : class
    {
        if (string.IsNullOrEmpty(name) || map is not { Count: > 0 })
            return null;

        if (!map.TryGetValue(name, out var asset))
            Log.Warning($"There is no {typeof(T).Name} named {name}.");
        return asset;
    }
}

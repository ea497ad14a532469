namespace Tuskleaf.Game;

/// <summary>The whole state of the player: every reward, price and inventory question goes through here.</summary>
public sealed partial class PlayerStorage : Singleton<PlayerStorage>
{
    private static readonly OrderedDictionary<DBEnum, IDatabase> dbs = AddDBs();

    public PlayerPrefData preferenceData { get; } = new();

    /// <summary>The id of the player's row in the backend's table of users, once the cloud backup has learned it.</summary>
    public string table_uid { get; set; } = "";

    /// <summary>The same for the table of backups.</summary>
    public string table_backup { get; set; } = "";

    public static T DB<T>()
        where T : IDatabase
    {
        foreach (var db in dbs.Values)
        {
            if (db is T wanted)
                return wanted;
        }

        throw new InvalidOperationException($"{typeof(T).Name} is not a registered database.");
    }

    /// <summary>The database that holds assets of that kind, if any does.</summary>
    public static IDatabase? Get(AssetEnum type) => type switch
    {
        AssetEnum.Item => dbs[DBEnum.Item],
        AssetEnum.Panda => dbs[DBEnum.Panda],
        AssetEnum.Furniture => dbs[DBEnum.Furniture],
        AssetEnum.Accessory => dbs[DBEnum.Accessory],
        AssetEnum.Skin or AssetEnum.SkinSet => dbs[DBEnum.Skin],
        AssetEnum.Flying or AssetEnum.FlyingSet => dbs[DBEnum.Flying],
        AssetEnum.Room => dbs[DBEnum.Room],
        _ => null,
    };

    public override void Initialize(Action? CompleteCallback = null)
    {
        Broadcast(static db => db.Initialize());
        base.Initialize(CompleteCallback);
    }

    public bool Gain(Asset reward) => Get(reward.Kind)?.Gain(reward) ?? false;

    public void Gain(IEnumerable<Asset> assets)
    {
        foreach (var asset in assets)
        {
            if (!Gain(asset))
                Log.Warning($"gain reward fail. ({asset.type},{asset.id},{asset.count})");
        }
    }

    public bool Use(Asset asset) => Get(asset.Kind)?.Use(asset) ?? false;

    public long GetCount(int assetType, int assetId) => GetOrWarn(assetType)?.GetCount(assetId) ?? 0;

    public bool CanPay(Asset price) => GetCount(price.type, price.id) >= price.count;

    public bool Exist(int assetType, int assetId) => GetOrWarn(assetType)?.Exist(assetId) ?? false;

    /// <summary>The gold that the land yields each second before any modifier: the unit in which gifts are paid.</summary>
    public Asset GetGoldRewardPerSec()
    {
        var sum = 0f;
        foreach (var (itemId, perSecond) in LandYield.Sources())
        {
            if (itemId == (int)ItemEnum.Gold)
                sum += perSecond;
        }

        return Asset.Item(ItemEnum.Gold, (long)MathF.Floor(sum));
    }

    public void ApplyProperty() => Broadcast(static db => db.ApplyProperty());

    public void JobPerSec() => Broadcast(static db => db.JobPerSecs());

    public void OnMidnight()
    {
        Broadcast(static db => db.OnMidnight());
        IncomeManager.GetInstance()?.OnMidnight();
        PopupManager.GetInstance()?.OnMidnight();
    }

    // This is the order of every broadcast and of the sections in the save.
    private static OrderedDictionary<DBEnum, IDatabase> AddDBs() => new()
    {
        [DBEnum.Furniture] = new FurnitureDB(),
        [DBEnum.Panda] = new PandaDB(),
        [DBEnum.Item] = new ItemDB(),
        [DBEnum.Shop] = new ShopDB(),
        [DBEnum.Accessory] = new AccessoryDB(),
        [DBEnum.Flying] = new FlyingDB(),
        [DBEnum.Skin] = new SkinDB(),
        [DBEnum.Save] = new SaveDB(),
        [DBEnum.Album] = new AlbumDB(),
        [DBEnum.Mission] = new MissionDB(),
        [DBEnum.Pass] = new PassDB(),
        [DBEnum.Visitor] = new VisitorDB(),
        [DBEnum.Gacha] = new GachaDB(),
        [DBEnum.Advertisement] = new AdvertiseDB(),
        [DBEnum.Mail] = new MailDB(),
        [DBEnum.Room] = new RoomDB(),
        [DBEnum.MiniGame] = new MiniGameDB(),
    };

    private static void Broadcast(Action<IDatabase> call)
    {
        foreach (var db in dbs.Values)
            call(db);
    }

    private static IDatabase? GetOrWarn(int assetType)
    {
        var db = Get((AssetEnum)assetType);
        if (db is null)
            Log.Warning($"db not exist type {assetType}");
        return db;
    }
}

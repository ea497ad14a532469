/*
 * Simulates the furniture and pandas of one region, with or without a scene to show them. The
 * constructor gathers what is owned, Init takes the saved values, and Start sends pandas without
 * furniture to play. From then on each FrameJob first pays for furniture whose cooldown has run
 * out, then advances the pandas' timers. Furniture rewards go straight to the storage, while
 * finished plays leave goods on the IncomeManager's pile. The scene is reached through regionObj,
 * which is null while none is connected.
 */
namespace Tuskleaf.Game;

/// <summary>One region at work: its furniture pays on its timers, and the pandas go from one piece to the next.</summary>
public sealed partial class PlayerRegionManager : IRegionManager
{
    private readonly OrderedDictionary<int, FurnitureInfo> furnitures = [];
    private readonly List<PandaInfo> pandas;
    private readonly IncomeManager incomeMgr;

    public PlayerRegionManager(int regionId, IncomeManager mgr, List<int> pandaIds)
    {
        (this.regionId, incomeMgr) = (regionId, mgr);
        pandas = [.. pandaIds.Select(static id => new PandaInfo(id))];
        foreach (var row in Rows.Values.Where(row => row.regionId == regionId && PlayerStorage.DB<FurnitureDB>().Exist(row.id)))
            furnitures.Add(row.id, new FurnitureInfo(row.id, row.rewardTs));
    }

    public int regionId { get; }

    /// <summary>The time of the region's reward box, by the device's clock. It is only ever saved.</summary>
    public DateTime lastRewardTs_DT_Local { get; private set; } = Clock.LocalNow;

    public int bgmId { get; set; }

    public int dailyVisitCount { get; set; }

    /// <summary>Whether the saved state has been applied.</summary>
    public bool isInit { get; private set; }

    private static OrderedDictionary<int, FurnitureCSV> Rows => VellmoorCSVContainer.GetInstance().furnitures;

    /// <summary>Applies the saved state. Music 0 stands for the region's default.</summary>
    public void Init(string lastTs_KR, int bgmId, int visit)
    {
        // With no time given, the moment of construction stays.
        if (lastTs_KR.Length > 0)
            lastRewardTs_DT_Local = TimeManager.ConvertKRStrToDT_Local(lastTs_KR);

        this.bgmId = bgmId == 0 ? VellmoorCSVContainer.GetInstance().GetDefaultBGMId(regionId) : bgmId;
        (dailyVisitCount, isInit) = (visit, true);
    }

    public override void Start() => PlaceIdlePandas();

    public override void Stop()
    {
        // Furniture and pandas are reset together: a piece left as Playing without its panda would
        // not count as free again. Cooldowns are untouched.
        foreach (var furniture in furnitures.Values)
            furniture.Reset_Empty();

        foreach (var panda in pandas)
            panda.Reset();
    }

    public void FrameJob(float passTs)
    {
        GiveFurnitureReward(passTs);
        // A panda's feed handler can run inside this loop, so it must not add or remove pandas
        // while the list is being enumerated.
        foreach (var panda in pandas)
            Advance(panda, passTs);
    }

    public FurnitureStatus GetFurnitureStatus(int furnitureId) => furnitures.GetValueOrDefault(furnitureId)?.status ?? FurnitureStatus.None;

    public int GetFurnitureCount() => furnitures.Count;

    public void OnMidnight() => dailyVisitCount = 0;

    public void OnUpgradeFurniture(FurnitureCSV row, int level)
    {
        // TryAdd fails for furniture already here, so only a new piece is shown and offered to
        // pandas that had found no place.
        if (furnitures.TryAdd(row.id, new FurnitureInfo(row.id, row.rewardTs)))
        {
            regionObj?.GetFurniture(row.id)?.Show();
            PlaceIdlePandas();
        }

        if (furnitures.Count == 1)
        {
            lastRewardTs_DT_Local = Clock.LocalNow;
            PlayerStorage.GetInstance().LocalBackUp();
        }

        // This also runs for furniture already owned, since its reward depends on the level.
        regionObj?.GetFurniture(row.id)?.SetGoldReward(row.GetReward(level));
    }

    private static Asset RewardOf(FurnitureCSV row) => row.GetReward(PlayerStorage.DB<FurnitureDB>().GetLevel(row.id));

    private void GiveFurnitureReward(float passTs)
    {
        foreach (var furniture in furnitures.Values)
        {
            // The cooldown stops at 0 and then restarts in full, so a piece pays at most once per
            // frame. With 0.2 seconds left and a frame of 0.5, it pays once and waits the whole
            // rewardTs again.
            furniture.DecreaseCool(passTs);
            if (furniture.rewardCool > 0 || !Rows.TryGetValue(furniture.id, out var row))
                continue;

            var reward = RewardOf(row);
            var raised = PropertyManager.GetInstance().GetPropertyAddedValue(PropertyUpgradeEnum.IncrFurnitureReward, row.id, reward.count);
            // The raised amount is rounded down to a whole count: 12.7 pays 12.
            PlayerStorage.GetInstance().Gain(reward with { count = (long)MathF.Floor(raised) });
            furniture.SetCool(row.rewardTs);
        }
    }
}

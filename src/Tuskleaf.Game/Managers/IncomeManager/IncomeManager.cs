/*
 * Builds one PlayerRegionManager for each region row, restores the saved state and drives the
 * regions from Step while the system is on. StartSystem has to come first: until then there are no
 * regions, and lookups by id answer null or 0. Upgrade and equipment events are passed on to the
 * regions, which in turn put the goods of finished plays on the pile kept here. BackupRewards
 * saves that pile together with the regions, under the same key that InitManagers reads.
 */
namespace Tuskleaf.Game;

/// <summary>The heart of the idle game: once started, it runs every region in every frame, whichever of them is shown.</summary>
public sealed partial class IncomeManager : SingletonMono<IncomeManager>
{
    private const int AllRegions = 0;

    private readonly OrderedDictionary<int, PlayerRegionManager> regions = [];
    private readonly Interval timer = new(1);

    public bool isOn { get; private set; }

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    public void StartSystem()
    {
        InitManagers();
        isOn = true;
        timer.Restart();
        foreach (var region in regions.Values)
            region.Start();

        // Each StartSystem needs a StopSystem before the next one, or these handlers would run
        // twice for each event.
        PlayerObserver.onUpgradeFurniture += OnUpgradeFurniture;
        PlayerObserver.onUpgradePanda += OnUpgradePanda;
        PlayerObserver.onPandaEquip += OnPandaEquipChanged;
    }

    public void StopSystem()
    {
        PlayerObserver.onUpgradeFurniture -= OnUpgradeFurniture;
        PlayerObserver.onUpgradePanda -= OnUpgradePanda;
        PlayerObserver.onPandaEquip -= OnPandaEquipChanged;
        // This only halts Step. The regions keep their state until InitManagers next stops and
        // replaces them.
        isOn = false;
        timer.Restart();
    }

    /// <summary>From now on the region's scene mirrors its simulation. The handler runs once the pandas are placed.</summary>
    public void ConnectRegion(RegionObject obj, Action? handler = null)
    {
        if (GetRegion(obj.RegionID) is { } region)
            region.ConnectRegion(obj, handler);
        else
            Log.Warning($"region manager not exist id {obj.RegionID}");
    }

    public void DisconnectRegion(int regionId) => GetRegion(regionId)?.DisconnectRegion();

    public PlayerRegionManager? GetRegion(int regionId) => regions.GetValueOrDefault(regionId);

    public int GetBGMId(int regionId) => GetRegion(regionId)?.bgmId ?? 0;

    public void ChangeBGM(int regionId, int bgmId) => GetRegion(regionId)?.bgmId = bgmId;

    public void IncrRegionVisitCount(int regionId) => GetRegion(regionId)?.dailyVisitCount += 1;

    /// <summary>Today's visits to one region, or to all of them for 0.</summary>
    public int GetRegionVisitCount(int regionId) =>
        regionId == AllRegions ? regions.Values.Sum(static region => region.dailyVisitCount) : GetRegion(regionId)?.dailyVisitCount ?? 0;

    public void OnMidnight()
    {
        foreach (var region in regions.Values)
            region.OnMidnight();
    }

    public void BackupRewards() => PlayerStorage.DB<SaveDB>().SetValue(SaveEnum.incomeBackup, IncomeParser.Serialize(goods, regions));

    protected override void Step(float dt)
    {
        if (!isOn)
            return;

        foreach (var region in regions.Values)
            region.FrameJob(dt);

        if (timer.IsDue(dt))
            PlayerStorage.GetInstance().JobPerSec();
    }

    private void InitManagers()
    {
        foreach (var region in regions.Values)
            region.Stop();

        // The new managers have no scene attached, so a region that is on show must be connected
        // again after this.
        regions.Clear();
        var pandaIds = PlayerStorage.DB<PandaDB>().GetAllPanda();
        foreach (var regionId in container.regions.Keys)
            regions.Add(regionId, new PlayerRegionManager(regionId, this, pandaIds));

        // Restoring comes last because it works on the regions that the loop has just added.
        IncomeParser.Deserialize(PlayerStorage.DB<SaveDB>().GetValueStr(SaveEnum.incomeBackup), goods, regions);
    }

    private void OnUpgradeFurniture(int furnitureId, int level)
    {
        // Only the region named in the furniture's row is told; an id without a row is ignored.
        if (container.furnitures.TryGetValue(furnitureId, out var row))
            GetRegion(row.regionId)?.OnUpgradeFurniture(row, level);
    }

    /// <summary>
    /// Higher levels need no word to the regions, as the panda's level is read afresh whenever
    /// goods are made.
    /// </summary>
    private void OnUpgradePanda(int pandaId, int finalLevel)
    {
        // Adoption is the rise to level 1.
        if (finalLevel != 1)
            return;

        foreach (var region in regions.Values)
            region.AddPanda(pandaId);
    }

    private void OnPandaEquipChanged(int pandaId, Asset equipment)
    {
        // Each region is told, but one without a connected scene does nothing: it dresses its
        // pandas from storage when a scene connects.
        foreach (var region in regions.Values)
            region.OnPandaEquipChanged(pandaId, equipment);
    }
}

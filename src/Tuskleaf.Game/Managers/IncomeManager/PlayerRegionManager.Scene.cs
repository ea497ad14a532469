namespace Tuskleaf.Game;

public sealed partial class PlayerRegionManager
{
    /// <summary>The scene that mirrors this region, while the land shows it.</summary>
    private RegionObject? regionObj;

    private static PandaDB panDB => PlayerStorage.DB<PandaDB>();

    public void ConnectRegion(RegionObject obj, Action? handler)
    {
        regionObj = obj;
        LoadRegionObj(obj);
        handler?.Invoke();
    }

    public void DisconnectRegion() => regionObj = null;

    public void OnPandaEquipChanged(int pandaId, Asset equipment)
    {
        // A flying is looked up at each take-off.
        if (regionObj?.GetPanda(pandaId) is not { } panda || equipment.Kind == AssetEnum.Flying)
            return;

        if (equipment.Kind != AssetEnum.Skin)
            Log.Warning("on panda equip changed not implement");
        else if (panDB.GetSkins(pandaId).Contains(equipment.id))
            panda.EquipSkin(equipment.id);
        else
            panda.UnEquipSkin(equipment.id);
    }

    private void LoadRegionObj(RegionObject obj)
    {
        obj.HideAllFurnitures();
        obj.HideAllPandas();
        foreach (var furnitureId in furnitures.Keys)
        {
            obj.GetFurniture(furnitureId)?.SetGoldReward(RewardOf(Rows[furnitureId]));
            obj.GetFurniture(furnitureId)?.Show();
        }

        foreach (var panda in pandas)
        {
            // Those without a furniture are dressed too, out of sight, for whenever they get one.
            foreach (var skinId in panDB.GetSkins(panda.id))
                obj.GetPanda(panda.id)?.EquipSkin(skinId);

            if (Rows.TryGetValue(panda.furnitureId, out var row))
                PlayPandaPlayingAnim(panda, row);
        }
    }
}

namespace Tuskleaf.Game;

public sealed partial class GS_Vellmoor
{
    private static FurnitureDB Owned => PlayerStorage.DB<FurnitureDB>();

    private IEnumerable<FurnitureCSV> RegionFurniture => container.furnitures.Values.Where(row => row.regionId == regionId);

    public FurnitureObject? GetFurnitureObj(int furnitureId) => region?.GetFurniture(furnitureId);

    /// <summary>The handler runs when the goods have reached their card, or at once if they were made out of sight.</summary>
    public void PlayFurnitureGoodsEffect(int furnitureId, Action? handler)
    {
        if (region is null)
            handler?.Invoke();
        else
            region.PlayGoodsEffect(furnitureId, handler);
    }

    /// <summary>Opens only over a furniture that is owned and free.</summary>
    public void OpenFurnitureMenu(int furnitureId)
    {
        if (Simulation?.GetFurnitureStatus(furnitureId) == IRegionManager.FurnitureStatus.Empty)
            region?.OpenFurnitureMenu(furnitureId);
    }

    public void HideFurnitureMenu() => region?.HideFurnitureMenu();

    public void HideAllFurnitureBubbles() => region?.HideAllFurnitureBubbles();

    /// <summary>Puts the price bubble on the next furniture to buy, once the player is past their first few.</summary>
    public void RefreshFurnitureEmptyBubbles()
    {
        var showsBubble = Owned.GetFurnitureCount() > Globals.FurniturePreviewOpenCount;
        var next = showsBubble ? RegionFurniture.FirstOrDefault(row => !Owned.Exist(row.id)) : null;
        foreach (var row in RegionFurniture)
            GetFurnitureObj(row.id)?.SetEmptyBubble(row.id == next?.id);
    }

    /// <summary>Has a panda come and play at the furniture whose menu is open.</summary>
    public void CallThePanda()
    {
        if (Simulation is not { } simulation || region?.GetFurnitureMenu() is not { furnitureId: not 0 } menu)
            return;

        if (region.GetPanda(simulation.ForceToPlayFurniture(menu.furnitureId)) is { } panda)
            EffectManager.Instance.CreateEffect(EffectKeys.Call, effect => ShowOn(panda.GetHeadBone(), effect));

        menu.Close();
    }

    private static void ShowOn(Node bone, Effecter? effect)
    {
        if (effect is null)
            return;

        Spot.Origin.Put(bone.Add(effect).Scaled(1).Node);
        effect.Show();
    }
}

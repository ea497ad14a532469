namespace Tuskleaf.Game;

/// <summary>Leads to a skin or flying that the player has the cards to unlock, and ends when any of its kind is put on or taken off.</summary>
public sealed class TutorialItem_Equipment(AssetEnum equipmentType) : TutorialItem_Screen<EquipmentPopup>
{
    private const int FlyingTab = 2;

    protected override PopupEnum Screen => PopupEnum.EquipmentPopup;

    protected override PopupEnum Menu => PopupEnum.Menu_Panda;

    protected override bool UnfoldsMenu => true;

    private PandaSupplyCSV? Row => equipmentType == AssetEnum.Flying
        ? PandaSupplyCSVContainer.GetInstance().flyings.GetValueOrDefault(csv.arg)
        : PandaSupplyCSVContainer.GetInstance().skins.GetValueOrDefault(csv.arg);

    protected override bool NeedTutorial()
    {
        Log.Info($"type:{equipmentType} arg: {csv.arg}");
        IDatabase owned = equipmentType == AssetEnum.Flying ? PlayerStorage.DB<FlyingDB>() : PlayerStorage.DB<SkinDB>();
        return Row is { } row && !owned.Exist(row.id) && owned.GetCount(row.id) >= row.GetUpgradePrice(0);
    }

    protected override void OnStart()
    {
        PlayerObserver.onPandaEquip += OnEquip;
        AtEnd(() => PlayerObserver.onPandaEquip -= OnEquip);
    }

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetMenuPandaButton());

    protected override Aim FindSlot(EquipmentPopup screen)
    {
        // The screen remembers the panda that was last chosen, and only its own panda shows a piece.
        if (screen.PandaId != Row!.pandaId)
            return new Aim(screen.pandaCategories.Find(Row.pandaId));

        var tab = screen.GetCategorySlot(GetCategoryIndex());
        if (screen.focusType != tab)
            return new Aim(tab, 150, 50);

        return screen.GetFocusSlotId() == csv.arg && screen.interactionObj.IsOn
            ? new Aim(screen.interactionObj, 150, -20)
            : new Aim(screen.FindSlot(csv.arg), 150, 150);
    }

    private int GetCategoryIndex() => Row is SkinCSV skin ? skin.skinType - 1 : FlyingTab;

    private void OnEquip(int pandaId, Asset asset)
    {
        if (asset.Kind == equipmentType)
            Succeed();
    }
}

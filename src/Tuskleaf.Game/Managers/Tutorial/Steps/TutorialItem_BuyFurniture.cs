namespace Tuskleaf.Game;

/// <summary>Leads to a furniture's tab and buy button, and ends when it is bought or upgraded after that has been shown.</summary>
public sealed class TutorialItem_BuyFurniture : TutorialItem_Screen<FurniturePopup>
{
    private bool hasShownButton;

    protected override PopupEnum Screen => PopupEnum.FurniturePopup;

    private int targetFurnitureId => csv.arg;

    private FurnitureCSV? furnitureCSV => VellmoorCSVContainer.GetInstance().furnitures.GetValueOrDefault(targetFurnitureId);

    protected override void Job()
    {
        if (NeedTutorial() && furnitureCSV is null)
            Fail($"there is no furniture {targetFurnitureId}");
        else
            base.Job();
    }

    protected override bool NeedTutorial() =>
        land is not null && targetFurnitureId != 0 && PlayerStorage.DB<FurnitureDB>().GetLevel(targetFurnitureId) <= 0;

    protected override void OnStart()
    {
        PlayerObserver.onUpgradeFurniture += OnFurnitureBuy;
        AtEnd(() => PlayerObserver.onUpgradeFurniture -= OnFurnitureBuy);
    }

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetFurnitureIconTrs());

    protected override Aim FindSlot(FurniturePopup screen)
    {
        if (screen.focusRegionId != furnitureCSV!.regionId)
            return new Aim(screen.GetCategoryButton(furnitureCSV.regionId), 400, 50);

        var button = screen.GetFurnitureBuyBtn(targetFurnitureId);
        if (button is null)
            Fail("furniture slot not exist");
        hasShownButton = true;
        return new Aim(button, 130, 80);
    }

    private void OnFurnitureBuy(int furnitureId, int level)
    {
        if (hasShownButton && furnitureId == targetFurnitureId)
            Succeed();
    }
}

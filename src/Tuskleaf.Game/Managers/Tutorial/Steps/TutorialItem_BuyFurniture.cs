namespace Tuskleaf.Game;

/// <summary>Leads to a furniture's tab and buy button, and ends when it is bought or upgraded after that has been shown.</summary>
public sealed class TutorialItem_BuyFurniture : TutorialItem_Screen<FurniturePopup>
{
    private PayButtonObject? buyButton;
    private bool hasShownButton, isAtButton;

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

    protected override void OnOpen(FurniturePopup screen) => isAtButton = false;

    /// <summary>
    /// Once on the buy button, the pointer keeps to that row for as long as the screen is open, whichever tab is
    /// chosen after; the rows of the target's tab come back in the same order, so the row is the target's again.
    /// </summary>
    protected override Aim FindSlot(FurniturePopup screen)
    {
        if (!isAtButton && screen.focusRegionId != furnitureCSV!.regionId)
            return new Aim(screen.GetCategoryButton(furnitureCSV.regionId), 400, 50);

        if ((buyButton ??= screen.GetFurnitureBuyBtn(targetFurnitureId)) is null)
            Fail("furniture slot not exist");
        hasShownButton = isAtButton = true;
        return new Aim(buyButton, 130, 80);
    }

    private void OnFurnitureBuy(int furnitureId, int level)
    {
        if (hasShownButton && furnitureId == targetFurnitureId)
            Succeed();
    }
}

namespace Tuskleaf.Game;

public sealed partial class FurniturePopup
{
    /// <summary>What follows every purchase, wherever it was made: the reveal, or the offer to travel to it.</summary>
    public static bool OnBuyFurniture(int furnitureId)
    {
        if (GameManager.game is not GS_Vellmoor land || !container.furnitures.TryGetValue(furnitureId, out var row))
            return false;

        if (row.regionId == land.regionId)
        {
            HoldQueueForReveal(furnitureId);
            SideJobManager.Instance.ResumeJob();
        }
        else
        {
            OfferToMove(land, row);
        }

        return true;
    }

    /// <summary>Offers that package once no screen is open.</summary>
    public static void OpenFurnitureShopPopup(int shopId)
    {
        if (shopId == 0 || !ShopCSVContainer.GetInstance().shopProducts.ContainsKey(shopId))
            return;

        FurnitureShopPopup.productId = shopId;
        SideJobManager.Instance.AddJob(new SideJob_OpenFurnitureShop());
        SideJobManager.Instance.StartJob();
    }

    private static void HoldQueueForReveal(int furnitureId)
    {
        // Paused first, or a job that ends with a screen's closing would let the next one open its own over the reveal.
        SideJobManager.Instance.PauseJob();
        PopupManager.Instance.CloseAll();
        SideJobManager.Instance.InsertJob(0, new SideJob_FocusNewFurniture(furnitureId));
    }

    private static void OfferToMove(GS_Vellmoor land, FurnitureCSV row) =>
        PopupManager.Instance.OpenPopup<ConfirmPopup>(PopupEnum.ConfirmPopup, dialog =>
        {
            dialog.SetTitle(expressions.m_open_new_furniture);
            dialog.SetRightButton(expressions.w_move, () =>
            {
                HoldQueueForReveal(row.id);
                land.ChangeRegion(row.regionId, SideJobManager.Instance.ResumeJob);
            });
            dialog.SetLeftButton(expressions.w_close, () =>
            {
                dialog.ClickXButton();
                OpenFurnitureShopPopup(row.openShopProductId);
            });
        });

    private void OnClickBuy(FurnitureSlot slot)
    {
        if (db.Upgrade(slot.Id) != ResponseCode.Success)
        {
            PostAlarmManager.Toast(expressions.m_not_enough_money);
            return;
        }

        LoadSlot(slot, slot.csv);
        PlayerStorage.GetInstance().LocalBackUp();
        OnBuyFurniture(slot.Id);
    }
}

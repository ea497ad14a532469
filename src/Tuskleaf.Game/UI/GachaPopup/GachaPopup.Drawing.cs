namespace Tuskleaf.Game;

// A draw, from the tap to its result. All input is blocked meanwhile, so every way out of here lifts the blocker.
public sealed partial class GachaPopup
{
    /// <summary>The backend draws first, so that nothing is paid for a draw that cannot be made.</summary>
    public void OnClickGacha(GachaProductCSV product)
    {
        if (!container.machines.TryGetValue(product.machineId, out var row))
            return;

        LoadingUI.Instance.SetTransparentUI(true);
        BackendManager.Instance.Gacha(row.sheetId, product.gachaCount, cards => Pay(product, cards), OnFailGacha);
    }

    private static void OnFailGacha(ResponseCode code)
    {
        PostAlarmManager.Toast(code switch
        {
            ResponseCode.NotEnoughMoney => expressions.m_not_enough_money,
            ResponseCode.FailAdvertise => expressions.m_fail_watch_ad,
            ResponseCode.NetworkNotConnected => expressions.m_network_not_connected,
            _ => $"unknown  error{code}",
        });
        Unblock();
    }

    private static void OnLoadFailed(PopupEnum screen)
    {
        if (screen == PopupEnum.GachaRewardPopup)
            Unblock();
    }

    private static void Unblock() => LoadingUI.Instance.SetTransparentUI(false);

    private void Pay(GachaProductCSV product, List<Asset> cards)
    {
        var price = product.GetPrice();
        if (price.Kind == AssetEnum.Advertise)
            AdManager.Instance.OpenAdvertise(price.id, code => Settle(code == ResponseCode.Success, ResponseCode.FailAdvertise));
        else
            Settle(PlayerStorage.GetInstance().Use(price), ResponseCode.NotEnoughMoney);

        void Settle(bool isPaid, ResponseCode refusal)
        {
            if (isPaid)
                OnCompleteGacha(product, cards);
            else
                OnFailGacha(refusal);
        }
    }

    /// <summary>The cards are on the disk before the machine has turned, so quitting in the meantime loses nothing.</summary>
    private void OnCompleteGacha(GachaProductCSV product, List<Asset> cards)
    {
        PlayerStorage.GetInstance().Gain(cards);
        PlayerStorage.DB<GachaDB>().IncrGachaCount(product.productId);
        GachaRewardPopup.SetReward(cards);
        GachaRewardPopup.SetRetryHandler(product.GetPrice(), () => OnClickGacha(product));
        Reveal(cards);
        PlayerObserver.RaiseGacha(product.productId);
        PlayerStorage.GetInstance().LocalBackUp();
        LoadList();
    }

    private void Reveal(List<Asset> cards)
    {
        // After a retry, the last result would hide the machine.
        var popups = PopupManager.Instance;
        if (popups.IsPopupOpened(PopupEnum.GachaRewardPopup))
            popups.ClosePopup(PopupEnum.GachaRewardPopup);

        if (IsLive)
            machine.Dispense([.. cards.SelectMany(static card => Enumerable.Repeat(GachaKinds.ColourOf(card.Kind), (int)card.count))]);

        // The manager does the waiting, because this screen's own routines would end if it were closed.
        popups.After(Wait.Until(() => !machine.IsTurning), () => popups.OpenPopup(PopupEnum.GachaRewardPopup, static _ => Unblock()));
    }
}

/*
 * Runs both advert packages, with popupType choosing the advert, the label, the product on the
 * sign and what follows a watched advert. LoadPage redraws the page at opening, at the midnight
 * refresh and when the popup is on top again. A tap checks that the advert is available and then
 * watches it, and OnSuccessWatchAd plays the buff effect or hands out the tickets.
 */
namespace Tuskleaf.Game;

/// <summary>Offers one advert: for advert tickets on the ad-free package, and for its own buff on the goods package.</summary>
public sealed partial class ShopAdFreePackage : Popup
{
    private readonly PopupEnum popupType;
    private readonly Label txtAdName;
    private readonly AdButtonObject btnAd;
    private readonly ShopSign sign;

    private static Asset Tickets => Asset.Item(ItemEnum.AdverTicket, Globals.dailyAdFreeRewardCount);

    private bool IsGoodsPackage => popupType == PopupEnum.ShopGoodsPackage;

    private int adId => IsGoodsPackage ? Globals.autoGoodsPackageAdId : Globals.adFreePackageAdId;

    /// <summary>A ticket may not pay for the advert that gives tickets.</summary>
    private bool adTicketUsable => IsGoodsPackage;

    /// <summary>
    /// Names the tickets to refuse, so an empty list refuses none. The button and AdManager.Watch
    /// both get this list and must agree on it.
    /// </summary>
    private int[] IgnoredTickets => adTicketUsable ? [] : [(int)ItemEnum.AdverTicket];

    public override PopupEnum GetPopupEnum() => popupType;

    public override void Init()
    {
        btnAd.SetIgnoreTicket(IgnoredTickets);
        btnAd.SetClickCallback(OnClickAd);
        base.Init();
    }

    public override void Open()
    {
        LoadPage();
        base.Open();
    }

    public override void OnMidnightRefresh() => LoadPage();

    /// <summary>What the sign leads to may just have been bought.</summary>
    public override void OnRedisplayTop() => LoadPage();

    private void LoadPage()
    {
        txtAdName.Text = IsGoodsPackage ? DescribeBuff() : $"{AssetManager.GetAssetInfo(Tickets).name}\nx{Tickets.count}";
        sign.Show(IsGoodsPackage ? Globals.autoGoodsProductId : Globals.adFreeShopProductId);
        btnAd.Refresh(adId);
    }

    /// <summary>
    /// Gives an empty text when the table has no such advert. The length is stored in seconds and
    /// shown in minutes, so 600 reads as 10.
    /// </summary>
    private string DescribeBuff() => UserCSVContainer.GetInstance().ads.TryGetValue(adId, out var ad)
        ? $"{GetLocalizedText(ad.name)}\n{string.Format(GetLocalizedText("t_package_minutes"), ad.sec / 60)}"
        : "";

    private void OnClickAd()
    {
        // Asked again at the tap, as the button shows the state of its last refresh.
        if (PlayerStorage.DB<AdvertiseDB>().IsAdvertiseAvailable(adId))
            AdManager.Watch(adId, OnSuccessWatchAd, IgnoredTickets);
    }

    private void OnSuccessWatchAd()
    {
        if (IsGoodsPackage)
        {
            buffEffect.Show(force: true);
        }
        else
        {
            PlayerStorage.GetInstance().Gain(Tickets);
            RewardPopup.Show([Tickets]);
        }

        // Just the button is refreshed, since neither the label nor the sign depends on the advert
        // having been watched.
        btnAd.Refresh(adId);
    }
}

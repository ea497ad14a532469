namespace Tuskleaf.Game;

/// <summary>A narrow cell that is paid for by watching an advert. Its button counts today's views, or the wait for the next.</summary>
public sealed class ShopSlotAd : ShopSlotShort
{
    private readonly Picture lockObj = Kit.LockMark(84);
    private readonly Countdown countdown;

    /// <summary>When the cool-down ends, in Korean time; none while there is nothing to wait for.</summary>
    private DateTime? coolTs;

    public ShopSlotAd()
        : base(Palette.Water)
    {
        itemGuideBtn.Holding(lockObj);
        countdown = new Countdown(btnPay.priceText, Countdown.Minutes);
    }

    protected override void Load(ShopProductCSV product)
    {
        base.Load(product);
        (coolTs, lockObj.IsOn) = (null, false);
        if (!UserCSVContainer.GetInstance().ads.TryGetValue(product.priceId, out var adCSV))
            return;

        var adverts = PlayerStorage.DB<AdvertiseDB>();
        var viewsLeft = product.dailyLimit - adverts.GetAdWatchCount(adCSV.id);
        var readyAt = TimeManager.ConvertKRStrToDT_KR(adverts.GetAdverTs(adCSV.id)).AddSeconds(adCSV.coolTs);
        btnPay.SetPrice(adverts.GetExistAdRemover());
        btnPay.SetPriceText($"{viewsLeft}/{product.dailyLimit}");
        lockObj.IsOn = viewsLeft <= 0;
        coolTs = viewsLeft > 0 && readyAt > TimeManager.GetDateTime_KR() ? readyAt : null;
        ShowPayable(viewsLeft > 0 && coolTs is null);
        RefreshTs();
    }

    protected override void Step(float dt) => RefreshTs();

    private void RefreshTs()
    {
        if (coolTs - TimeManager.GetDateTime_KR() is not { } remaining)
            return;

        if (remaining > TimeSpan.Zero)
            countdown.Show(remaining);
        else
            Load(csv!);
    }
}

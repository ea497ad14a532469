namespace Tuskleaf.Game;

/// <summary>A button that shows whether an advert can be watched or skipped now, or counts down until it can.</summary>
public sealed class AdButtonObject(PriceFace face) : ButtonObject(face.Button, face.Caption)
{
    private readonly Countdown countdown = new(face.Price);
    private int[] ignores = [];

    /// <summary>When the wait is over, in Korean time; none while there is no wait.</summary>
    private DateTime? coolTs;

    public int adId { get; private set; }

    private TimeSpan? Remaining => coolTs - TimeManager.GetDateTime_KR();

    /// <summary>Items that may not be offered in place of watching.</summary>
    public void SetIgnoreTicket(params int[] items) => ignores = items;

    public void Refresh(int adId)
    {
        SetString("");
        this.adId = adId;
        var adverts = PlayerStorage.DB<AdvertiseDB>();
        switch (adId == 0 ? AdverStatus.Available : adverts.GetAdverStatus(adId))
        {
            case AdverStatus.Available:
                ShowHowToPay();
                break;
            case AdverStatus.CoolTs:
                coolTs = adverts.GetCoolDownEnd(adId);
                break;
            case AdverStatus.DailyLimit:
                coolTs = TimeManager.GetDateTime_KR().Date.AddDays(1);
                break;
        }

        if (coolTs is not null)
            SetBackground(Plates.GreyButton);
    }

    /// <summary>Turns it into a plain button with this text.</summary>
    public void SetString(string text)
    {
        if (coolTs is not null)
            SetBackground(Plates.Button(Tone.Blue));
        (adId, coolTs) = (0, null);
        face.Show(null, text);
    }

    protected override void Step(float dt)
    {
        if (Remaining is not { } remaining)
            return;

        if (remaining >= TimeSpan.Zero)
        {
            countdown.Show(remaining);
            return;
        }

        // A daily limit runs out at midnight, up to one watch period before the new day clears the day's views. The day
        // is started first, and the new day may already have refreshed this button through its screen.
        TimeManager.GetInstance()?.CheckMidnight();
        if (Remaining < TimeSpan.Zero)
            Refresh(adId);
    }

    protected override void OnClick()
    {
        if (Remaining > TimeSpan.Zero)
            PostAlarmManager.Toast(expressions.m_cool_time);
        else
            base.OnClick();
    }

    private void ShowHowToPay()
    {
        if (Usable(ItemEnum.AdRemover) > 0)
            face.Show(AssetManager.GetItemIcon(ItemEnum.AdRemover), expressions.w_free);
        else if (Usable(ItemEnum.AdverTicket) is > 0 and var tickets)
            face.Show(AssetManager.GetItemIcon(ItemEnum.AdverTicket), $"{tickets}");
        else
            face.Show(null, expressions.w_watch_ad);
    }

    private long Usable(ItemEnum item) => ignores.Contains((int)item) ? 0 : PlayerStorage.DB<ItemDB>().GetCount(item);
}

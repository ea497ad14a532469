namespace Tuskleaf.Game;

/// <summary>One way of paying for a draw. Its lock and its countdown only inform: a press still asks for the draw.</summary>
public sealed class GachaPayButton : PayButtonObject
{
    private readonly Box lockObj = Kit.Icon("lock", 76).CentredOn(Anchor.TopRight, -22, -14).Off();
    private readonly Countdown countdown;
    private DateTime? coolTs;

    public GachaPayButton(float width = 296, float height = 186)
        : base(BuildFace(width, height))
    {
        countdown = new Countdown(priceText, Countdown.Minutes);
        Node.Add(lockObj);
    }

    /// <summary>Follows a new price: an advert's button is blue, and shows whether its advert can be watched.</summary>
    public void UpdateLockObject()
    {
        var (isAdvert, adverts) = (price.Kind == AssetEnum.Advertise, PlayerStorage.DB<AdvertiseDB>());
        var status = isAdvert ? adverts.GetAdverStatus(price.id) : AdverStatus.None;
        lockObj.IsOn = status == AdverStatus.DailyLimit;
        coolTs = status == AdverStatus.CoolTs ? adverts.GetCoolDownEnd(price.id) : null;
        SetBackground(lockObj.IsOn || coolTs is not null ? Plates.GreyButton : Plates.Button(isAdvert ? Tone.Blue : Tone.Gold));
    }

    protected override void Step(float dt)
    {
        if (coolTs - TimeManager.GetDateTime_KR() is not { } remaining)
            return;

        if (remaining > TimeSpan.Zero)
        {
            countdown.Show(remaining);
            return;
        }

        SetPrice(price);
        UpdateLockObject();
    }

    private static PriceFace BuildFace(float width, float height)
    {
        var (caption, icon, amount) = (Kit.Text().Sized(width - 28, 48), Kit.Icon(height * 0.38f), Kit.Text(size: height * 0.27f));
        var button = Kit.Face(Tone.Gold, width, height, Flow.Column(4, caption, Kit.Amount(icon, amount, width - 28)));
        return new PriceFace(button, caption, icon, amount);
    }
}

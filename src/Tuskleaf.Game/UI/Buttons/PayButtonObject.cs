namespace Tuskleaf.Game;

/// <summary>A button that shows a price. Taking it is the caller's business.</summary>
public class PayButtonObject(PriceFace face) : ButtonObject(face.Button, face.Caption)
{
    public Picture priceIcon => face.Icon;

    public Label priceText => face.Price;

    public Asset price { get; private set; }

    public void SetPrice(Asset price)
    {
        this.price = price;
        if (price.Kind == AssetEnum.Advertise)
            face.Show(AssetManager.GetETCSprite(ETCSpriteEnum.adIcon), ViewsLeft(price.id));
        else if (price.type == 0 || price.id == 0)
            face.Show(null, expressions.w_free);
        else
            face.Show(price);
    }

    /// <summary>Greys it while the player is short of its price. It still takes taps, so that the screen can say why.</summary>
    public void ShowPayable(Tone tone = Tone.Gold) =>
        SetBackground(price.count == 0 || PlayerStorage.GetInstance().CanPay(price) ? Plates.Button(tone) : Plates.GreyButton);

    public void SetPriceText(string text) => priceText.Text = text;

    public void HidePrice() => face.Show(null, "");

    private static string ViewsLeft(int adId) => UserCSVContainer.GetInstance().ads.GetValueOrDefault(adId) is { dailyLimit: not 0 and var limit }
        ? $"{limit - PlayerStorage.DB<AdvertiseDB>().GetAdWatchCount(adId)}/{limit}"
        : expressions.w_free;
}

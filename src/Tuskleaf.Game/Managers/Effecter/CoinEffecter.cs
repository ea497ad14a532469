namespace Tuskleaf.Game;

/// <summary>A handful of coins that fly across the screen one after another. Its parent must fill the screen.</summary>
public sealed class CoinEffecter : Effecter
{
    private const int coinMin = 5, coinMax = 10;
    private const float CoinGap = 0.1f, Lingering = 2.2f;
    private const float LongestLife = (coinMax - 1) * CoinGap + Lingering;

    private readonly CoinExplosion template;
    private readonly List<CoinExplosion> coins;
    private Sprite? icon;

    public CoinEffecter(Sprite? coin, float size)
        : base(new Box().Filling(), LongestLife) => coins = [template = Node.Add(Template.Of(() => new CoinExplosion(coin, size)))];

    /// <summary>For the next flight only.</summary>
    public void SetIcon(Sprite? sprite) => icon = sprite;

    public void Show(Vector2 startPos, Vector2 endPos, Action? finish = null)
    {
        SetTs(LongestLife);
        Show("", finish);
        if (IsLive)
            Run(Scatter(startPos, endPos));
    }

    public override void InActive()
    {
        icon = null;
        HideCoins();
        StopRoutines();
        base.InActive();
    }

    // Their flights end here, and they would otherwise hang in the air when the HUD comes back.
    protected override void SwitchedOff() => HideCoins();

    private void HideCoins() => coins.ForEach(static coin => coin.Off());

    private IEnumerable<Wait> Scatter(Vector2 startPos, Vector2 endPos)
    {
        HideCoins();
        var count = Chance.Int(coinMin, coinMax);
        SetTs(count * CoinGap + Lingering);
        for (var i = 0; i < count; i++)
        {
            if (i == coins.Count)
                coins.Add(template.Clone());
            if (icon is not null)
                coins[i].SetIcon(icon);
            coins[i].Explosion(startPos, endPos, null, Chance.Float(1.6f, 2));
            yield return Wait.Seconds(CoinGap);
        }
    }
}

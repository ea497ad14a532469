namespace Tuskleaf.Game;

/// <summary>One of the land's timed gifts: taken as it is or multiplied by an advert, once, which starts its wait afresh.</summary>
/// <param name="timer">Where the time of the last payout is stored.</param>
/// <param name="dailyCount">What counts the day's payouts, if anything does.</param>
public abstract partial class GiftPopup(int adRatio, SaveEnum timer, SaveEnum? dailyCount) : Popup
{
    private const int AdId = 0;

    private readonly RewardOffer offer = new();
    private Asset reward;
    private int payouts;

    private static GS_Vellmoor? Land => GameManager.game as GS_Vellmoor;

    public override void Init()
    {
        base.Init();
        offer.btnAd.AddClickCallback(OnClickAd);
        offer.btnReceive.AddClickCallback(OnClickReceive);
    }

    public override void Open()
    {
        offer.Show(reward = GetReward(), adRatio);
        SetButtons(isOn: true);
        base.Open();
    }

    /// <summary>What the land earns in that many seconds.</summary>
    protected static Asset GoldOf(long seconds)
    {
        var gold = PlayerStorage.GetInstance().GetGoldRewardPerSec();
        return gold with { count = gold.count * seconds };
    }

    protected abstract Asset GetReward();

    /// <summary>Whether a payout is written to the save file at once, rather than with the next save.</summary>
    protected virtual bool Saves(bool isAdvert) => false;

    /// <summary>Has the land look again at whether this gift is due.</summary>
    protected abstract void CheckAgain(GS_Vellmoor land);

    private static void CreateCoinEffect(Box from, Asset paid)
    {
        if (Land?.UI is not { } hud)
            return;

        var start = from.ScreenArea.Centre;
        var (key, end) = paid.Is(ItemEnum.Cash) ? (EffectKeys.CashCoins, hud.CashResourcePos()) : (EffectKeys.GoldCoins, hud.GoldResourcePos());
        UIEffectManager.Instance.CreateEffect(key, isHighLayer: true, effect => (effect as CoinEffecter)?.Show(start, end));
    }

    private void OnClickReceive() => Pay(reward, offer.btnReceive);

    private void OnClickAd()
    {
        // The answer comes a moment after the advert has gone, and a hasty tap must not trade its reward for the small one.
        var (multiplied, earlierPayouts) = (offer.rewardAd.asset, payouts);
        SetButtons(isOn: false);
        AdManager.Instance.OpenAdvertise(AdId, code =>
        {
            SetButtons(isOn: true);
            if (code != ResponseCode.Success)
                PostAlarmManager.Toast(expressions.m_fail_watch_ad);
            else if (payouts == earlierPayouts)
                Pay(multiplied, offer.btnAd);
        });
    }

    private void Pay(Asset paid, ButtonObject button)
    {
        payouts++;
        PlayerStorage.GetInstance().Gain(paid);
        RefreshReceiveTs();
        if (Saves(isAdvert: button == offer.btnAd))
            PlayerStorage.GetInstance().LocalBackUp();

        CreateCoinEffect(button.Box, paid);

        // The land checks as the screen closes; if that was before the advert's answer, it would leave the gift on offer.
        if (IsLive)
            ClickXButton();
        else if (Land is { } land)
            CheckAgain(land);
    }

    private void RefreshReceiveTs()
    {
        PlayerStorage.DB<SaveDB>().SetValue(timer, TimeManager.StoredNow());
        if (dailyCount is { } counter)
            PlayerStorage.DB<SaveDB>().IncrValue(counter);
    }

    private void SetButtons(bool isOn) => offer.btnAd.btn.IsEnabled = offer.btnReceive.btn.IsEnabled = isOn;
}

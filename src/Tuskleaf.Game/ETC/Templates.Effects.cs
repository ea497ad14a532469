/*
 * Registers a builder under the Effects group for each effect key. RegisterEffects hands over
 * delegates, so figures, icons and coins are made when a builder is called, not while registering.
 * AddEffect only fixes the group and passes on to Add.
 */
namespace Tuskleaf.Game;

public static partial class Templates
{
    private const float CoinSize = 68;

    private static void RegisterEffects()
    {
        AddEffect(EffectKeys.Gold, GoldPop);
        AddEffect(EffectKeys.Upgrade, static () => new Effecter(LandEffects.Upgrade(), LandEffects.UpgradeSeconds));
        AddEffect(EffectKeys.Build, static () => new Effecter(LandEffects.Build(GS_Vellmoor.SecondsToReveal), LandEffects.BuildSeconds));
        AddEffect(EffectKeys.Call, static () => new Effecter(LandEffects.Call(), LandEffects.CallSeconds));

        AddEffect(EffectKeys.Teleport, static () => new Effecter(LandEffects.Teleport(), LandEffects.TeleportSeconds));
        AddEffect(EffectKeys.RewardIcon, static () => new IngameRewardIcon());
        AddEffect(EffectKeys.Focus, static () => new FocusEffect());

        AddEffect(EffectKeys.Goods, static () => new CoinEffecter(null, 52));
        AddEffect(EffectKeys.GoldCoins, static () => new CoinEffecter(AssetManager.GetItemIcon(ItemEnum.Gold), CoinSize));
        AddEffect(EffectKeys.CashCoins, static () => new CoinEffecter(AssetManager.GetItemIcon(ItemEnum.Cash), CoinSize));

        // Each pass has its own key and build, so every lambda keeps the reaction it was made for.
        foreach (var (key, build) in Reactions.All)
            AddEffect(key, () => new Effecter(build(), Reactions.Seconds));
    }

    private static Effecter_ItemSlot GoldPop()
    {
        // The label is handed over twice: inside the amount that is drawn, and by itself to the
        // Effecter_ItemSlot, which so holds the very label on show.
        var count = Kit.Outlined();
        count.Colour = Palette.Gold.Lighter(0.45f);
        var amount = Kit.Amount(Kit.Icon(42, AssetManager.GetItemIcon(ItemEnum.Gold)), count, 260);
        return new Effecter_ItemSlot(LandEffects.Pop(new Box().Holding(amount)), count, LandEffects.PopSeconds);
    }

    private static void AddEffect(string key, Func<IOnStage> build) => Add(ResourceEnum.Effects, key, build);
}

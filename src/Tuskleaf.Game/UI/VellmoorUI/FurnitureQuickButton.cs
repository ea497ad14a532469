/*
 * Keeps one target, the furniture that RefreshQuickFurniture picks, and buys it on press and then
 * repeatedly from Step while the hold lasts. Each successful purchase refreshes the target, so a
 * single hold can move from one piece of furniture to another as prices rise. A release, a failed
 * purchase or a first installation ends the hold through OnRelease. Call init once the button is
 * built, to connect the press and release handlers and show the first target.
 */
namespace Tuskleaf.Game;

/// <summary>Buys or upgrades whichever furniture of the region is cheapest, again and again while it is held.</summary>
public sealed partial class FurnitureQuickButton : Component
{
    private const string AffordableAnim = "UI_mainUpgrade_long", UnaffordableAnim = "UI_mainUpgrade_short";
    private const float FirstRepeat = 1, NextRepeat = 0.1f;

    private readonly Box obj, lockObj;
    private readonly Picture imgIcon, imgRewardIcon;
    private readonly Label txtName, txtLevel, txtReward;
    private readonly Animator anim;
    private readonly List<Effecter> upgradeEffects;
    private float quickPurchaseTimer;
    private bool IsQuickPurchaseBtnOn;

    public ContinuousButtonObject btnPurchase { get; }

    /// <summary>The part of the button that looks like one, with its caption and price.</summary>
    public Box priceTag { get; }

    public Asset upgradeTarget { get; private set; }

    private static FurnitureDB db => PlayerStorage.DB<FurnitureDB>();

    private static GS_Vellmoor? land => GameManager.game as GS_Vellmoor;

    public void init()
    {
        btnPurchase.SetEventHandler(OnPress, OnRelease);
        RefreshQuickFurniture();
    }

    public void RefreshQuickFurniture()
    {
        FurnitureCSV? target = null;
        var lowest = 0L;
        // With no Vellmoor scene running, the region is null and matches no row, so the target
        // stays null.
        foreach (var row in VellmoorCSVContainer.GetInstance().furnitures.Values.Where(static row => row.regionId == land?.regionId))
        {
            // Only a strictly lower price takes over, so the first of equals stays; a price of nothing always gives way.
            if (row.GetPrice(db.GetLevel(row.id)).count is var count && (lowest <= 0 || count < lowest))
                (target, lowest) = (row, count);
        }

        // An id of 0 stands for no target, and the card's contents are hidden to match.
        upgradeTarget = new Asset(AssetEnum.Furniture, target?.id ?? 0, 0);
        obj.IsOn = target is not null;
        if (target is not null)
            ReloadUI(target, db.GetLevel(target.id));
    }

    protected override void Step(float dt)
    {
        // The timer runs down only during a hold. A press buys at once, Step buys again after 1,
        // and from then on every 0.1 or so. The timer is reset rather than topped up, so a long
        // frame still makes just one purchase.
        if (!IsQuickPurchaseBtnOn || (quickPurchaseTimer -= dt) > 0)
            return;

        quickPurchaseTimer = NextRepeat;
        Purchase(upgradeTarget.id);
    }

    private void ReloadUI(FurnitureCSV row, int level)
    {
        var (price, reward) = (row.GetPrice(level), row.GetReward(level));
        (imgIcon.Sprite, imgRewardIcon.Sprite) = (AssetManager.GetFurnitureIcon(row.iconName), AssetManager.GetAssetIcon(reward));
        (txtName.Text, txtLevel.Text) = (LocalizationSystem.GetLocalizedText(row.name), level > 0 ? $"Lv.{level}" : "");
        txtReward.Text = $"+{DataFormatConverter.GetUnitExpression(reward.count)}";
        btnPurchase.SetPrice(price);
        btnPurchase.SetTitle(level > 0 ? expressions.w_upgrade : expressions.w_install);

        // The padlock's state doubles as the answer to whether the player can pay, and the clip is
        // chosen from it.
        lockObj.IsOn = !PlayerStorage.GetInstance().CanPay(price);
        anim.Continue(lockObj.IsOn ? UnaffordableAnim : AffordableAnim);
    }

    /// <summary>
    /// The hold is armed before the first purchase, because that purchase may end it through
    /// OnRelease. Armed afterwards, it would go on repeating after a failure or behind the popup.
    /// </summary>
    private void OnPress()
    {
        (quickPurchaseTimer, IsQuickPurchaseBtnOn) = (FirstRepeat, true);
        Purchase(upgradeTarget.id);
    }

    /// <summary>
    /// The local backup is asked for when the hold ends, not at each of its rapid purchases.
    /// </summary>
    private void OnRelease()
    {
        IsQuickPurchaseBtnOn = false;
        PlayerStorage.GetInstance().LocalBackUp();
    }

    /// <summary>
    /// Any answer but Success shows the toast and ends the hold, so the toast is not repeated every
    /// 0.1 while the finger stays down.
    /// </summary>
    private void Purchase(int id)
    {
        if (db.Upgrade(id) != ResponseCode.Success)
        {
            PostAlarmManager.Toast(expressions.m_not_enough_money);
            OnRelease();
            return;
        }

        OnUpgrade(id);
        SoundManager.GetInstance()?.PlaySFX(SoundEnum.upgradeFurnitureQuick);
        RefreshQuickFurniture();
    }

    private void OnUpgrade(int id)
    {
        // Takes the first effect that is idle. When all four are still playing, Find gives null
        // and this purchase shows none.
        upgradeEffects.Find(static effect => !effect.IsOn)?.Show();
        // Upgrade has already run, so level 1 means that the furniture was just installed. The
        // hold ends before the popup is told, and higher levels only get an effect on the land.
        if (db.GetLevel(id) == 1)
        {
            OnRelease();
            FurniturePopup.OnBuyFurniture(id);
        }
        else if (land?.GetFurnitureObj(id) is { } furniture)
        {
            EffectManager.Instance.ShowAt(EffectKeys.Upgrade, furniture.GetBottomEffectPos(), furniture.size);
        }
    }
}

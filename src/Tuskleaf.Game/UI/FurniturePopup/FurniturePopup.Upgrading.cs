/*
 * Buys levels while an upgrade button is held: one on the press, then more from Step until the
 * finger lifts or a purchase fails. The press sets upSlot and upTimer, Step counts the timer down,
 * and UpgradePointerUp clears upSlot. Closing the popup or changing tabs ends the hold the same
 * way.
 */
namespace Tuskleaf.Game;

public sealed partial class FurniturePopup
{
    private const float FirstRepeat = 1, UPGRADE_DELAY = 0.1f;

    /// <summary>The row whose upgrade button is held down.</summary>
    private FurnitureSlot? upSlot;
    private float upTimer;

    protected override void Step(float dt)
    {
        // The timer runs only during a hold. A step buys one level at most, however long it took.
        if (upSlot is null || (upTimer -= dt) >= 0)
            return;

        upTimer = UPGRADE_DELAY;
        TryUpgrade(upSlot);
    }

    private void UpgradePointerDown(FurnitureSlot slot)
    {
        (upTimer, upSlot) = (FirstRepeat, slot);
        // The hold is set up before this first try, so a failure here can end it.
        TryUpgrade(slot);
    }

    /// <summary>A hold is saved once, when it ends, however many levels it has bought.</summary>
    private void UpgradePointerUp()
    {
        // The exchange lets only the call that ends a hold save, so calling this with no hold does
        // nothing.
        if (Interlocked.Exchange(ref upSlot, null) is not null)
            PlayerStorage.GetInstance().LocalBackUp();
    }

    private void TryUpgrade(FurnitureSlot slot)
    {
        if (db.Upgrade(slot.Id) != ResponseCode.Success)
        {
            PostAlarmManager.Toast(expressions.m_not_enough_money);
            // Ending the hold saves the levels already bought and keeps Step from repeating the
            // toast.
            UpgradePointerUp();
            return;
        }

        slot.ShowUpgradeEffect();
        SoundManager.GetInstance()?.PlaySFX(SoundEnum.upgradeFurnitureButton);
        LoadSlot(slot, slot.csv);
        RefreshPayable();
    }
}

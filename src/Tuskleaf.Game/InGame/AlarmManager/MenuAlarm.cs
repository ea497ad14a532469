namespace Tuskleaf.Game;

/// <summary>The badge of a menu button. It also hides or locks the button until the player owns enough furniture.</summary>
public class MenuAlarm(LockEnum lockType, params AlarmEnum[] types) : Component
{
    public Box? alarmObj { get; private set; }

    public ButtonObject? lockObj { get; private set; }

    private MenuLockCSV? Row => GameAssetCSVContainer.GetInstance().menuLocks.GetValueOrDefault((int)lockType);

    /// <summary>Takes charge of a button. Its lock mark covers it, and so takes the taps that would open it.</summary>
    public void Watch(Box button, Box badge, Button? lockMark = null)
    {
        button.Holding(alarmObj = badge).Attach(this);
        if (lockMark is null)
            return;

        lockObj = button.Add(new ButtonObject(lockMark.Filling()).Off());
        lockObj.SetClickCallback(() => PostAlarmManager.Toast(LocalizationSystem.GetLocalizedText(Row?.lockMsg)));
    }

    public virtual void Refresh()
    {
        var isLocked = CheckLock();
        alarmObj?.IsOn = !isLocked && Array.Exists(types, static type => AlarmManager.Instance.IsAlarmOn(type));
    }

    /// <summary>Applies the lock, and answers whether the button is locked.</summary>
    public virtual bool CheckLock()
    {
        if (Row is not { } row)
            return false;

        var isLocked = PlayerStorage.DB<FurnitureDB>().GetFurnitureCount() < row.totalFurnitureCount;
        Node.IsOn = !isLocked || row.type != MenuLockCSV.HiddenType;
        lockObj?.Node.IsOn = isLocked && row.type == MenuLockCSV.MarkedType;
        return isLocked;
    }
}

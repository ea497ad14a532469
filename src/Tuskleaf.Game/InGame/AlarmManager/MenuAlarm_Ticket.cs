namespace Tuskleaf.Game;

/// <summary>Also marks the button once the player holds a ticket that goes with it.</summary>
public sealed class MenuAlarm_Ticket(ItemEnum itemId, Box existItemObj, LockEnum lockType, params AlarmEnum[] types) : MenuAlarm(lockType, types)
{
    private bool exist;

    public override void Refresh()
    {
        base.Refresh();
        existItemObj.IsOn = exist = exist || PlayerStorage.DB<ItemDB>().Exist(itemId);
    }
}

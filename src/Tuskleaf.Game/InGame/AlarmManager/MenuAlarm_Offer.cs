namespace Tuskleaf.Game;

/// <summary>The badge of a package that is bought once. Its button goes for good when the player holds what it sells.</summary>
public abstract class MenuAlarm_Offer(ItemEnum sold, AlarmEnum type) : MenuAlarm(LockEnum.Advertise_Package, type)
{
    public override bool CheckLock()
    {
        if (!PlayerStorage.DB<ItemDB>().Exist(sold))
            return base.CheckLock();

        Node.IsOn = false;
        return true;
    }
}

public sealed class MenuAlarm_AdFreePackage() : MenuAlarm_Offer(ItemEnum.AdRemover, AlarmEnum.AdFreePackage);

public sealed class MenuAlarm_GoodsPackage() : MenuAlarm_Offer(ItemEnum.AutoSellTicket, AlarmEnum.AutoGoodsPackage);

using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Game;

/// <summary>Answers whether something waits for the player behind a button. It only reads, and remembers nothing.</summary>
public sealed partial class AlarmManager : SingletonMono<AlarmManager>
{
    public AlarmManager() => new Node("Alarms").Attach(this);

    /// <param name="arg">Narrows the question to one shop, category, skin type, region or pass; 0 for any.</param>
    public bool IsAlarmOn(AlarmEnum type, int arg = 0) => type switch
    {
        AlarmEnum.FreeShop => ExistFreeShopProduct(arg),
        AlarmEnum.Collection => CollectionReceivable(arg),
        AlarmEnum.Mission_Reward => ExistReceivableMission_Daily() || ExistReceivableMission_Achievement(),
        AlarmEnum.Mission_Reward_Daily => ExistReceivableMission_Daily(),
        AlarmEnum.Mission_Reward_Achievement => ExistReceivableMission_Achievement(),
        AlarmEnum.Visitor => ExistVisitor(),
        AlarmEnum.Mail => DB<MailDB>().mails.Count > 0,
        AlarmEnum.SkinUpgrade => ExistUpgradableSkin(arg),
        AlarmEnum.FlyingUpgrade => ExistUpgradableFlying(),
        AlarmEnum.BuyPanda => ExistBuyablePanda(),
        AlarmEnum.BuyFurniture => ExistBuyableFurniture(arg),
        AlarmEnum.Buff => ExistOffBuff(),
        AlarmEnum.ExistPackage => DB<ShopDB>().GetPeriodPackageCount() > 0,
        AlarmEnum.ExistGiftBox => DB<ItemDB>().ExistGiftBox(),
        AlarmEnum.AdFreePackage => DB<AdvertiseDB>().IsAdvertiseAvailable(Globals.adFreePackageAdId),
        AlarmEnum.PassReward => CheckExistPassReward(arg),
        AlarmEnum.ScreenShotReward => DB<SaveDB>().ExistScreenShotReward(),
        AlarmEnum.Weather => !DB<AdvertiseDB>().IsWeatherBuffOn(),
        AlarmEnum.AutoGoodsPackage => DB<AdvertiseDB>().IsAdvertiseAvailable(Globals.autoGoodsPackageAdId),
        AlarmEnum.Attendance => AttendancePopup.CheckLoginOpen(),
        _ => false,
    };

    /// <summary>Tickets come back by themselves, so a game to play is never news.</summary>
    public bool MiniGamePlayable(int id) => false;
}

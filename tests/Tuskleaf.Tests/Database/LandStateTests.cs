/*
 * Tests what a player owns on the land: furniture, pandas, room objects and saved settings. Each
 * purchase or gift goes through storage or its own database class, and PlayerObserver announces it
 * to listeners that the tests use to record order and count. Gold is set to exact amounts
 * beforehand, so a price that is off by one changes the answer.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Game.ResponseCode;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class LandStateTests
{
    [Fact]
    public void Furniture_costs_more_with_each_level_and_only_upgrades_count_for_missions() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        List<int> levels = [];
        PlayerObserver.onUpgradeFurniture += (_, level) => levels.Add(level);
        var furniture = DB<FurnitureDB>();

        player.Hold(ItemEnum.Gold, 99);
        Assert.Equal((NotEnoughMoney, false), (furniture.Upgrade(Bench), furniture.Exist(Bench)));
        Assert.Equal(InvalidRequest, furniture.Upgrade(-1));
        // The first two levels cost 100 and 150, and the 199 left over are too little for the
        // third.
        player.Hold(ItemEnum.Gold, 100 + 150 + 199);
        Assert.Equal([Success, Success, NotEnoughMoney], Enumerable.Repeat(Bench, 3).Select(furniture.Upgrade).ToList());
        Assert.False(Storage.Gain(new Asset(AssetEnum.Furniture, Bench, 1)));
        Assert.Equal([1, 2], levels);
        // Both purchases are announced, but the one that buys level 1 is not an upgrade, so the
        // mission counts 1.
        Assert.Equal(1, PlayerObserver.GetValue((int)MissionEnum.FurnitureUpCount, 0));
        Assert.Equal((1, 0), (furniture.GetFurnitureCount(9), furniture.GetFurnitureCount(1)));
    });

    [Fact]
    public void Each_gift_timer_and_the_offline_box_start_with_their_furniture() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        // Six pieces arrive 1000 seconds apart, so at the end the third is 4000 seconds old, the
        // fourth 3000 and the fifth 2000.
        foreach (var id in VellmoorCSVContainer.GetInstance().furnitures.Keys.Take(6))
        {
            Give(AssetEnum.Furniture, id);
            player.Time.Advance(TimeSpan.FromSeconds(1000));
        }

        SaveEnum[] timers = [SaveEnum.balloonGiftTs, SaveEnum.luckyPocketGiftTs, SaveEnum.letterGiftTs, SaveEnum.lastOffRewardTs];
        // Three gift timers are stamped earlier than their furniture's arrival, by 560, 610 and
        // 640 seconds. The offline box starts exactly with the third piece.
        Assert.Equal(
            [4000 + 560, 3000 + 610, 2000 + 640, 4000],
            timers.Select(timer => (int)TimeManager.Since(DB<SaveDB>().GetValueStr(timer)).TotalSeconds));
    });

    [Fact]
    public void An_adopted_panda_opens_its_offer_and_pays_each_second_with_its_modifiers() => Play.Bare(static player =>
    {
        var (storage, pandas) = (player.StartWithFixture(), DB<PandaDB>());
        List<int> announced = [];
        PlayerObserver.onUpgradePanda += (id, _) => announced.Add(id);
        Give(AssetEnum.Panda, Pip);
        player.Hold(ItemEnum.Gold, 499);
        Assert.Equal((NotEnoughMoney, false), (pandas.Adopt(Pop), DB<ShopDB>().IsBuyable(Offer)));
        player.Hold(ItemEnum.Gold, 500);
        // The tuple is evaluated from left to right: the first adoption spends all 500 gold, the
        // second is refused because Pop is already there, and only then is the offer checked.
        Assert.Equal((Success, InvalidRequest, true), (pandas.Adopt(Pop), pandas.Adopt(Pop), DB<ShopDB>().IsBuyable(Offer)));
        Assert.Equal([Pip, Pop], announced);

        PropertyManager.GetInstance().AddProperty(new Property(PropertyUpgradeEnum.IncrPandaReward, Pop, Property.Percent, 50));
        storage.JobPerSec();
        // Adoption left no gold, so the 7 are one second's pay: 3 from Pip and 4 from Pop with its
        // modifier.
        Assert.Equal(3 + 4, player.Count(ItemEnum.Gold));
    });

    [Fact]
    public void A_room_object_is_owned_before_it_is_announced_and_a_second_is_refunded() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        var (row, rooms) = (RoomCSVContainer.GetInstance().roomObjs.Values.Last(), DB<RoomDB>());
        List<bool> owned = [];
        // Records whether the object is already owned at the moment of the announcement, which a
        // check after the gain could not show.
        PlayerObserver.onGainRoom += id => owned.Add(rooms.Exist(id));
        Give(AssetEnum.Room, row.id);
        Give(AssetEnum.Room, row.id);
        Assert.Equal([true], owned);
        // The second copy is not announced and pays back the object's full price.
        Assert.Equal(row.priceCount, Storage.GetCount(row.priceType, row.priceId));

        rooms.Equip(row.id);
        rooms.ChangeRoomPos(row.id, 30, 40);
        rooms.UnEquip(row.id);
        // Taking an object out of the room also forgets where it stood.
        Assert.Equal((false, Vector2.Zero), (rooms.IsEquipped(row.id), rooms.GetRoomObjPosition(row.id)));
    });

    [Fact]
    public void The_switches_and_the_players_id_outlive_a_restart()
    {
        // Declared outside both sessions so that the second can compare its id with the one from
        // the first.
        var uid = "";
        Play.Bare(
            player =>
            {
                player.StartState().preferenceData.Write(PlayerPrefEnum.isSFXOn, false);
                uid = DB<SaveDB>().GetValueStr(SaveEnum.UID);
            },
            player =>
            {
                Assert.True(player.StartState().preferenceData is { isBGMOn: true, isSFXOn: false, isSleepOn: true });
                Assert.Matches("^[a-z0-9]{22}$", uid);
                Assert.Equal(uid, DB<SaveDB>().GetValueStr(SaveEnum.UID));
            });
    }
}

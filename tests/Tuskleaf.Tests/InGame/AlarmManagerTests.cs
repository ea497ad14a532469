/*
 * Checks when the alarm marks of the game light up and go out again. Start loads the fixture's
 * state and hands back the manager's IsAlarmOn as a function, which each test asks again after
 * every change. The tests change what the player owns through Give and Hold, and rewrite rows of
 * the CSV containers so that the outcome hangs on few known numbers. The order of the steps
 * matters, because each assertion builds on the state left by the one before.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public sealed class AlarmManagerTests
{
    [Fact]
    public void Things_to_buy_light_up_at_exactly_their_price() => Play.Bare(static player =>
    {
        var isOn = Start(player);
        Give(AssetEnum.Furniture, Stool);
        player.Hold(ItemEnum.Gold, 99);
        Assert.False(isOn(AlarmEnum.BuyFurniture, 9));
        player.Hold(ItemEnum.Gold, 100);
        Assert.Equal((true, false), (isOn(AlarmEnum.BuyFurniture, 9), isOn(AlarmEnum.BuyFurniture, 2)));
        Give(AssetEnum.Furniture, Bench);
        // The gold is still there, but with the bench owned nothing in 9 is left to buy.
        Assert.False(isOn(AlarmEnum.BuyFurniture, 9));

        // Leaves Pop as the only panda to adopt; the gold held so far is too little for it, and
        // 500 is enough.
        foreach (var id in VellmoorCSVContainer.GetInstance().pandas.Keys.Where(static id => id != Pop))
            Give(AssetEnum.Panda, id);
        Assert.False(isOn(AlarmEnum.BuyPanda, 0));
        player.Hold(ItemEnum.Gold, 500);
        Assert.True(isOn(AlarmEnum.BuyPanda, 0));
    });

    [Fact]
    public void Cards_light_up_only_for_an_adopted_panda() => Play.Bare(static player =>
    {
        // Both cards are made to belong to Pop, who is not owned yet, so having enough of them
        // must not be sufficient.
        var (isOn, supplies) = (Start(player), PandaSupplyCSVContainer.GetInstance());
        (supplies.skins[Cap], supplies.flyings[Kite]) = (supplies.skins[Cap] with { pandaId = Pop }, supplies.flyings[Kite] with { pandaId = Pop });
        Give(AssetEnum.Skin, Cap, 2);
        Give(AssetEnum.Flying, Kite, 4);
        Assert.False(isOn(AlarmEnum.SkinUpgrade, 0));

        // Adoption alone lights the hat, but not the clothes, of which no card was given. Four
        // kites are still too few; the fifth tips it.
        Give(AssetEnum.Panda, Pop);
        Assert.Equal((true, false), (isOn(AlarmEnum.SkinUpgrade, SkinCSV.HatType), isOn(AlarmEnum.SkinUpgrade, SkinCSV.ClothesType)));
        Assert.False(isOn(AlarmEnum.FlyingUpgrade, 0));
        Give(AssetEnum.Flying, Kite);
        Assert.True(isOn(AlarmEnum.FlyingUpgrade, 0));
    });

    [Fact]
    public void Missions_and_their_boxes_light_up_until_they_are_claimed() => Play.Bare(static player =>
    {
        var (isOn, rows, missions) = (Start(player), MissionCSVContainer.GetInstance(), DB<MissionDB>());
        // A single achievement with one level is left, so one claim is enough to put its alarm
        // out.
        rows.achievementMissions.Clear();
        rows.achievementMissions[1] = new() { id = 1, missionType = (int)MissionEnum.GoodsCount, clearValue = 5, maxLevel = 1 };
        // The box now opens after one claimed mission, so the daily alarm stays lit from the
        // mission's claim until the box is taken.
        rows.dailyRewards[0] = rows.dailyRewards[0] with { clearCount = 1 };
        Assert.False(isOn(AlarmEnum.Mission_Reward, 0));

        DB<SaveDB>().IncrValue(SaveEnum.dailyGoodsSellCount, rows.dailyMissions[1].clearValue);
        // The alarm is read before the claim on its right runs, and a dark alarm skips the claim.
        Assert.True(isOn(AlarmEnum.Mission_Reward_Daily, 0) && missions.ReceiveDailyMission(1));
        Assert.True(isOn(AlarmEnum.Mission_Reward_Daily, 0) && missions.ReceiveDailyRewardBox(0));
        Assert.False(isOn(AlarmEnum.Mission_Reward_Daily, 0));

        // The daily alarm is out by now, so this light can only come from the achievement.
        Assert.True(isOn(AlarmEnum.Mission_Reward, 0));
        missions.ReceiveAchievementReward(1);
        Assert.False(isOn(AlarmEnum.Mission_Reward, 0));
    });

    [Fact]
    public void A_collection_and_a_free_product_light_up_their_own_tab_until_they_are_taken() => Play.Bare(static player =>
    {
        var isOn = Start(player);
        // A set of two pieces in a category of its own: with the bench alone it stays dark, with
        // the stool it lights tab 9 and not tab 1.
        CollectionCSVContainer.GetInstance().collections[90] = new() { id = 90, categoryId = 9, assetTypes = [3, 3], assetIds = [Bench, Stool] };
        Give(AssetEnum.Furniture, Bench);
        Assert.False(isOn(AlarmEnum.Collection, 0));
        Give(AssetEnum.Furniture, Stool);
        Assert.Equal((true, false), (isOn(AlarmEnum.Collection, 9), isOn(AlarmEnum.Collection, 1)));
        // Puts the collection's id on the saved list of those taken, without going through a
        // claim.
        DB<SaveDB>().SetValue(SaveEnum.collections, new List<int> { 90 });
        Assert.False(isOn(AlarmEnum.Collection, 0));

        var products = ShopCSVContainer.GetInstance().shopProducts;
        products[90] = new() { id = 90, shopId = 9, priceType = Item, dailyLimit = 1 };
        // Costs cash, so it must not keep the tab lit once the free product beside it has used up
        // its daily limit of 1.
        products[91] = new() { id = 91, shopId = 9, priceType = Item, priceId = Cash };
        Assert.True(isOn(AlarmEnum.FreeShop, 9));
        DB<ShopDB>().IncrPurchaseCount(90);
        Assert.False(isOn(AlarmEnum.FreeShop, 9));
    });

    private static Func<AlarmEnum, int, bool> Start(Player player)
    {
        player.StartWithFixture();
        return Stage.Root.Add(new AlarmManager()).IsAlarmOn;
    }
}

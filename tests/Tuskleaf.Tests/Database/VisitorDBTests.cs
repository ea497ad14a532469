/*
 * Follows one visitor slot through its cycle: a quest is delivered or passed, the slot cools down,
 * and a new quest is drawn when the wait ends or is skipped for Cash. StartWithQuests replaces the
 * slots and quests with known ones before the state starts. The tests then move the clock by hand
 * and compare answers, Gold and Cash together, so that a refusal is also shown to cost nothing.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Game.ResponseCode;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class VisitorDBTests
{
    private static VisitorDB Visitors => DB<VisitorDB>();

    /// <summary>
    /// Reads 0 while the slot is cooling down. Slot 1 must exist, as StartWithQuests ensures.
    /// </summary>
    private static int Quest => Visitors.GetSlot(1)!.questId;

    [Fact]
    public void A_delivery_takes_all_or_nothing_and_levels_the_visitor_up() => Play.Bare(static player =>
    {
        StartWithQuests(player, levels: [1, 2]);
        player.Hold(ItemEnum.Gold, 9);
        // 9 Gold would pay either of the two needs of 5 but not both, and the refusal leaves all 9
        // in place.
        Assert.Equal((NotEnoughMoney, 9), (Visitors.ClearQuest(1), player.Count(ItemEnum.Gold)));
        player.Hold(ItemEnum.Gold, 10);
        Assert.Equal((Success, 0, 3), (Visitors.ClearQuest(1), player.Count(ItemEnum.Gold), player.Count(ItemEnum.Cash)));
        Assert.Equal((InvalidRequest, InvalidRequest), (Visitors.ClearQuest(1), Visitors.PassQuest(1)));
        Assert.Equal(1, PlayerObserver.GetValue((int)MissionEnum.DailyVisitorCompleteCount, 0));

        player.Time.Advance(TimeSpan.FromMinutes(20));
        // 20 minutes are the whole cool time of 1200 seconds, so the skip is free and Cash stays
        // at 3. Quest 2 has level 2 and can be drawn because the delivery raised the visitor's
        // level.
        Assert.Equal((Success, 2, 3), (Visitors.SkipCoolTs(1), Quest, player.Count(ItemEnum.Cash)));
    });

    [Fact]
    public void Skipping_charges_by_the_minute_begun_and_only_for_a_quest_that_is_drawn() => Play.Bare(static player =>
    {
        StartWithQuests(player, levels: [1]);
        Assert.Equal(Success, Visitors.PassQuest(1));
        player.Time.Advance(TimeSpan.FromMinutes(9.8));
        player.Hold(ItemEnum.Cash, 10);
        // 10.2 of the 20 minutes remain, which makes 11 begun minutes at 1 Cash each: 10 is too
        // little, and 41 leaves 30.
        Assert.Equal((NotEnoughMoney, 0), (Visitors.SkipCoolTs(1), Quest));
        player.Hold(ItemEnum.Cash, 41);
        Assert.Equal((Success, 30), (Visitors.SkipCoolTs(1), player.Count(ItemEnum.Cash)));

        Visitors.PassQuest(1);
        VisitorCSVContainer.GetInstance().quests.Clear();
        // With no quest to draw, the skip is refused without a charge. Money is not the reason, as
        // 30 Cash would cover the full 20 minutes.
        Assert.Equal((NotExist, 30), (Visitors.SkipCoolTs(1), player.Count(ItemEnum.Cash)));
        player.Backend.Fault = Fault.Failure;
        // Setting up the time again while the backend fails leaves no time to trust, so the next
        // skip is refused before anything is paid.
        TimeManager.Instance.Initialize();
        Assert.Equal((InvalidClientTime, 30), (Visitors.SkipCoolTs(1), player.Count(ItemEnum.Cash)));
    });

    [Fact]
    public void Start_up_replaces_an_expired_quest_with_another() => Play.Bare(static player =>
    {
        StartWithQuests(player, levels: [1, 1]);
        var first = Quest;
        // Quests last 8 hours, so after 7 ApplyProperty must leave the quest alone, and one hour
        // later it must replace it.
        player.Time.Advance(TimeSpan.FromHours(7));
        Visitors.ApplyProperty();
        Assert.Equal(first, Quest);
        player.Time.Advance(TimeSpan.FromHours(1));
        Visitors.ApplyProperty();
        // The ids are 1 and 2, so 3 - first is the other one.
        Assert.Equal(3 - first, Quest);
    });

    /// <summary>One slot, and quests numbered from 1 that each ask for 5 gold twice over.</summary>
    private static void StartWithQuests(Player player, int[] levels) => player.StartWithFixture(() =>
    {
        var tables = VisitorCSVContainer.GetInstance();
        tables.slots.Clear();
        tables.quests.Clear();
        tables.slots[1] = new() { id = 1, skipCoolTs = 1200, questDurationHour = 8 };
        foreach (var (index, level) in levels.Index())
        {
            // The experience is just what level 1 needs, so a single delivery lifts the visitor to
            // level 2. It is read from the game's own levels table, which has to be loaded by
            // then.
            tables.quests[index + 1] = new()
            {
                id = index + 1,
                level = level,
                visitorId = 1,
                needAssetTypes = [Item, Item],
                needAssetIds = [Gold, Gold],
                needAssetCounts = [5, 5],
                rewardTypes = [Item],
                rewardIds = [Cash],
                rewardCounts = [3],
                gainVisitorEXP = tables.levels[1].needEXP,
            };
        }
    });
}

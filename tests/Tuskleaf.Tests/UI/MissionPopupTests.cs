/*
 * Checks the two tabs of the mission screen: daily missions with their reward box, and
 * achievements with levels. Counters are written straight into the save before the screen opens,
 * since the rows take their state and order from them. Row finds a mission by id wherever it
 * currently stands, and Order reads the ids from top to bottom.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class MissionPopupTests
{
    /// <summary>
    /// Mission ids: the first three are daily missions, Grove is an achievement.
    /// </summary>
    private const int Photo = 3, Pouch = 4, Visitor = 7, Grove = 2;

    private static MissionDB Missions => PlayerStorage.DB<MissionDB>();

    [Fact]
    public void Daily_missions_are_paid_regrouped_and_open_their_box() => Play.MidGame(static player =>
    {
        var saves = PlayerStorage.DB<SaveDB>();
        saves.SetValue(SaveEnum.dailyFurnitureUpCount, 0);
        foreach (var counter in (SaveEnum[])[SaveEnum.dailyPhotoCount, SaveEnum.dailyLuckyPouchCount, SaveEnum.dailyVisitorCount])
            saves.SetValue(counter, 2);
        var (paint, cash) = (player.Count(ItemEnum.Paint), player.Count(ItemEnum.Cash));
        player.Open(PopupEnum.MissionPopup);
        // Missions ready to collect come first, then the unfinished ones, each group by id.
        Assert.Equal([Photo, Pouch, Visitor, 1, 2, 5, 6, 8], Order(player));

        var box = player.All<MissionRewardSlot>().First();
        player.Tap("btn", box);
        player.Tap("btnReceive", Row(player, 1));
        Assert.True(player.Sees("lockObj", box) && player.Reads(Words.m_mission_not_cleared));

        // The second is collected while the first one's effect still runs.
        player.Tap("btnReceive", Row(player, Pouch));
        player.Tap("btnReceive", Row(player, Photo));
        player.Wait(1);
        // Collected rows drop to the end and are sorted by id there, so Photo (3) precedes Pouch
        // (4) although it was collected second.
        Assert.Equal([Visitor, 1, 2, 5, 6, 8, Photo, Pouch], Order(player));
        Assert.Equal((paint + 10, cash), (player.Count(ItemEnum.Paint), player.Count(ItemEnum.Cash)));

        player.Tap("btn", box);
        player.Tap("btnOK");
        // A second tap on the emptied box must neither pay again nor bring the reward popup back.
        player.Tap("btn", box);
        Assert.Equal((cash + 10, true, false), (player.Count(ItemEnum.Cash), player.Sees("receivedObj", box), player.IsOpen(PopupEnum.RewardPopup)));

        player.Tap("btnReceive", Row(player, Visitor));
        player.Wait(1);
        Assert.Equal((false, true), (player.Sees("ongoingBar"), player.Sees("finishedBar")));
        // With the last ready mission collected, the daily tab has nothing left to announce.
        Assert.False(player.Sees("alarmObj", player.All<CategorySlot>().First()));
    });

    [Fact]
    public void An_achievement_climbs_to_its_last_level_and_is_never_paid_past_it() => Play.MidGame(static player =>
    {
        var table = MissionCSVContainer.GetInstance().achievementMissions;
        // Lowers the last level to 2 in the loaded table, so that two claims reach it.
        table[Grove] = table[Grove] with { maxLevel = 2 };
        var cash = player.Count(ItemEnum.Cash);
        player.Open(PopupEnum.MissionPopup);
        player.Tap(player.All<CategorySlot>().Last());
        var row = Row(player, Grove);
        player.Tap("btnReceive", row);
        player.Wait(1);
        // Progress 10 already passes the next goal of 4, so the second level can be claimed at
        // once.
        Assert.Equal("10/4", player.TextOf("progress", row));

        player.Tap("btnReceive", row);
        // One claim too many: the clear count must stay at 2 and the cash at the sum of two
        // payments.
        player.Tap("btnReceive", row);
        // Reopening sorts the rows again, which sends the finished achievement to the end.
        player.Open(PopupEnum.MissionPopup);
        Assert.Equal((cash + 10, 2), (player.Count(ItemEnum.Cash), Missions.GetAchievementClearCount(Grove)));
        Assert.Equal((Grove, true, false), (Order(player)[^1], player.Sees("finishObj", row), player.Sees("btnReceive", row)));
    });

    private static MissionSlot Row(Player player, int id) => player.All<MissionSlot>().Single(slot => slot.id == id);

    private static List<int> Order(Player player) => [.. player.All<MissionSlot>().Select(static slot => slot.id)];
}

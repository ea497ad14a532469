/*
 * These tests cover the tables that drive progress: missions, passes, save counters, visitors,
 * collections, calendars and mini games. Each loads the tables first and then checks both single
 * rows and the order of rows. Thresholds must rise, numbering must have no holes and ids must lead
 * to existing rows. Rising and CountFrom from ContentRules do the ordering work, while Advances
 * lists the mission kinds that are accepted.
 */
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

public class ProgressContentTests
{
    [Fact]
    public void Every_mission_measures_something_that_advances() => Play.Bare(static player =>
    {
        player.LoadTables();
        const int AdvertsToday = 101;
        Every(Missions.dailyMissions, row => Advances(row.missionType, row.missionArg) && row.clearValue > 0);
        // Kind 101 passes Advances but is kept to daily missions, so achievements and passes
        // exclude it separately.
        Every(Missions.achievementMissions, row => Advances(row.missionType, row.missionArg) && row.missionType != AdvertsToday);
        Every(Passes.pass, row => Advances(row.missionType, row.missionArg) && row.missionType != AdvertsToday);

        // The kind decides what the argument means: an advert id, a machine or region where 0 is
        // also allowed, or a number from 1 to 3. The long list ignores its argument. A kind not
        // listed, such as 109, is rejected, so a new kind needs an arm here.
        static bool Advances(int kind, int argument) => kind switch
        {
            101 => User.ads.ContainsKey(argument),
            102 or 202 => argument == 0 || Gacha.machines.ContainsKey(argument),
            103 or 301 => argument == 0 || Land.regions.ContainsKey(argument),
            105 => argument is >= 1 and <= 3,
            104 or 106 or 107 or 108 or 111 or (>= 114 and <= 117) or 203 or 302 or 304 or 305 => true,
            _ => false,
        };
    });

    [Fact]
    public void Daily_boxes_and_pass_steps_ascend_and_are_filled() => Play.Bare(static player =>
    {
        player.LoadTables();
        Rising(Missions.dailyRewards, row => row.clearCount);
        // With five daily missions, a box that asks for six cleared could not be reached.
        Every(Missions.dailyRewards, row => row.clearCount <= Missions.dailyMissions.Count);
        // Keys must match in content and order, which rules out a pass without steps and steps
        // without a pass.
        Assert.Equal(Passes.pass.Keys, Passes.steps.Keys);
        Every(PassSteps, row => row.GetRewards(isFree: true).Count > 0 && row.GetRewards(isFree: false).Count > 0);
        // Thresholds start afresh in each pass, so they are compared pass by pass.
        foreach (var steps in Passes.steps.Values)
            Rising(steps, row => row.clearValue);
    });

    [Fact]
    public void Only_the_daily_counters_are_cleared_at_midnight() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Ids 1 to 17 must keep their value and 101 to 116 must reset. A missing id yields null,
        // which matches neither pattern, so it fails too.
        Every(Enumerable.Range(1, 17), id => User.saves.GetValueOrDefault(id) is { dailyReset: false });
        Every(Enumerable.Range(101, 16), id => User.saves.GetValueOrDefault(id) is { dailyReset: true });
    });

    [Fact]
    public void Visitors_always_have_something_to_ask() => Play.Bare(static player =>
    {
        // This is a constant so that the length patterns for needs and rewards below can use it.
        const int CellsInARow = 2;
        player.LoadTables();
        Assert.Equal([1, 2, 3, 4], Visitors.slots.Keys);
        Every(Visitors.slots, row => row is { questDurationHour: > 0 and < 24, skipCoolTs: > 0 and < 24 * 3600 });
        // Levels must run from 1 without a hole.
        CountFrom(1, Visitors.levels.Keys);

        // With a quest at every level, each visitor offers at least one whatever their level.
        Assert.True(Visitors.visitors.Count > Visitors.slots.Count);
        // Visitors and levels are crossed, so 5 visitors and 3 levels would give 15 stages, each
        // needing a quest of its own.
        Every(
            Visitors.visitors.Keys.SelectMany(_ => Visitors.levels.Keys, (visitorId, level) => (visitorId, level)),
            stage => Visitors.quests.Values.Any(row => (row.visitorId, row.level) == stage));
        // The other direction: a quest may not name a visitor or level that does not exist.
        Every(Visitors.quests, row => Visitors.visitors.ContainsKey(row.visitorId) && Visitors.levels.ContainsKey(row.level));
        Every(Visitors.quests, row => row.GetNeeds().TrueForAll(need => need is { Kind: AssetEnum.Item, count: > 0 }));
        Every(Visitors.quests, row => AllExist(row.needAssetTypes, row.needAssetIds));
        Every(Visitors.quests, row => row is { needAssetIds.Length: <= CellsInARow, rewardIds.Length: <= CellsInARow });
        // Distinct keeps the first of each id in order, so the sequences differ only when an id is
        // repeated.
        Every(Visitors.quests, row => row.needAssetIds.Length > 0 && row.needAssetIds.Distinct().SequenceEqual(row.needAssetIds));
    });

    [Fact]
    public void Collections_and_calendars_are_numbered_as_their_screens_count() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Ids must equal their position counted from 1, in table order.
        CountFrom(1, Collections.categories.Select(row => row.id));
        Every(Collections.collections, row => Collections.GetCategoryCSV(row.categoryId) is not null);
        Every(Collections.collections, row => row.assetIds.Length > 0 && AllExist(row.assetTypes, row.assetIds));
        CountFrom(1, Calendars.attendances.Select(row => row.day));
        CountFrom(1, Calendars.newAttendances.Select(row => row.day));
    });

    [Fact]
    public void Every_result_of_a_mini_game_has_its_reward() => Play.Bare(static player =>
    {
        player.LoadTables();
        var bands = MiniGames.arrowGames;
        // Exactly six rows are expected, one for each number of stages won, sorted from 0 to 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], MiniGames.camGames.Select(row => row.winStageCount));
        // Together with the next check this covers 0 to 30 seconds without a hole.
        Assert.True(bands[0].minPlayTs <= 0 && bands[^1].maxPlayTs >= 30);
        // Bands may touch or overlap but leave no gap: one that ends at 9 followed by one that
        // starts at 10 fails.
        Every(bands.Zip(bands.Skip(1)), pair => pair.Second.minPlayTs <= pair.First.maxPlayTs);
        // The list pattern demands exactly two rewards, with paint before cash.
        Every(bands, row => row.GetRewards() is [var first, var second] && first.Is(ItemEnum.Paint) && second.Is(ItemEnum.Cash));
    });
}

/*
 * Tests progress that photos and gacha draws build up, and the rewards claimed for it. Tests add
 * their own rows to the tables under Id after the fixture has started, then raise a counter and
 * claim. Missions, achievements and passes here share the photo counter fed by TakePhotos, and
 * OnMidnight starts the next day. Cash totals at the end show that no claim paid twice.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Game.ResponseCode;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class ProgressTests
{
    private const int Id = 900, Photos = (int)MissionEnum.PhotoCount;

    [Fact]
    public void Daily_missions_and_boxes_pay_once_a_day() => Play.Bare(static player =>
    {
        var (storage, tables, missions) = (player.StartWithFixture(), MissionCSVContainer.GetInstance(), DB<MissionDB>());
        tables.dailyMissions[Id] = new() { id = Id, missionType = Photos, clearValue = 2, rewardId = Cash, rewardCount = 1 };
        tables.dailyRewards[0] = new() { clearCount = 1, rewardId = Cash, rewardCount = 10 };
        for (var day = 1; day <= 2; day++)
        {
            TakePhotos(1);
            Assert.False(Claim());
            TakePhotos(1);
            Assert.True(Claim());
            Assert.False(Claim());
            // A day pays 1 for the mission and 10 for the box, so the total is 11 and then 22.
            Assert.Equal(11 * day, player.Count(ItemEnum.Cash));
            storage.OnMidnight();
        }

        // The single bar runs all three claims even after a success. The mission must come first,
        // because the box needs one cleared mission, and index -1 has to be refused.
        bool Claim() => missions.ReceiveDailyMission(Id) | missions.ReceiveDailyRewardBox(0) | missions.ReceiveDailyRewardBox(-1);
    });

    [Fact]
    public void An_achievement_asks_more_for_each_claim_even_past_its_last_level_and_an_album_entry_pays_once() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        MissionCSVContainer.GetInstance().achievementMissions[Id] =
            new() { maxLevel = 2, missionType = Photos, clearValue = 10, incrClearValue = 5, rewardType = Item, rewardId = Cash, rewardCount = 1 };
        // Claims succeed at 10, 15 and 20 photos in total, each 5 further on, and fail one photo
        // short. The third lies past maxLevel 2.
        Assert.Equal([false, true, false, true, false, true], [ClaimAfter(9), ClaimAfter(1), ClaimAfter(4), ClaimAfter(1), ClaimAfter(4), ClaimAfter(1)]);

        AlbumCSVContainer.GetInstance().albums[Id] = new() { rewardType = Item, rewardId = Cash, rewardCount = 10 };
        // The entry isn't cleared yet, so this pays nothing. After OnClearMission the next claim
        // pays 10 and the last one nothing; with 3 from the achievement that makes 13.
        DB<AlbumDB>().ReceiveAlbumReward(Id);
        DB<AlbumDB>().OnClearMission(Id);
        DB<AlbumDB>().ReceiveAlbumReward(Id);
        DB<AlbumDB>().ReceiveAlbumReward(Id);
        Assert.Equal(13, player.Count(ItemEnum.Cash));

        static bool ClaimAfter(int photos)
        {
            TakePhotos(photos);
            return DB<MissionDB>().ReceiveAchievementReward(Id);
        }
    });

    [Fact]
    public void A_pass_pays_each_reached_step_once_and_its_bonus_only_to_ticket_holders() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        var (tables, passes) = (PassCSVContainer.GetInstance(), DB<PassDB>());
        tables.pass[Id] = new() { id = Id, missionType = Photos, ticketId = (int)ItemEnum.Food };
        tables.steps[Id] =
            [new() { id = 1, clearValue = 2, bonusRewardTypes = [Item], bonusRewardIds = [Cash], bonusRewardCounts = [7] }];
        // Claim reads the badge before it asks for the reward, so the first value describes the
        // state that the claim met.
        Assert.Equal((false, NotMatchCondition), Claim(isFree: true));

        TakePhotos(2);
        Assert.Equal((true, Success), Claim(isFree: true));
        Assert.Equal((false, AlreadyExist), Claim(isFree: true));
        // With the free half taken and no ticket held, the badge stays off. Holding one Food turns
        // it on for the bonus.
        Assert.Equal((false, NotEnoughMoney), Claim(isFree: false));
        player.Hold(ItemEnum.Food, 1);
        Assert.Equal((true, Success), Claim(isFree: false));
        Assert.Equal((false, AlreadyExist), Claim(isFree: false));
        Assert.Equal(7, player.Count(ItemEnum.Cash));

        (bool Badge, ResponseCode Answer) Claim(bool isFree) =>
            (passes.ExistReceivableItem(Id), passes.ReceiveReward(Id, 1, isFree));
    });

    [Fact]
    public void Gacha_progress_counts_draws_by_machine_and_by_day() => Play.Bare(static player =>
    {
        var (storage, products, gachas) = (player.StartWithFixture(), GachaCSVContainer.GetInstance().products, DB<GachaDB>());
        products[Id] = new() { machineId = 1, gachaCount = 10 };
        products[Id + 1] = new() { machineId = 2, gachaCount = 1 };
        Array.ForEach([Id, Id, Id + 1, -1], gachas.IncrGachaCount);
        // Two draws of 10 and one of 1 make 21 over all machines, which 0 stands for; the unknown
        // product -1 adds nothing.
        Assert.Equal((21, 1), (gachas.GetGachaCount(0, isDaily: true), gachas.GetGachaCount(2, isDaily: true)));
        storage.OnMidnight();
        Assert.Equal((0, 21), (gachas.GetGachaCount(0, isDaily: true), gachas.GetGachaCount(0, isDaily: false)));
    });

    /// <summary>
    /// Raises the saved counter directly, which is enough for the claims to see the new progress.
    /// </summary>
    private static void TakePhotos(int count) => DB<SaveDB>().IncrValue(SaveEnum.dailyPhotoCount, count);
}

/*
 * Tests how items are gained, spent, recharged and used up by themselves. StartWithTickets sets up
 * a mini-game ticket with a cap of 3 and a recharge time of 600 seconds, and HeldAfter moves the
 * clock, runs one tick and reads the stock. The tests compare exact counts, so they rely on the
 * fixture's yields and prices.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class ItemDBTests
{
    private const ItemEnum Ticket = ItemEnum.MiniGameTicket_Arrow;

    [Fact]
    public void Only_what_is_held_can_be_spent_and_a_cap_only_refuses() => Play.Bare(static player =>
    {
        var storage = StartWithTickets(player, held: 2);
        // The cap is tested before adding: 2 is below 3, so all 3 tickets go in and make 5, and
        // the next single one is refused. A refusal does not stop the gold behind it.
        storage.Gain([Asset.Item(Ticket, 3), Asset.Item(Ticket, 1), new Asset(AssetEnum.Advertise, 1, 1), Asset.Item(Gold, 5)]);
        Assert.True(player.HasLogged("gain reward fail. (1,43,1)") && player.HasLogged("gain reward fail. (999,1,1)"));

        Give(AssetEnum.Skin, Cap);
        // Refused are more than is held, a negative count, a zero count and a kind that can't be
        // spent here.
        Assert.All(
            [Asset.Item(Gold, 6), Asset.Item(Gold, -1), Asset.Item(Cash, 0), new Asset(AssetEnum.Skin, Cap, 1)],
            price => Assert.False(storage.Use(price)));
        Assert.Equal((5, 5), (player.Count(Ticket), player.Count(ItemEnum.Gold)));
    });

    [Fact]
    public void Each_gold_box_pays_its_hours_of_every_yield() => Play.Bare(static player =>
    {
        var storage = player.StartWithFixture();
        Give(AssetEnum.Furniture, Bench);
        Give(AssetEnum.Furniture, Stool);
        Give(AssetEnum.Panda, Pip);
        Assert.Equal(Asset.Item(Gold, 13), storage.GetGoldRewardPerSec());

        storage.Gain(Asset.Item(ItemEnum.GoldBox_30Minutes, 3));
        // A box pays 1800 seconds of income: 13 gold a second gives 23,400, and 10 cash a second
        // gives 18,000. Gaining the boxes opens them, so none remain.
        Assert.Equal((3 * 23_400, 3 * 18_000), (player.Count(ItemEnum.Gold), player.Count(ItemEnum.Cash)));
        Assert.Equal(0, player.Count(ItemEnum.GoldBox_30Minutes));
    });

    [Fact]
    public void Tickets_recharge_whole_and_a_full_stock_banks_no_time() => Play.Bare(static player =>
    {
        StartWithTickets(player, held: 1);
        // At 900 seconds one ticket arrives and the 300 left over are dropped, so another 599
        // bring nothing. The long waits stop at the cap of 3.
        Assert.Equal([1, 2, 2, 3, 3], HeldAfter(player, 599, 301, 599, 9000, 9000));
        player.Hold(Ticket, 0);
        // The time spent full gave no head start. From empty, 599 + 901 = 1500 seconds hold two
        // whole periods.
        Assert.Equal([0, 2], HeldAfter(player, 599, 901));
    });

    [Fact]
    public void An_auto_ticket_plays_once_for_each_full_stock() => Play.Bare(static player =>
    {
        var storage = StartWithTickets(player, held: 3);
        player.Hold(ItemEnum.ArrowAutoTicket, 1);
        // The first tick finds the stock full and plays one ticket; the second finds 2 of 3 and
        // leaves them.
        Assert.Equal([2, 2], HeldAfter(player, 1, 1));
        Assert.Equal(40, player.Count(ItemEnum.Paint));
        Assert.Equal(1, PlayerObserver.GetValue((int)MissionEnum.MiniGame, (int)MiniGameEnum.Arrow));

        storage.OnMidnight();
        Assert.Equal(0, DB<MiniGameDB>().GetDailyPlayCount(MiniGameEnum.Arrow));
    });

    private static PlayerStorage StartWithTickets(Player player, int held)
    {
        player.StartWithFixture();
        var items = ShopCSVContainer.GetInstance().items;
        items[(int)Ticket] = items[(int)Ticket] with { maxCount = 3, chargeCoolTs = 600 };
        player.Hold(Ticket, held);
        return Storage;
    }

    /// <summary>
    /// Waits add up, since the clock is not reset between them, and one tick has to catch up on the
    /// whole wait.
    /// </summary>
    private static long[] HeldAfter(Player player, params int[] waits) => Array.ConvertAll(waits, seconds =>
    {
        player.Time.Advance(TimeSpan.FromSeconds(seconds));
        Storage.JobPerSec();
        return player.Count(Ticket);
    });
}

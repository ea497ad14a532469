/*
 * Checks BackendManager's draws and its recovery from a ruined database. The private Draw waits
 * for the merged cards and fails the test if the failure callback runs. Faults and fixed replies
 * are set on the player's backend, while the first test draws from the backend as it stands.
 */
namespace Tuskleaf.Tests;

public sealed class BackendManagerTests
{
    private static string Sheet => GachaCSVContainer.GetInstance().machines[1].sheetId;

    [Fact]
    public void Draws_follow_the_rates_that_the_player_is_shown() => Play.Bare(static player =>
    {
        const int Draws = 20_000;
        player.StartState();
        var cards = Draw(player, Draws);
        Assert.Equal(Draws, cards.Sum(static card => card.count));
        Assert.All(GachaCSVContainer.GetInstance().percents, rate =>
        {
            // The margin is five times the square root of the expected count, close to five
            // standard deviations for a small chance. A rate of 2.5 percent expects 500 cards and
            // allows about 112 either way.
            var expected = Draws * rate.percent / 100;
            // Single also demands that each listed card was drawn, and that its draws were merged
            // into one entry.
            var drawn = cards.Single(card => (card.type, card.id) == (rate.assetType, rate.assetId)).count;
            Assert.InRange(drawn - expected, -5 * MathF.Sqrt(expected), 5 * MathF.Sqrt(expected));
        });
    });

    [Fact]
    public void Equal_cards_are_merged_where_the_first_was_drawn() => Play.Bare(static player =>
    {
        player.StartState();
        // The third element equals the first though its numbers are written as text. The two
        // become one asset with count 2, in the first one's place ahead of the other card.
        player.Backend.ReplyWith(nameof(IBackend.Draw), """
            { "elements": [
              { "assetType": 5, "assetId": 101 }, { "assetType": 4, "assetId": 1 }, { "assetType": "5", "assetId": "101" }] }
            """);
        Assert.Equal([new Asset(5, 101, 2), new Asset(4, 1, 1)], Draw(player, 3));
    });

    [Theory]
    [InlineData(nameof(IBackend.Draw), Fault.Failure, ResponseCode.UnKnown)]
    [InlineData(nameof(IBackend.Draw), Fault.Malformed, ResponseCode.UnKnown)]
    [InlineData(nameof(IBackend.SetUp), Fault.Failure, ResponseCode.NetworkNotConnected)]
    public void A_failed_draw_ends_with_a_code(string operation, Fault fault, ResponseCode expected) => Play.Bare(player =>
    {
        player.ExpectError("The draw failed");
        // The fault is set before the game starts, so that it can strike SetUp as well as Draw.
        player.Backend.Strike(operation, fault);
        player.StartState();
        var code = player.Await<ResponseCode>(fail => BackendManager.Instance.Gacha(Sheet, 1, static _ => Assert.Fail(), fail));
        Assert.Equal(expected, code);
    });

    [Fact]
    public void A_damaged_database_is_replaced_and_the_game_keeps_its_save_its_days_and_its_mail() => Play.Bare(
        static player =>
        {
            player.StartGame();
            player.Hold(ItemEnum.Cash, 77);
            player.Quit();
            // Five thousand letters are no SQLite database, so the next start must replace the
            // file. The cash lives outside it and has to survive.
            File.WriteAllText(Path.Combine(player.Device.DataFolder, "backend.db"), new string('x', 5000));
        },
        static player =>
        {
            player.ExpectError("The backend's file was damaged");
            player.StartGame();
            Assert.True(BackendManager.Instance.IsBackendOn && TimeManager.isValidTime);
            Assert.Equal(77, player.Count(ItemEnum.Cash));
            Assert.NotEmpty(PlayerStorage.DB<MailDB>().mails);

            var days = PlayerStorage.DB<SaveDB>().GetValueInt(SaveEnum.totalAttendance);
            // A day must still begin on the new database, so the attendance count goes up by
            // exactly one.
            player.Time.Advance(TimeSpan.FromDays(1));
            player.Wait(11);
            Assert.Equal(days + 1, PlayerStorage.DB<SaveDB>().GetValueInt(SaveEnum.totalAttendance));
        });

    private static List<Asset> Draw(Player player, int count) =>
        player.Await<List<Asset>>(done => BackendManager.Instance.Gacha(Sheet, count, done, static _ => Assert.Fail()));
}

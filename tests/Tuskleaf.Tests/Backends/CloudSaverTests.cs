/*
 * Checks that CloudSaver uploads the save through the backend, keeping one row per player in the
 * tables it looks at. Start adds a saver to a running game, Save waits for one upload's code, and
 * Rows reads the stored rows back through BackendManager.
 */
namespace Tuskleaf.Tests;

public sealed class CloudSaverTests
{
    [Fact]
    public void A_new_player_inserts_their_rows_and_a_later_run_updates_them() => Play.Bare(
        static player =>
        {
            Start(player);
            Assert.Equal(ResponseCode.Success, Save(player));
        },
        static player =>
        {
            Start(player);
            player.Hold(ItemEnum.Cash, 987_654);
            Assert.Equal((ResponseCode.Success, ResponseCode.Success), (Save(player), Save(player)));
            // Two tables looked up afresh in both saves would make four requests. The count is
            // taken before Rows is called, because Rows sends GetRows itself.
            Assert.Equal(2, player.Backend.Requests.Count(static request => request == nameof(IBackend.GetRows)));

            Assert.Equal(PlayerStorage.DB<SaveDB>().GetValueStr(SaveEnum.UID), Assert.Single(Rows(player, "users"))["uid"].Text);
            var data = Assert.Single(Rows(player, "backup"))["data"].Text;
            // The upload is compressed and then encrypted, so it is undone in reverse. Finding the
            // new cash shows that the row from the first run was updated.
            Assert.Contains("\"987654\"", DataFormatConverter.DeCompression(AES.AESDecrypt256(data)));
        });

    [Theory]
    [InlineData(nameof(IBackend.SetUp), Fault.Failure, ResponseCode.NetworkNotConnected)]
    [InlineData(nameof(IBackend.LogInFederated), Fault.Failure, ResponseCode.FailLogin)]
    [InlineData(nameof(IBackend.GetRows), Fault.Failure, ResponseCode.UnKnown)]
    [InlineData(nameof(IBackend.GetRows), Fault.Malformed, ResponseCode.UnKnown)]
    [InlineData(nameof(IBackend.InsertRow), Fault.Failure, ResponseCode.UnKnown)]
    [InlineData(nameof(IBackend.InsertRow), Fault.Malformed, ResponseCode.UnKnown)]
    public void A_failed_upload_says_so_and_the_next_one_works(string step, Fault fault, ResponseCode code) => Play.Bare(player =>
    {
        player.Backend.Strike(step, fault);
        Start(player);
        Assert.Equal(code, Save(player));

        player.Backend.Fault = Fault.None;
        Assert.Equal(ResponseCode.Success, Save(player));
        // The failed try and the good one together must leave a single backup row.
        Assert.Single(Rows(player, "backup"));
    });

    [Fact]
    public void Uploads_take_turns() => Play.Fresh(static player =>
    {
        List<ResponseCode> answers = [];
        // The second upload is asked for before the first has answered. If they overlapped, both
        // could find no row and insert one each.
        CloudSaver.Instance.CloudSave(answers.Add);
        CloudSaver.Instance.CloudSave(answers.Add);
        player.Wait(2);
        Assert.Equal([ResponseCode.Success, ResponseCode.Success], answers);
        Assert.Single(Rows(player, "backup"));
    });

    private static void Start(Player player)
    {
        // Clearing the log first makes the counts cover this run alone.
        player.Backend.Requests.Clear();
        player.StartState();
        Stage.Root.Add(new Node()).Attach(new CloudSaver());
    }

    private static ResponseCode Save(Player player) => player.Await<ResponseCode>(CloudSaver.Instance.CloudSave);

    /// <summary>
    /// The limit is above one so that a duplicate row would show, and a missing response counts as
    /// no rows.
    /// </summary>
    private static ReplyField[] Rows(Player player, string table) =>
        player.Await<BackendResponse>(done => BackendManager.Instance.GetMyData(table, limit: 10, done)).response ?? [];
}

/*
 * Tests the backend that keeps accounts, rows and posts in an SQLite file in the device's data
 * folder: logins, ownership, expiry, weighted draws, and a file that is locked or damaged. SetUp
 * builds the backend with its sign-in, and LogIn goes from sign-in to code, token and account.
 * Requests answer through a callback, which player.Await turns into a returned reply; Listed and
 * Posts then pick one field from its list. Where Play.Bare gets two scripts, the second restarts
 * on the same folder and so meets the database that the first one left.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tuskleaf.Tests;

public sealed class EmbeddedBackendTests
{
    /// <summary>
    /// The text would end an SQL string and drop a table if it were pasted into a statement.
    /// Reading it back unchanged shows that it is stored as plain data.
    /// </summary>
    private static readonly Dictionary<string, string> Columns = new() { ["data"] = "'); DROP TABLE player_rows; --" };

    private static string DatabasePath => Path.Combine(Device.Current.DataFolder, "backend.db");

    [Fact]
    public void The_first_login_makes_the_account_and_its_welcome_post_is_received_once() => Play.Bare(
        static player =>
        {
            var backend = SetUp(out var signIn);
            // 201 means that the login made a new account; the second script gets 200 for the same
            // player, whose account is found.
            Assert.Equal("201", LogIn(player, backend, signIn).StatusCode);
            var id = Assert.Single(Posts(player, backend, "inDate"));
            Assert.True(player.Await<BackendReply>(done => backend.ReceivePost(id, done)).IsSuccess);
        },
        static player =>
        {
            var backend = SetUp(out var signIn);
            Assert.Equal("200", LogIn(player, backend, signIn).StatusCode);
            Assert.Empty(Posts(player, backend, "inDate"));
            // The post is asked for by its fixed id, since the empty list no longer offers one; a
            // second receipt must fail.
            Assert.False(player.Await<BackendReply>(done => backend.ReceivePost("welcome", done)).IsSuccess);
        });

    [Fact]
    public void Rows_and_posts_need_a_valid_login_and_belong_to_that_player() => Play.Bare(static player =>
    {
        var backend = SetUp(out var signIn);
        Assert.Equal("401", player.Await<BackendReply>(done => backend.ExchangeCode("forged", done)).StatusCode);
        Assert.False(player.Await<BackendReply>(done => backend.LogInFederated("forged", default, "", done)).IsSuccess);
        Assert.Equal("401", player.Await<BackendReply>(done => backend.InsertRow("backup", Columns, done)).StatusCode);
        Assert.Equal("401", player.Await<BackendReply>(done => backend.GetPosts(30, done)).StatusCode);

        LogIn(player, backend, signIn);
        var row = player.Await<BackendReply>(done => backend.InsertRow("backup", Columns, done)).Document!["inDate"]!.ToString();
        player.Await<BackendReply>(done => backend.ReceivePost("welcome", done));
        Assert.Equal([Columns["data"]], Listed(player, done => backend.GetRows("backup", 5, done), "rows", "data"));

        // Switches the same backend to another player, for whom the first one's row is neither
        // listed nor open to change, even by its exact id. The welcome post is there again because
        // each account has its own.
        player.Await<BackendReply>(done => backend.LogInAsGuest("", done));
        Assert.Empty(Listed(player, done => backend.GetRows("backup", 5, done), "rows", "data"));
        Assert.False(player.Await<BackendReply>(done => backend.UpdateRow("backup", row, Columns, done)).IsSuccess);
        Assert.Equal(["Welcome"], Posts(player, backend, "title"));
    });

    [Fact]
    public void An_expired_post_is_gone_and_the_newest_come_first() => Play.Bare(static player =>
    {
        var backend = SetUp(out var signIn);
        LogIn(player, backend, signIn);
        backend.Send(new Post("Hurry", "") { ExpiresUtc = Clock.UtcNow.AddHours(1) });
        Assert.Equal(["Hurry", "Welcome"], Posts(player, backend, "title"));
        // Taken while the post is still listed, as its id cannot be looked up once it has expired.
        // Newest first puts Hurry at index 0.
        var id = Posts(player, backend, "inDate")[0];

        player.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(["Welcome"], Posts(player, backend, "title"));
        Assert.False(player.Await<BackendReply>(done => backend.ReceivePost(id, done)).IsSuccess);
    });

    [Fact]
    public void Draws_follow_the_weights() => Play.Bare(static player =>
    {
        var backend = SetUp(out _);
        // Rethrowing lets a fault inside the queue fail the test instead of being swallowed.
        backend.StartQueue(logsRequests: false, static exception => throw exception);
        var drawn = Listed(player, done => backend.Draw("sheet", 4000, done), "elements", "assetId")
            .CountBy(static id => id)
            .ToDictionary();
        // The weights are 2.5, 0 and 22.5, so prize 2 must not turn up at all.
        Assert.Equal(["1", "3"], drawn.Keys.Order());
        // Prize 1 has 2.5 of 25, a tenth, so 400 of 4000 draws are expected. The margin of 60 is
        // about three standard deviations, one being near 19.
        Assert.InRange(drawn["1"], 340, 460);
        Assert.False(player.Await<BackendReply>(done => backend.Draw("unknown", 1, done)).IsSuccess);
    });

    [Fact]
    public void A_locked_database_is_down_at_once_and_up_again_when_released() => Play.Bare(static player =>
    {
        var backend = SetUp(out var signIn);
        LogIn(player, backend, signIn);
        // Without pooling, disposing the connection really closes it, so no lock outlives this
        // block.
        using (var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=false"))
        {
            other.Open();
            // BeginTransaction takes SQLite's write lock at once, before any statement runs.
            // Leaving the block rolls back and frees it.
            using var lockHolder = other.BeginTransaction();

            // Waiting for the lock would cost each request a second at the least.
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < 10; i++)
                Assert.Equal("503", player.Await<BackendReply>(done => backend.ReceivePost("welcome", done)).StatusCode);
            // Ten waits of a second would take at least 10 seconds, so a limit of 5 tells them
            // from instant refusals and leaves room for a slow machine.
            Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
        }

        // The ten refused receipts changed nothing, so the post is still waiting.
        Assert.Equal(["Welcome"], Posts(player, backend, "title"));
    });

    /// <summary>
    /// Offset 0 destroys the file's header. With SQLite's default page size, offset 4096 spares the
    /// whole first page, so the file still looks like a database when it is opened.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_database_is_kept_under_a_dated_name_and_a_fresh_one_serves(int damageAt) => Play.Bare(
        static player => LogIn(player, SetUp(out var signIn), signIn),
        player =>
        {
            // OpenWrite does not cut the file short, so the bytes outside the damaged stretch stay
            // as they were.
            using (var file = File.OpenWrite(DatabasePath))
            {
                file.Position = damageAt;
                file.Write(new byte[4096].Select(static _ => (byte)'x').ToArray());
            }

            // SQLite ties a journal to its database by name, so it has to move along with the
            // damaged file and not stay beside the fresh one.
            File.WriteAllText(DatabasePath + "-journal", "");
            var damaged = File.ReadAllBytes(DatabasePath);
            player.ExpectError("The backend's file was damaged");

            var backend = SetUp(out var signIn);
            // The first script made this account, so 201 instead of 200 proves that the database
            // is a new one.
            Assert.Equal("201", LogIn(player, backend, signIn).StatusCode);
            Assert.Equal(["Welcome"], Posts(player, backend, "title"));
            var kept = Assert.Single(Directory.GetFiles(Device.Current.DataFolder, "backend-damaged-*.db"));
            Assert.Equal(damaged, File.ReadAllBytes(kept));
            Assert.True(File.Exists(kept + "-journal"));
        });

    [Fact]
    public void A_damaged_database_that_cannot_be_moved_is_down_and_left_alone() => Play.Bare(static player =>
    {
        var rubbish = new string('x', 5000);
        File.WriteAllText(DatabasePath, rubbish);
        // A folder already has the name that the damaged file would get, so the move fails. The
        // name goes down to the second, so SetUp must follow within the same second of the game's
        // clock.
        Directory.CreateDirectory(Path.Combine(Device.Current.DataFolder, $"backend-damaged-{Clock.LocalNow:yyyy-MM-dd-HHmmss}.db"));

        var backend = SetUp(out _);
        Assert.False(backend.IsSetUp);
        Assert.False(backend.GetServerTime().IsSuccess);
        Assert.False(player.Await<BackendReply>(done => backend.LogInAsGuest("", done)).IsSuccess);
        // A backend that cannot save the old file must not overwrite it either.
        Assert.Equal(rubbish, File.ReadAllText(DatabasePath));
    });

    /// <summary>
    /// Each call makes new objects on the same folder, so what one backend hands to the next goes
    /// through the disk. A sheet id other than "sheet" has no prizes, which makes a draw from it
    /// fail.
    /// </summary>
    private static EmbeddedBackend SetUp(out LocalSignIn signIn)
    {
        signIn = new LocalSignIn(Device.Current.DataFolder);
        var backend = new EmbeddedBackend(
            Device.Current.DataFolder,
            signIn,
            new Post("Welcome", "", new Post.Reward(1, 10, 50)),
            static id => id == "sheet" ? [new Prize(4, 1, 2.5f), new Prize(4, 2, 0), new Prize(4, 3, 22.5f)] : []);
        backend.SetUp();
        return backend;
    }

    private static BackendReply LogIn(Player player, IBackend backend, ISignIn signIn)
    {
        player.Await<SignInStatus>(signIn.Authenticate);
        var code = player.Await<string>(done => signIn.RequestServerAccess(forceRefresh: false, done));
        var exchange = player.Await<BackendReply>(done => backend.ExchangeCode(code, done));
        var token = exchange.Document!["access_token"]!.ToString();
        // The reply's text may end up in a log, so it must not show the token.
        Assert.DoesNotContain(token, exchange.ToString());
        return player.Await<BackendReply>(done => backend.LogInFederated(token, Federation.GamesService, "", done));
    }

    private static string[] Posts(Player player, IBackend backend, string field) =>
        Listed(player, done => backend.GetPosts(30, done), "postList", field);

    /// <summary>
    /// Throws when the reply has no document or no such list, so it suits requests that are
    /// expected to succeed.
    /// </summary>
    private static string[] Listed(Player player, Action<Action<BackendReply>> request, string list, string field) =>
        [.. player.Await(request).Document![list]!.AsArray().Select(element => element![field]!.ToString())];
}

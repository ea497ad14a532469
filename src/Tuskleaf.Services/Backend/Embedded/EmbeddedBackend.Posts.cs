/*
 * Runs the post box. A post is stored once for all accounts, and a receipt marks that one account
 * has taken it. GetPosts lists what is unexpired and without a receipt for the player, and
 * ReceivePost writes the receipt; both share the WaitingPosts condition, so a post that is no
 * longer listed cannot be taken either.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tuskleaf.Services;

public sealed partial class EmbeddedBackend
{
    private const string WelcomeId = "welcome";
    /// <summary>
    /// Goes after FROM and ends inside the WHERE clause, so a caller may add further AND terms. The
    /// account must be the first argument and the current time the second. Expiry is compared as
    /// text, so Stamp has to give text that sorts in order of time.
    /// </summary>
    private const string WaitingPosts = "posts WHERE expires > @2 AND id NOT IN (SELECT post FROM receipts WHERE account = @1)";

    /// <summary>The operators' side of the post box.</summary>
    public BackendReply Send(Post post) => store.Transact(db =>
    {
        Insert(db, Guid.NewGuid().ToString("N"), post);
        return BackendReply.Success();
    });

    public void GetPosts(int limit, Action<BackendReply> done) => ServePlayerLater(done, (db, account) =>
    {
        // Newest first, by order of insertion. Stored items that are not valid JSON throw here,
        // and the store turns that into a 503 reply.
        var posts = db.Query(
            static row => new JsonObject
            {
                ["inDate"] = row.GetString(0),
                ["title"] = row.GetString(1),
                ["content"] = row.GetString(2),
                ["expirationDate"] = row.GetString(3),
                ["items"] = JsonNode.Parse(row.GetString(4)),
            },
            $"SELECT id, title, content, expires, items FROM {WaitingPosts} ORDER BY rowid DESC LIMIT @3",
            account, Stamp(Clock.UtcNow), limit);
        return BackendReply.Success(new JsonObject { ["postList"] = new JsonArray([.. posts]) });
    });

    public void ReceivePost(string postId, Action<BackendReply> done) => ServePlayerLater(done, (db, account) =>
    {
        // One statement both checks and records. An unknown, expired or already taken post selects
        // no row, so the count is 0 and the reply is 404.
        var taken = db.Execute(
            $"INSERT INTO receipts SELECT @1, id FROM {WaitingPosts} AND id = @3", account, Stamp(Clock.UtcNow), postId);
        return taken == 1 ? BackendReply.Success() : BackendReply.Failure(HttpStatusCode.NotFound, "No such post is waiting.");
    });

    // Built as nodes: serialising our own types would leave them in the framework's shared cache for good.
    private static string ItemsJson(Post post) => new JsonArray(
    [
        .. post.Rewards.Select(static reward => new JsonObject
        {
            ["itemCount"] = "1",
            ["item"] = new JsonObject
            {
                ["rewardTypes"] = $"[{reward.AssetType}]",
                ["rewardIds"] = $"[{reward.AssetId}]",
                ["rewardCounts"] = $"[{reward.Count}]",
            },
        }),
    ]).ToJsonString();

    /// <summary>
    /// An id that is already there keeps its stored post, so inserting again under a fixed id
    /// changes nothing.
    /// </summary>
    private static void Insert(SqliteConnection db, string id, Post post) => db.Execute(
        "INSERT OR IGNORE INTO posts VALUES (@1, @2, @3, @4, @5)", id, post.Title, post.Content, Stamp(post.ExpiresUtc), ItemsJson(post));
}

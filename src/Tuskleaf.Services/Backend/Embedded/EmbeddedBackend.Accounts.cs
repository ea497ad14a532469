/*
 * Handles signing in and naming accounts, and remembers in memory which account is logged in. A
 * federated player trades a code for an access token and the token for a login; a guest logs in
 * under one fixed subject. Work for a player goes through AsPlayer, which refuses when nobody is
 * logged in and otherwise runs in a store transaction with the account's id.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tuskleaf.Services;

public sealed partial class EmbeddedBackend
{
    private const string GuestProvider = "Guest";
    private const string GuestSubject = "this device";

    private readonly Vouchers accessTokens = new();
    private long? loggedIn;

    public void ExchangeCode(string code, Action<BackendReply> done) => ServeLater(done, () => signIn.Redeem(code) is { } subject
        ? BackendReply.Success(new JsonObject { ["access_token"] = accessTokens.Issue(subject) })
        : Refusal("The authorisation code is not valid."));

    public void LogInFederated(string accessToken, Federation federation, string note, Action<BackendReply> done) =>
        ServeLater(done, () => LogIn(federation.ToString(), accessTokens.Redeem(accessToken)));

    public void LogInAsGuest(string note, Action<BackendReply> done) =>
        ServeLater(done, () => LogIn(GuestProvider, GuestSubject));

    /// <summary>
    /// Only detaches the account: its row and whatever refers to it stay. As no row then matches
    /// the guest subject, the next guest login inserts a new account.
    /// </summary>
    public void ForgetGuest() => store.Transact(static db =>
    {
        db.Execute("UPDATE accounts SET subject = NULL WHERE provider = @1", GuestProvider);
        return BackendReply.Success();
    });

    /// <summary>
    /// Nicknames are unique, so OR IGNORE skips the update when another account has the name; the
    /// count is then 0 instead of 1, which gives the conflict.
    /// </summary>
    public BackendReply CreateNickname(string nickname) => Serve(() => AsPlayer((db, account) =>
        db.Execute("UPDATE OR IGNORE accounts SET nickname = @1 WHERE id = @2", nickname, account) == 1
            ? BackendReply.Success()
            : BackendReply.Failure(HttpStatusCode.Conflict, "The nickname is taken.")));

    private static BackendReply Refusal(string reason) => BackendReply.Failure(HttpStatusCode.Unauthorized, reason);

    private BackendReply LogIn(string provider, string? subject)
    {
        // Cleared first, so a login that fails leaves nobody logged in, not the previous player.
        loggedIn = null;
        if (subject is null)
            return Refusal("The access token is not valid.");

        var account = 0L;
        var reply = store.Transact(db =>
        {
            // A known provider and subject make the insert a no-op with count 0. The id is
            // therefore queried in either case, and the status is 201 for a new account and 200
            // for a known one.
            var isNew = db.Execute("INSERT OR IGNORE INTO accounts (provider, subject) VALUES (@1, @2)", provider, subject) == 1;
            account = db.QueryId("SELECT id FROM accounts WHERE provider = @1 AND subject = @2", provider, subject);
            return BackendReply.Success(status: isNew ? HttpStatusCode.Created : HttpStatusCode.OK);
        });
        // Set only after the transaction has succeeded, since a failed commit would leave an id
        // with no row.
        loggedIn = reply.IsSuccess ? account : null;
        return reply;
    }

    private BackendReply AsPlayer(Func<SqliteConnection, long, BackendReply> work) =>
        loggedIn is { } account ? store.Transact(db => work(db, account)) : Refusal("Nobody is logged in.");

    /// <summary>
    /// The login is checked when the request is served, not when it is queued.
    /// </summary>
    private void ServePlayerLater(Action<BackendReply> done, Func<SqliteConnection, long, BackendReply> work) =>
        ServeLater(done, () => AsPlayer(work));
}

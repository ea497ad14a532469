/*
 * Wraps a backend so that a request either reaches the real one or gets a prepared bad reply, as
 * the inherited Fault and Only decide. Calls that return their reply go through Ask, which answers
 * at once; calls with a callback go through AskLater and Relay, which can hold them until Fault is
 * next set. Requests are noted under the name of the calling method, so a strike has to use that
 * name, such as "GetRows". StartQueue, ConnectNotifications and ForgetGuest go straight through,
 * unnoted and unspoiled.
 */
using System.Net;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tuskleaf.Dev;

/// <summary>A backend that can be made to fail, fall silent or talk nonsense.</summary>
public sealed class FaultyBackend(IBackend real) : FaultyService, IBackend
{
    private static readonly BackendReply Refusal = BackendReply.Failure(HttpStatusCode.ServiceUnavailable, "Injected fault");

    /// <summary>
    /// The reply is marked as a success and its document parses, so a caller that checks no further
    /// goes on to read values such as "teatime" for utcTime.
    /// </summary>
    private BackendReply nonsense = new(true, "teapot", "Injected nonsense", JsonNode.Parse("""
        {
          "utcTime": "teatime", "version": "one.two", "type": [], "access_token": {}, "inDate": null,
          "rows": [7], "elements": [{ "assetType": "hat" }], "postList": "none"
        }
        """));

    public bool IsSetUp => real.IsSetUp;

    /// <summary>
    /// Only a Failure that strikes every operation looks like a lost connection; one aimed at
    /// "GetRows" alone, or a Silence, leaves this as the real backend has it.
    /// </summary>
    public bool IsReachable => real.IsReachable && (Fault != Fault.Failure || Only is not null);

    public string SigningKeyHash => real.SigningKeyHash;

    /// <summary>Makes one operation succeed with a document of the test's own, until the fault is changed.</summary>
    public void ReplyWith(string operation, string json)
    {
        nonsense = BackendReply.Success(JsonNode.Parse(json));
        // Setting the fault also retries the requests that Silence has held: those for this
        // operation get the new document, the others go to the real backend.
        Strike(operation, Fault.Malformed);
    }

    /// <summary>
    /// Malformed refuses here too, so that no success is reported for a set-up that never ran.
    /// </summary>
    public BackendReply SetUp() => Ask(real.SetUp, malformed: Refusal);

    public void StartQueue(bool logsRequests, Action<Exception> onException) => real.StartQueue(logsRequests, onException);

    public void ConnectNotifications(
        Action<ServerStatus> onStatus, Action<bool, string> onAuthorised, Reconnection reconnection) =>
        real.ConnectNotifications(onStatus, onAuthorised, reconnection);

    public BackendReply GetServerTime() => Ask(real.GetServerTime, nonsense);

    public BackendReply GetLatestVersion() => Ask(real.GetLatestVersion, nonsense);

    public BackendReply CreateNickname(string nickname) => Ask(() => real.CreateNickname(nickname), nonsense);

    public void ExchangeCode(string code, Action<BackendReply> done) => AskLater(() => real.ExchangeCode(code, done), done);

    public void LogInFederated(string accessToken, Federation federation, string note, Action<BackendReply> done) =>
        AskLater(() => real.LogInFederated(accessToken, federation, note, done), done);

    public void LogInAsGuest(string note, Action<BackendReply> done) => AskLater(() => real.LogInAsGuest(note, done), done);

    public void ForgetGuest() => real.ForgetGuest();

    public void GetRows(string table, int limit, Action<BackendReply> done) =>
        AskLater(() => real.GetRows(table, limit, done), done);

    public void InsertRow(string table, IReadOnlyDictionary<string, string> columns, Action<BackendReply> done) =>
        AskLater(() => real.InsertRow(table, columns, done), done);

    public void UpdateRow(string table, string rowId, IReadOnlyDictionary<string, string> columns, Action<BackendReply> done) =>
        AskLater(() => real.UpdateRow(table, rowId, columns, done), done);

    public void GetPosts(int limit, Action<BackendReply> done) => AskLater(() => real.GetPosts(limit, done), done);

    public void ReceivePost(string postId, Action<BackendReply> done) => AskLater(() => real.ReceivePost(postId, done), done);

    public void Draw(string sheetId, int count, Action<BackendReply> done) =>
        AskLater(() => real.Draw(sheetId, count, done), done);

    /// <summary>
    /// A call that must return a reply cannot wait, so Silence falls to the last case and is
    /// refused like Failure.
    /// </summary>
    private BackendReply Ask(Func<BackendReply> pass, BackendReply malformed, [CallerMemberName] string operation = "") =>
        Meet(operation) switch
        {
            Fault.None => pass(),
            Fault.Malformed => malformed,
            _ => Refusal,
        };

    /// <summary>
    /// The operation is handed on explicitly; otherwise Relay would take its own caller's name and
    /// note each request as "AskLater", which no strike on a single method would match.
    /// </summary>
    private void AskLater(Action pass, Action<BackendReply> done, [CallerMemberName] string operation = "") =>
        Relay(pass, fault => done(fault == Fault.Malformed ? nonsense : Refusal), operation);
}

namespace Tuskleaf.Services;

/// <summary>
/// The backend's client. An operation that returns a reply blocks; one that takes <c>done</c> calls it exactly once, on
/// the main thread, in a later frame. Until <see cref="SetUp"/> has succeeded, every request fails.
/// </summary>
public interface IBackend
{
    bool IsSetUp { get; }

    bool IsReachable { get; }

    string SigningKeyHash { get; }

    BackendReply SetUp();

    /// <summary>Opens the queue on which draws run one after another.</summary>
    void StartQueue(bool logsRequests, Action<Exception> onException);

    void ConnectNotifications(Action<ServerStatus> onStatus, Action<bool, string> onAuthorised, Reconnection reconnection);

    /// <summary>Answers "utcTime".</summary>
    BackendReply GetServerTime();

    /// <summary>Answers "version", and "type": 1 when the update is optional.</summary>
    BackendReply GetLatestVersion();

    BackendReply CreateNickname(string nickname);

    /// <summary>Answers "access_token" for an authorisation code from <see cref="ISignIn"/>.</summary>
    void ExchangeCode(string code, Action<BackendReply> done);

    /// <summary>Answers 201 when this login made the account.</summary>
    void LogInFederated(string accessToken, Federation federation, string note, Action<BackendReply> done);

    void LogInAsGuest(string note, Action<BackendReply> done);

    /// <summary>Lets go of this device's guest account, so that the next guest login makes a new one.</summary>
    void ForgetGuest();

    /// <summary>Answers "rows": the player's own, each with its columns and its id, "inDate".</summary>
    void GetRows(string table, int limit, Action<BackendReply> done);

    /// <summary>Answers the new row's id, "inDate".</summary>
    void InsertRow(string table, IReadOnlyDictionary<string, string> columns, Action<BackendReply> done);

    void UpdateRow(string table, string rowId, IReadOnlyDictionary<string, string> columns, Action<BackendReply> done);

    /// <summary>Answers "postList": the operators' posts that the player has yet to receive.</summary>
    void GetPosts(int limit, Action<BackendReply> done);

    void ReceivePost(string postId, Action<BackendReply> done);

    /// <summary>Queues draws on a probability sheet. Answers "elements", each with "assetType" and "assetId".</summary>
    /// <exception cref="InvalidOperationException">The queue has not been started.</exception>
    void Draw(string sheetId, int count, Action<BackendReply> done);
}

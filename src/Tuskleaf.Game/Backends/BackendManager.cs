/*
 * Sets up the backend client and turns its raw replies into the game's own results. Initialize
 * starts the request queue and connects the notifications that feed the exception handler. Row
 * reads pass through RowsResponse and writes through RowResponse, while draws pass through Cards.
 * Their documents are read by way of Read, so a malformed reply ends as a failure code and not as
 * an exception.
 */
namespace Tuskleaf.Game;

/// <summary>The gateway to the backend for what several features share: set-up, the server's clock, rows and draws.</summary>
public sealed partial class BackendManager : SingletonMono<BackendManager>
{
    private static readonly Reconnection Reconnection = new(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5), Attempts: 1000);

    private readonly BackendExceptionHandler exceptionHandler = new();

    public bool IsBackendOn { get; private set; }

    private static IBackend Client => GameServices.Backend;

    public override void Initialize(Action? CompleteCallback = null)
    {
        if (Client.IsSetUp)
            return;

        var reply = Client.SetUp();
        IsBackendOn = reply.IsSuccess;
        if (IsBackendOn)
        {
            Log.Info($"초기화 성공 : {reply} {Client.IsSetUp}");
            Client.StartQueue(logsRequests: true, onException: static _ => { });
            ConnectNotification();
            Log.Info(Client.SigningKeyHash);
        }

        // Reached after a failed set-up too, so completion alone does not mean that the backend is
        // there; IsBackendOn tells that.
        base.Initialize(CompleteCallback);
    }

    /// <summary>The server's time in UTC, or an empty text when it gives none. Blocks.</summary>
    public string GetServerTsString() => Client.GetServerTime().Read(static document => document["utcTime"].Text) ?? "";

    public void GetMyData(string tableName, int limit, Action<BackendResponse> handler) =>
        Client.GetRows(tableName, limit, reply => handler(RowsResponse(reply)));

    /// <summary>Updates the row <paramref name="inDate"/>, or inserts one when that is empty.</summary>
    public void WriteData(
        string tableName, string inDate, IReadOnlyDictionary<string, string> param, Action<BackendResponse> handler)
    {
        // A new row's id is known only from the reply. An update hands back the id it was given,
        // so its reply need not hold one.
        if (inDate.Length == 0)
            Client.InsertRow(tableName, param, reply => handler(RowResponse(reply, reply.Read(RowId))));
        else
            Client.UpdateRow(tableName, inDate, param, reply => handler(RowResponse(reply, inDate)));
    }

    public void Gacha(string sheetId, int count, Action<List<Asset>> handler, Action<ResponseCode> fail)
    {
        try
        {
            Client.Draw(sheetId, count, OnReply);
        }
        catch (Exception exception)
        {
            Log.Warning($"The draw could not be queued: {exception.Message}");
            fail(ResponseCode.NetworkNotConnected);
        }

        void OnReply(BackendReply reply)
        {
            // A single unreadable card makes Read answer null, so the draw fails as a whole rather
            // than granting part of it. An empty list counts as a failure too.
            if (reply.Read(Cards) is { Count: > 0 } cards)
            {
                handler(cards);
                return;
            }

            Log.Error($"The draw failed: {reply}");
            fail(FindResponseCode(reply));
        }
    }

    public bool IsNetworkConnected() => Client.IsReachable;

    public ResponseCode FindResponseCode(BackendReply reply) => ResponseCode.UnKnown;

    private static string RowId(ReplyField row) => row["inDate"].Text;

    /// <summary>
    /// Tells a player without rows from a failed read: an empty list becomes NotExist, which
    /// CloudSaver takes as leave to insert, while null means that the request failed or its
    /// document was malformed.
    /// </summary>
    private static BackendResponse RowsResponse(BackendReply reply)
    {
        var rows = reply.Read(static document => document["rows"].Elements);
        // The first row's id is read inside Read as well, because a row without inDate would
        // otherwise throw from here.
        return rows switch
        {
            null => RowResponse(reply, null),
            [] => new BackendResponse((int)ResponseCode.NotExist, "data not exist"),
            [var first, ..] => RowResponse(reply, reply.Read(_ => RowId(first))) with { response = rows },
        };
    }

    /// <summary>
    /// Success takes both a status that agrees with the success flag and a row id. A reply with
    /// status 200 but no id becomes UnKnown, so that its 200 cannot pass for success, while a
    /// failed one with status 404 keeps its 404.
    /// </summary>
    private static BackendResponse RowResponse(BackendReply reply, string? rowId) => reply.Succeeded && rowId is { Length: > 0 }
        ? new BackendResponse(reply.Code, reply.Message) { inDate = rowId }
        : new BackendResponse(reply.IsSuccess ? (int)ResponseCode.UnKnown : reply.Code, reply.Message);

    private static List<Asset> Cards(ReplyField document)
    {
        List<Asset> cards = [];
        foreach (var element in document["elements"].Elements)
            Asset.AddResource(cards, element["assetType"].Int, element["assetId"].Int, 1);
        return cards;
    }

    private void ConnectNotification() =>
        Client.ConnectNotifications(exceptionHandler.OnServerStatusChanged, onAuthorised: static (_, _) => { }, Reconnection);
}

using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Tuskleaf.Services;

/// <summary>A whole backend in the player's folder, which needs no network and no set-up.</summary>
/// <param name="folder">Where backend.db is kept.</param>
/// <param name="signIn">Says whose an authorisation code is.</param>
/// <param name="welcome">The post that every new account finds.</param>
/// <param name="findSheet">The prizes of the probability sheet with an id; none when there is no such sheet.</param>
public sealed partial class EmbeddedBackend(
    string folder, LocalSignIn signIn, Post welcome, Func<string, IEnumerable<Prize>> findSheet) : IBackend
{
    private static readonly BackendReply NotSetUp =
        BackendReply.Failure(HttpStatusCode.ServiceUnavailable, "The backend is not set up.");

    private readonly BackendStore store = new(Path.Combine(folder, "backend.db"), db => Insert(db, WelcomeId, welcome));

    public bool IsSetUp { get; private set; }

    public bool IsReachable => true;

    public string SigningKeyHash => Convert.ToBase64String(SHA256.HashData(GetType().Module.ModuleVersionId.ToByteArray()));

    /// <summary>The release that is announced as the latest: this one, unless a tool says otherwise.</summary>
    public (string Version, bool IsOptional) LatestRelease { get; set; } = (Device.Current.AppVersion, true);

    public BackendReply SetUp()
    {
        var reply = store.Transact(static _ => BackendReply.Success());
        IsSetUp = reply.IsSuccess;
        return reply;
    }

    // A link within one process is never lost, so there is nothing to reconnect.
    public void ConnectNotifications(
        Action<ServerStatus> onStatus, Action<bool, string> onAuthorised, Reconnection reconnection) =>
        Stage.Post(() =>
        {
            onAuthorised(IsSetUp, IsSetUp ? "" : NotSetUp.Message);
            onStatus(IsSetUp ? ServerStatus.Online : ServerStatus.Offline);
        });

    public BackendReply GetServerTime() =>
        Serve(static () => BackendReply.Success(new JsonObject { ["utcTime"] = Stamp(Clock.UtcNow) }));

    public BackendReply GetLatestVersion() => Serve(() => BackendReply.Success(
        new JsonObject { ["version"] = LatestRelease.Version, ["type"] = LatestRelease.IsOptional ? "1" : "2" }));

    /// <summary>Stamps sort as their times do, so SQL can compare them as text.</summary>
    private static string Stamp(DateTime utc) => $"{utc:yyyy-MM-ddTHH:mm:ss.fff}Z";

    private BackendReply Serve(Func<BackendReply> request) => IsSetUp ? request() : NotSetUp;

    // The work is done in the frame of its answer, so quitting never falls between a change and the news of it.
    private void ServeLater(Action<BackendReply> done, Func<BackendReply> request) => Stage.Post(() => done(Serve(request)));
}

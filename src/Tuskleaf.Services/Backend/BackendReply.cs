using System.Net;
using System.Text.Json.Nodes;

namespace Tuskleaf.Services;

/// <summary>What the backend answers. The status code and the document come from outside: trust the shape of neither.</summary>
public sealed record BackendReply(bool IsSuccess, string StatusCode, string Message, JsonNode? Document = null)
{
    public static BackendReply Success(JsonNode? document = null, HttpStatusCode status = HttpStatusCode.OK) =>
        new(true, $"{status:D}", "Success", document);

    public static BackendReply Failure(HttpStatusCode status, string message) => new(false, $"{status:D}", message);

    /// <summary>Leaves out the document, which may hold a token: this text goes into the log.</summary>
    public override string ToString() => $"{StatusCode} {Message}";
}

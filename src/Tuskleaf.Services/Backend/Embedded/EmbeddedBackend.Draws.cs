/*
 * Draws prizes at random from a sheet, by weight. StartQueue must come before Draw, which takes
 * its logging switch and exception handler from there. Draw queues the work, DrawFrom builds the
 * reply and Pick chooses each prize.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tuskleaf.Services;

public sealed partial class EmbeddedBackend
{
    private (bool LogsRequests, Action<Exception> OnException)? queue;

    public void StartQueue(bool logsRequests, Action<Exception> onException) => queue = (logsRequests, onException);

    public void Draw(string sheetId, int count, Action<BackendReply> done)
    {
        // Throws at once to the caller, unlike failures while serving, which go to onException and
        // become a 500 reply.
        var (logsRequests, onException) = queue ?? throw new InvalidOperationException("The request queue has not been started.");
        if (logsRequests)
            Log.Info($"Queued {count} draws on sheet {sheetId}.");

        ServeLater(done, () =>
        {
            try
            {
                return DrawFrom([.. findSheet(sheetId).Where(static prize => prize.Weight > 0)], count);
            }
            catch (Exception exception)
            {
                onException(exception);
                return BackendReply.Failure(HttpStatusCode.InternalServerError, exception.Message);
            }
        });
    }

    private static BackendReply DrawFrom(Prize[] sheet, int count)
    {
        if (sheet.Length == 0 || count < 1)
            return BackendReply.Failure(HttpStatusCode.BadRequest, "There is nothing to draw.");

        // Each pick uses the whole sheet, so a prize can come up more than once.
        var elements = Enumerable.Range(0, count)
            .Select(_ => Pick(sheet))
            .Select(static prize => new JsonObject { ["assetType"] = $"{prize.AssetType}", ["assetId"] = $"{prize.AssetId}" });
        return BackendReply.Success(new JsonObject { ["elements"] = new JsonArray([.. elements]) });
    }

    private static Prize Pick(Prize[] sheet)
    {
        // With weights 1 and 3, a roll of 2.5 falls to 1.5 after the first prize and to -1.5 after
        // the second, which is picked.
        var roll = Chance.Float(0, sheet.Sum(static prize => prize.Weight));
        foreach (var prize in sheet)
        {
            roll -= prize.Weight;
            if (roll < 0)
                return prize;
        }

        // Reached only if rounding leaves the roll at zero or above after the last subtraction.
        return sheet[^1];
    }
}

/*
 * Keeps players' rows as JSON text in player_rows and answers requests to read, add and change
 * them. ServePlayerLater gives each request a connection and an account, and each statement is
 * tied to that account. The database id goes out as "inDate" and comes back as rowId for an
 * update.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuskleaf.Services;

public sealed partial class EmbeddedBackend
{
    public void GetRows(string table, int limit, Action<BackendReply> done) => ServePlayerLater(done, (db, account) =>
    {
        // The id is written into the JSON on reading, over any stored column called inDate. Newest
        // rows come first, so the limit drops the oldest.
        var rows = db.Query(
            static row => JsonNode.Parse(row.GetString(0)),
            """
            SELECT json_set(json, '$.inDate', CAST(id AS TEXT)) FROM player_rows
            WHERE account = @1 AND table_name = @2 ORDER BY id DESC LIMIT @3
            """,
            account, table, limit);
        return BackendReply.Success(new JsonObject { ["rows"] = new JsonArray([.. rows]) });
    });

    public void InsertRow(string table, IReadOnlyDictionary<string, string> columns, Action<BackendReply> done) =>
        ServePlayerLater(done, (db, account) =>
        {
            var id = db.QueryId(
                "INSERT INTO player_rows (account, table_name, json) VALUES (@1, @2, @3) RETURNING id",
                account, table, JsonSerializer.Serialize(columns));
            return BackendReply.Success(new JsonObject { ["inDate"] = $"{id}" });
        });

    public void UpdateRow(string table, string rowId, IReadOnlyDictionary<string, string> columns, Action<BackendReply> done) =>
        ServePlayerLater(done, (db, account) =>
        {
            // json_patch merges, so columns that are not named keep their values. An id under
            // another account or table matches nothing and ends as NotFound.
            var changed = db.Execute(
                "UPDATE player_rows SET json = json_patch(json, @4) WHERE account = @1 AND table_name = @2 AND id = @3",
                account, table, rowId, JsonSerializer.Serialize(columns));
            return changed == 1 ? BackendReply.Success() : BackendReply.Failure(HttpStatusCode.NotFound, "There is no such row.");
        });
}

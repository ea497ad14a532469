using System.Net;
using Microsoft.Data.Sqlite;

namespace Tuskleaf.Services;

/// <summary>The backend's SQLite file. It is open only for the length of one request, which is one transaction.</summary>
internal sealed class BackendStore(string path)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, provider TEXT NOT NULL, subject TEXT, nickname TEXT UNIQUE, UNIQUE (provider, subject));
        CREATE TABLE IF NOT EXISTS player_rows (
            id INTEGER PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts, table_name TEXT NOT NULL, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS posts (
            id TEXT PRIMARY KEY, title TEXT NOT NULL, content TEXT NOT NULL, expires TEXT NOT NULL, items TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS receipts (
            account INTEGER NOT NULL REFERENCES accounts, post TEXT NOT NULL REFERENCES posts, PRIMARY KEY (account, post));
        """;

    private readonly string connectionString =
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString();

    /// <summary>A file that is damaged, locked or out of reach gives the reply of a server that is down.</summary>
    public BackendReply Transact(Func<SqliteConnection, BackendReply> work)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var db = new SqliteConnection(connectionString);
            db.Open();

            // A command would wait a second or more for a locked file, inside the frame. The raw call fails at once.
            SqliteException.ThrowExceptionForRC(SQLitePCL.raw.sqlite3_exec(db.Handle, "BEGIN EXCLUSIVE"), db.Handle);
            db.Execute(Schema);
            var reply = work(db);
            db.Execute("COMMIT");
            return reply;
        }
        catch (Exception exception) when (IsDamage(exception) || SafeFile.IsFailure(exception))
        {
            Log.Warning($"The backend is down: {exception.Message}");
            return BackendReply.Failure(HttpStatusCode.ServiceUnavailable, exception.Message);
        }
    }

    // SQLite notices a broken page, but not a broken value: that shows only when the value is read.
    private static bool IsDamage(Exception exception) =>
        exception is SqliteException or System.Text.Json.JsonException or InvalidOperationException;
}

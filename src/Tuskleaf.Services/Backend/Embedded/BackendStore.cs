using System.Net;
using Microsoft.Data.Sqlite;

namespace Tuskleaf.Services;

/// <summary>The backend's SQLite file. It is open only for the length of one request, which is one transaction.</summary>
/// <param name="furnish">Puts in what every store holds from the start. It runs in each transaction, so that a store
/// which has just replaced a damaged one holds it too.</param>
internal sealed class BackendStore(string path, Action<SqliteConnection> furnish)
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

    /// <summary>
    /// A damaged file is kept under a dated name and a fresh one serves. A file that is locked or out of reach, or one
    /// that cannot be moved aside, gives the reply of a server that is down.
    /// </summary>
    public BackendReply Transact(Func<SqliteConnection, BackendReply> work)
    {
        try
        {
            try
            {
                return Run(work);
            }
            catch (SqliteException exception) when (IsDamagedFile(exception))
            {
                SetAside(exception);
                return Run(work);
            }
        }
        catch (Exception exception) when (IsDamage(exception) || SafeFile.IsFailure(exception))
        {
            Log.Warning($"The backend is down: {exception.Message}");
            return BackendReply.Failure(HttpStatusCode.ServiceUnavailable, exception.Message);
        }
    }

    private static bool IsDamagedFile(SqliteException exception) =>
        exception.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    // SQLite notices a broken page, but not a broken value: that shows only when the value is read.
    private static bool IsDamage(Exception exception) =>
        exception is SqliteException or System.Text.Json.JsonException or InvalidOperationException;

    private BackendReply Run(Func<SqliteConnection, BackendReply> work)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var db = new SqliteConnection(connectionString);
        db.Open();

        // A command would wait a second or more for a locked file, inside the frame. The raw call fails at once.
        SqliteException.ThrowExceptionForRC(SQLitePCL.raw.sqlite3_exec(db.Handle, "BEGIN EXCLUSIVE"), db.Handle);
        db.Execute(Schema);
        furnish(db);
        var reply = work(db);
        db.Execute("COMMIT");
        return reply;
    }

    /// <summary>Moves the file, with the journal that belongs to it: left behind, that would be played into the new one.</summary>
    private void SetAside(SqliteException reason)
    {
        var kept = SafeFile.FreePath($"{Path.ChangeExtension(path, null)}-damaged-{Clock.LocalNow:yyyy-MM-dd-HHmmss}", ".db");
        File.Move(path, kept);
        foreach (var journal in (string[])["-journal", "-wal"])
        {
            if (File.Exists(path + journal))
                File.Move(path + journal, kept + journal);
        }

        Log.Error($"The backend's file was damaged and is kept as {Path.GetFileName(kept)}; a fresh one takes its place: {reason.Message}");
    }
}

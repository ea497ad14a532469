/*
 * Adds short forms of running SQL to a SQLite connection. Each goes through Command, which binds
 * the values by position, and disposes of the command when done. QueryId is built on Query.
 */
using Microsoft.Data.Sqlite;

namespace Tuskleaf.Services;

/// <summary>Runs statements whose values are bound to @1, @2 and so on, never written into the text.</summary>
internal static class Sql
{
    /// <summary>Answers the number of rows changed.</summary>
    public static int Execute(this SqliteConnection db, string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(db, sql, values);
        return command.ExecuteNonQuery();
    }

    public static List<T> Query<T>(
        this SqliteConnection db, Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(db, sql, values);
        using var reader = command.ExecuteReader();
        // The rows are read into a list before the reader is disposed of, so read must not keep
        // hold of the reader.
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// Single throws unless the statement yields exactly one row, as a one-row INSERT with
    /// RETURNING does.
    /// </summary>
    public static long QueryId(this SqliteConnection db, string sql, params ReadOnlySpan<object> values) =>
        db.Query(static row => row.GetInt64(0), sql, values).Single();

    private static SqliteCommand Command(SqliteConnection db, string sql, ReadOnlySpan<object> values)
    {
        var command = new SqliteCommand(sql, db);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"@{i + 1}", values[i]);
        return command;
    }
}

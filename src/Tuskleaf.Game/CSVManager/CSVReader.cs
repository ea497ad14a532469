/*
 * Turns a table file into records or raw rows. The public loaders differ in the shape of the
 * result and in the line that holds the header, and all go through LoadRows, which fetches the
 * text and has Read cut it into rows. For records, IsKept then drops filtered rows and
 * CreateInstance builds one from each row left; the keyed loaders also take a key from each row
 * through Keyed. A file without data rows is no failure and gives an empty result.
 */
using System.Globalization;

namespace Tuskleaf.Game;

/// <summary>
/// Loads tables as rows or records. Each load answers in a later frame: through its callback, or through
/// <c>failed</c> when the file cannot be read. <c>ignoreIntValue</c> names a column that must hold a number other than 0.
/// </summary>
public static partial class CSVReader
{
    /// <summary>A table's first line is a note for whoever edits it.</summary>
    private const int NoteLines = 1;

    /// <summary>Records by their key, in file order. The first row of a key wins.</summary>
    public static void LoadCSVDict<Key, Value>(
        string path, string keyId, Action<OrderedDictionary<Key, Value>>? callback, string? ignoreIntValue = null,
        Action? failed = null)
        where Key : notnull
        where Value : new() => LoadRows(path, NoteLines, failed, rows =>
    {
        OrderedDictionary<Key, Value> records = [];
        foreach (var (key, row) in Keyed<Key>(rows, path, keyId, ignoreIntValue))
            records.TryAdd(key, CreateInstance<Value>(row));
        callback?.Invoke(records);
    });

    /// <summary>Records grouped by their key, in file order.</summary>
    public static void LoadCSVListDic<Key, Value>(
        string path, string keyId, Action<OrderedDictionary<Key, List<Value>>>? callback, string? ignoreIntValue = null,
        Action? failed = null)
        where Key : notnull
        where Value : new() => LoadRows(path, NoteLines, failed, rows =>
    {
        OrderedDictionary<Key, List<Value>> groups = [];
        // GroupBy keeps groups in the order in which their keys first appear: keys 2, 1, 2 give
        // group 2 with two rows, then group 1.
        foreach (var group in Keyed<Key>(rows, path, keyId, ignoreIntValue).GroupBy(entry => entry.Key, entry => entry.Row))
            groups.Add(group.Key, [.. group.Select(CreateInstance<Value>)]);
        callback?.Invoke(groups);
    });

    public static void LoadCSVList<Value>(
        string path, Action<List<Value>>? callback, string? ignoreIntValue = null, Action? failed = null)
        where Value : new() => LoadList(path, callback, ignoreIntValue, NoteLines, failed);

    /// <summary>
    /// Here the header is the file's first line; LoadCSVList would skip that line as the note and
    /// take the first data row for the header.
    /// </summary>
    public static void LoadCSVListWithoutEmptyLine<Value>(
        string path, Action<List<Value>>? callback, string? ignoreIntValue = null)
        where Value : new() => LoadList(path, callback, ignoreIntValue, 0);

    public static void LoadList<Value>(
        string path, Action<List<Value>>? callback, string? ignoreIntValue, int emptyLineCount, Action? failed = null)
        where Value : new() => LoadRows(path, emptyLineCount, failed, rows =>
            callback?.Invoke([.. rows.Where(row => IsKept(row, ignoreIntValue)).Select(CreateInstance<Value>)]));

    public static void LoadCSVRaw(string path, Action<List<CSVRow>>? callback, Action? failed = null) =>
        LoadRows(path, NoteLines, failed, callback);

    public static void LoadCSVLawWithoutEmptyLine(string path, Action<List<CSVRow>>? callback, Action? failed = null) =>
        LoadRows(path, 0, failed, callback);

    private static void LoadRows(string path, int emptyLineCount, Action? failed, Action<List<CSVRow>>? loaded) =>
        Loader.LoadText(path, text =>
        {
            if (text is null)
                failed?.Invoke();
            else
                loaded?.Invoke(Read(text, emptyLineCount));
        });

    /// <summary>
    /// Without a filter, each row stays. With one, the cells "3" and "-1" keep their row, while
    /// "0", an empty cell, text or a missing column drops it.
    /// </summary>
    private static bool IsKept(CSVRow row, string? filter) => string.IsNullOrEmpty(filter)
        || (int.TryParse(row.Cell(filter), CultureInfo.InvariantCulture, out var value) && value != 0);

    private static IEnumerable<(TKey Key, CSVRow Row)> Keyed<TKey>(List<CSVRow> rows, string path, string keyId, string? filter)
    {
        // Index comes before Where, so the logged number also counts filtered rows, from 0 at the
        // first row that Read kept.
        foreach (var (index, row) in rows.Index().Where(entry => IsKept(entry.Item, filter)))
        {
            // A row whose key does not convert is skipped and the rest still load; it is logged
            // unless keys are strings.
            if (DataFormatConverter.ConvertValue(typeof(TKey), row.Cell(keyId)) is TKey key)
            {
                yield return (key, row);
            }
            else if (typeof(TKey) != typeof(string))
            {
                Log.Info($"i:{index}");
                Log.Error($"CSVRead Exception.path:{path}, key:{keyId}\n msg:'{row.Cell(keyId)}' is not a key.");
            }
        }
    }
}

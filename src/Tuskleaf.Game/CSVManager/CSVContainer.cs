/*
 * Runs the loading of one container: Parse calls the subclass's StartLoads, which requests its
 * tables through the Load methods, and then pauses. Each request raises a shared count and each
 * stored answer lowers it, so IsLoaded holds once the count is back at 0. It also holds before
 * Parse has run, so Parse must come first.
 */
namespace Tuskleaf.Game;

/// <summary>Fills a container's collections from the files "folder/prefix - table.csv". A missing file ends start-up.</summary>
public abstract class CSVContainer<T>(string folder, string prefix) : Singleton<T>, ICSVContainer
    where T : CSVContainer<T>, new()
{
    private int outstandingLoads;

    public bool IsLoaded => outstandingLoads == 0;

    protected virtual Wait PauseAfterStart => Wait.Frame;

    public IEnumerable<Wait> Parse()
    {
        StartLoads();
        yield return PauseAfterStart;
    }

    protected abstract void StartLoads();

    protected void Load<TRow>(string table, List<TRow> into)
        where TRow : new() => CSVReader.LoadCSVList<TRow>(Address(table), Filling(into), failed: Missing(table));

    protected void Load<TKey, TRow>(string table, OrderedDictionary<TKey, TRow> into, string key = "id", string? filter = null)
        where TKey : notnull
        where TRow : new() => CSVReader.LoadCSVDict<TKey, TRow>(Address(table), key, Filling(into), filter, Missing(table));

    protected void LoadGrouped<TRow>(string table, OrderedDictionary<int, List<TRow>> into, string key)
        where TRow : new() => CSVReader.LoadCSVListDic<int, TRow>(Address(table), key, Filling(into), failed: Missing(table));

    /// <summary>For a table that has its header on the first line and is read by hand.</summary>
    protected void LoadRows(string table, Action<List<CSVRow>> read) =>
        CSVReader.LoadCSVLawWithoutEmptyLine(Address(table), Counted(read), Missing(table));

    /// <summary>
    /// Folder "attendances", prefix "attendance" and table "newAttendance" give
    /// "Assets/06_CSVs/attendances/attendance - newAttendance.csv".
    /// </summary>
    private string Address(string table) => $"Assets/06_CSVs/{folder}/{prefix} - {table}.csv";

    private Action Missing(string table) => () => StartupFailure.ReportMissing(Address(table));

    private Action<IEnumerable<TEntry>> Filling<TEntry>(ICollection<TEntry> table) => Counted<IEnumerable<TEntry>>(entries =>
    {
        // The collection is refilled in place, so references to it stay good and a repeated load
        // replaces the old rows.
        table.Clear();
        foreach (var entry in entries)
            table.Add(entry);
    });

    private Action<TResult> Counted<TResult>(Action<TResult> store)
    {
        // Counted when the load is requested, not when it answers, so IsLoaded is already false
        // when StartLoads returns.
        outstandingLoads++;
        return result =>
        {
            store(result);
            // A failed load does not get here, so its count stays up and IsLoaded stays false.
            outstandingLoads--;
        };
    }
}

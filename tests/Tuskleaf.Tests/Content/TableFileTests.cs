/*
 * Checks shipped CSV tables against the record types that hold their rows. Files supplies one test
 * case per file name; the test finds the path again, reads the rows, picks the record by its
 * column names and then tests cells, keys and parallel lists in that order. The later checks lean
 * on the record found first, because its property types decide how a cell has to parse.
 */
using System.Reflection;
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

/// <summary>The reader forgives a misspelt column, a bad number and a repeated key, so the files are checked too.</summary>
public class TableFileTests
{
    public static TheoryData<string> Files => [.. Paths.Select(Path.GetFileName).OfType<string>()];

    private static IEnumerable<string> Paths => Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "Assets", "06_CSVs"), "*.csv", SearchOption.AllDirectories)
        .Where(path => !path.EndsWith("languages.csv"));

    [Theory]
    [MemberData(nameof(Files))]
    public void A_table_has_the_columns_of_a_record_readable_cells_and_no_key_twice(string file)
    {
        // Single throws when two folders hold a file of the same name, so names must be unique
        // across the whole tree.
        var text = File.ReadAllText(Paths.Single(path => Path.GetFileName(path) == file));
        var rows = CSVReader.Read(text, file.Contains("gacha_rates") ? 0 : 1);
        var columns = rows[0].Keys.ToHashSet();
        // SetEquals ignores column order, but one missing, extra or misspelt column leaves no
        // match.
        var record = Array.Find(typeof(CSVReader).Assembly.GetTypes(), type =>
            type.Name.EndsWith("CSV") && columns.SetEquals(ColumnsOf(type).Select(property => property.Name)));
        Assert.True(record is not null, $"No record has the columns {string.Join(',', columns)}.");

        var cells = rows.SelectMany(
            _ => ColumnsOf(record), (row, column) => (Row: row.Values.First(), column, Text: row.Cell(column.Name)));
        Every(cells, cell => cell.Text is not null && Reads(cell.column.PropertyType, cell.Text));
        if (rows[0].Keys.First() is var key && key is "id" or "key" or "productId" or "classId" or "level" or "day")
        {
            // Pairing the key with passId lets two passes use the same id for their own rows.
            Every(rows.CountBy(row => (row[key], row.Cell("passId"))), rowsOfKey => rowsOfKey.Value == 1);
            Every(rows.Select(row => row[key]), id => id != "0" || record == typeof(AdvertiseCSV));
        }

        foreach (var types in columns.Where(column => column.EndsWith("Types")))
        {
            // From rewardTypes this looks for rewardIds and rewardCounts, and Intersect drops
            // whichever the table lacks.
            var parallel = columns.Intersect([types, types.Replace("Types", "Ids"), types.Replace("Types", "Counts")]);
            var lengths = rows.Select(row =>
                (Row: row.Values.First(), types, Lengths: parallel.Select(column => Pieces(row[column])?.Length)));
            Every(lengths, lists => lists.Lengths.Distinct().Count() == 1);
        }
    }

    private static long[]? Pieces(string cell) => DataFormatConverter.ParseToLongArray(cell);

    /// <summary>
    /// Types without a case, such as string, accept any text.
    /// </summary>
    private static bool Reads(Type type, string cell) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => bool.TryParse(cell, out _),
        TypeCode.Int32 => int.TryParse(cell, out _),
        TypeCode.Int64 => long.TryParse(cell, out _),
        TypeCode.Single => float.TryParse(cell, out _),
        _ when type == typeof(int[]) => DataFormatConverter.ParseToIntArray(cell) is not null,
        _ when type == typeof(long[]) => Pieces(cell) is not null,
        _ => true,
    };

    /// <summary>
    /// CanWrite leaves out computed properties, which have no column.
    /// </summary>
    private static IEnumerable<PropertyInfo> ColumnsOf(Type record) => record.GetProperties().Where(static property => property.CanWrite);
}

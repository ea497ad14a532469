using System.Globalization;
using System.Text.RegularExpressions;

namespace Tuskleaf.Game;

// From a table's text to rows, and from a row to a record.
public static partial class CSVReader
{
    private const char TRIM_CHARS = '"';

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>A comma that an even number of quote marks follows.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    /// <summary>The rows below the header, which is line <paramref name="emptyLineCount"/>, counted from 0.</summary>
    public static List<CSVRow> Read(string data, int emptyLineCount)
    {
        var lines = LINE_SPLIT_RE.Split(data);
        if (lines.Length <= emptyLineCount + 1)
            return [];

        var columns = Split(lines[emptyLineCount]);
        List<CSVRow> rows = [];
        foreach (var cells in lines.Skip(emptyLineCount + 1).Select(Split).Where(cells => cells[0].Length > 0))
        {
            CSVRow row = [];
            foreach (var (column, cell) in columns.Zip(cells))
                row[column] = Clean(cell);
            rows.Add(row);
        }

        return rows;
    }

    /// <summary>Fills each settable property from the column of its name. One whose cell does not read stays empty.</summary>
    public static T CreateInstance<T>(CSVRow readData)
        where T : new()
    {
        var record = new T();
        foreach (var property in typeof(T).GetProperties().Where(property => property.CanWrite))
        {
            if (Parse(property.PropertyType, property.Name, readData) is { } value)
                property.SetValue(record, value);
        }

        return record;
    }

    public static object? Parse(Type FieldType, string key, CSVRow readData) => FieldType switch
    {
        _ when FieldType == typeof(bool) => bool.TryParse(readData.Cell(key), out var flag) && flag,
        _ when FieldType == typeof(int) => Number<int>(readData.Cell(key), NumberStyles.Integer),
        _ when FieldType == typeof(long) => Number<long>(readData.Cell(key), NumberStyles.Integer),
        _ when FieldType == typeof(float) => Number<float>(readData.Cell(key), NumberStyles.Float),
        _ when FieldType == typeof(double) => Number<double>(readData.Cell(key), NumberStyles.Float),
        _ when FieldType == typeof(string) => readData.Cell(key) ?? "",
        _ when FieldType == typeof(int[]) => DataFormatConverter.ParseToIntArray(key, readData),
        _ when FieldType == typeof(long[]) => DataFormatConverter.ParseToLongArray(key, readData),
        _ when FieldType == typeof(float[]) => DataFormatConverter.ParseToFloatArray(key, readData),
        _ when FieldType == typeof(double[]) => DataFormatConverter.ParseToDoubleArray(key, readData),
        _ when FieldType == typeof(string[]) => DataFormatConverter.ParseToStringArray(key, readData),
        _ when FieldType == typeof(Vector2) => DataFormatConverter.ParseVector2OrWarn(key, readData),
        _ when FieldType == typeof(Vector3) => DataFormatConverter.ParseVector(key, readData),
        _ => Unsupported(FieldType),
    };

    // The pattern looks ahead to the end of the line at every comma, which the long lines of texts can do without.
    private static string[] Split(string line) => line.Contains(TRIM_CHARS) ? SPLIT_RE.Split(line) : line.Split(',');

    private static string Clean(string cell) => cell.Trim(TRIM_CHARS).Replace("\\", "").Replace("<br>", "\n").Replace("<c>", ",");

    private static T Number<T>(string? cell, NumberStyles style)
        where T : INumber<T> => T.TryParse(cell, style, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;

    private static object? Unsupported(Type type)
    {
        Log.Warning($"cannot parse field {type.Name}");
        return null;
    }
}

/*
 * Reads the cells of a CSVRow, by column key, as texts, numbers, vectors and arrays. Most methods
 * wrap their reading in Attempt, which turns a failure to read into the type's default and, where
 * a complaint is given, logs it. Each splits a list and converts its pieces with Whole, Real or
 * Exact, throwing on the first bad one, so a list is read whole or not at all. The separators and
 * the culture are shared with the rest of the class.
 */
using System.Globalization;

namespace Tuskleaf.Game;

// The cells of a table row. One that does not read gives false, 0 or none.
public static partial class DataFormatConverter
{
    private const string Fault = "csv parsing exception.";

    /// <summary>
    /// The mark {n} in a cell stands for a line break, and a cell that is null reads as an empty
    /// text.
    /// </summary>
    public static string ParseString(string key, CSVRow readData) => readData.Cell(key)?.Replace("{n}", "\n") ?? "";

    /// <summary>
    /// Only "true" and "false" read, in any case; "1" is logged and gives false.
    /// </summary>
    public static bool ParseBool(string key, CSVRow readData) =>
        Attempt(() => bool.Parse(readData[key]), why => Log.Warning($"{Fault} {why}"));

    /// <summary>
    /// "12" and "-3" read; "1.5" and "1,000" are logged and give 0.
    /// </summary>
    public static int ParseInt(string key, CSVRow readData) =>
        Attempt(() => Whole<int>(readData[key]), why => WarnOfNumber(key, why));

    public static long ParseLong(string key, CSVRow readData) =>
        Attempt(() => Whole<long>(readData[key]), why => Log.Warning($"{Fault} key:{key},{why},{readData.Cell(key)}"));

    public static float ParseFloat(string key, CSVRow readData) =>
        Attempt(() => Real<float>(readData[key]), why => Log.Warning($"{Fault} {why}key:{key}, value:{readData.Cell(key)}"));

    public static double ParseDouble(string key, CSVRow readData) =>
        Attempt(() => Real<double>(readData[key]), why => Log.Warning($"{Fault} {why},{readData.Cell(key)}"));

    /// <summary>
    /// Fails silently. "[1, 2,3]" gives 1, 2 and 3, an empty text gives an empty array, and null or
    /// a single bad piece gives null.
    /// </summary>
    public static int[]? ParseToIntArray(string? str) => Attempt(() => Each(str, Whole<int>));

    public static long[]? ParseToLongArray(string? str) => Attempt(() => Each(str, Whole<long>));

    public static int[]? ParseToIntArray(string key, CSVRow readData) => Attempt(
        () => Each(readData[key], Whole<int>), why => Log.Warning($"{Fault} key:{key}, value:{readData.Cell(key)}\n{why}"));

    public static long[]? ParseToLongArray(string key, CSVRow readData) =>
        Attempt(() => Each(readData[key], Whole<long>), why => Log.Warning($"{Fault} key :{key},{why}"));

    /// <summary>Without a row, the key itself is the text to read.</summary>
    public static float[]? ParseToFloatArray(string key, CSVRow? readData) => CellOrKey(key, readData) is { } cell
        ? Attempt(() => Each(cell, Exact), why => Log.Warning($"{Fault} {why}"))
        : null;

    public static double[]? ParseToDoubleArray(string key, CSVRow readData) =>
        Attempt(() => Each(readData[key], Real<double>), why => Log.Info($"{Fault} {why}"));

    /// <summary>Without a row, the key itself is the text to split.</summary>
    public static string[]? ParseToStringArray(string key, CSVRow? readData) =>
        CellOrKey(key, readData) is { Length: > 0 } cell ? Each(cell, piece => piece) : null;

    /// <summary>
    /// "(1,2),(3,4)" splits into four numbers and is paired into two vectors. An odd count leaves a
    /// last chunk of one, which throws and makes the whole result null. ToArray must stay inside
    /// Attempt, since the pairing runs only when it is enumerated.
    /// </summary>
    public static Vector2[]? ParseToVector2Array(string key, CSVRow readData) => readData.Cell(key) is { Length: > 0 } cell
        ? Attempt(() => Each(cell, Real<float>, vectorSplits).Chunk(2).Select(ToVector2).ToArray())
        : null;

    /// <summary>
    /// Two numbers leave z at 0 and those after the third are ignored; fewer than two, or an
    /// unreadable cell, give the zero vector.
    /// </summary>
    public static Vector3 ParseVector(string key, CSVRow readData) => ParseToFloatArray(key, readData) switch
    {
        [var x, var y, var z, ..] => new Vector3(x, y, z),
        [var x, var y] => new Vector3(x, y, 0),
        _ => default,
    };

    public static Vector2 ParseVector2(string key, CSVRow readData) => ParseVector2(readData.Cell(key));

    /// <summary>
    /// Reads like ParseVector2 but logs a failure, with the same wording as ParseInt.
    /// </summary>
    internal static Vector2 ParseVector2OrWarn(string key, CSVRow readData) =>
        Attempt(() => ReadVector2(readData[key]), why => WarnOfNumber(key, why));

    private static void WarnOfNumber(string key, string why) => Log.Warning($"{Fault}(int) key:{key}, msg:{why}");

    private static string? CellOrKey(string key, CSVRow? readData) => readData is null ? key : readData.Cell(key);

    private static Vector2 ReadVector2(string? text) => ToVector2(Each(text, Real<float>, vectorSplits));

    /// <summary>
    /// Throws a FormatException because that is a kind which Attempt catches.
    /// </summary>
    private static Vector2 ToVector2(float[] numbers) =>
        numbers is [var x, var y, ..] ? new Vector2(x, y) : throw new FormatException("A vector needs two numbers.");

    /// <summary>
    /// Null is refused by hand, since splitting it would raise a NullReferenceException, which
    /// IsUnreadable lets through. Empty pieces are dropped, so "1,,2" gives two values and
    /// positions are not kept.
    /// </summary>
    private static T[] Each<T>(string? text, Converter<string, T> read, char[]? separators = null) => text is null
        ? throw new FormatException("There is no text.")
        : Array.ConvertAll(text.Split(separators ?? splits, StringSplitOptions.RemoveEmptyEntries), read);

    private static T Whole<T>(string text)
        where T : IBinaryInteger<T> => T.Parse(text, NumberStyles.Integer, Invariant);

    private static T Real<T>(string text)
        where T : IFloatingPoint<T> => T.Parse(text, NumberStyles.Float, Invariant);

    /// <summary>
    /// Going through decimal refuses exponents such as "1e3", which Real accepts.
    /// </summary>
    private static float Exact(string text) => (float)decimal.Parse(text, Invariant);

    /// <summary>
    /// The default is 0, false or a zero vector for value types and null for arrays. Exceptions
    /// that IsUnreadable does not name pass on to the caller.
    /// </summary>
    private static T? Attempt<T>(Func<T> read, Action<string>? complain = null)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            complain?.Invoke(exception.Message);
            return default;
        }
    }

    /// <summary>
    /// Overflow covers a number too large for its type, such as 3000000000 read as an int.
    /// ConvertValue relies on this list too, so widening it changes both.
    /// </summary>
    private static bool IsUnreadable(Exception exception) =>
        exception is FormatException or OverflowException or KeyNotFoundException;
}

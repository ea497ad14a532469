using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Tuskleaf.Game;

/// <summary>Turns values into the texts that are shown or stored, and back.</summary>
public static partial class DataFormatConverter
{
    private const int Thousand = 1000;
    private const int GroupDigits = 3;
    private const string EmptyGzip = "H4sIAAAAAAAAAwMAAAAAAAAAAAA=";

    private static readonly char[] splits = ['[', ']', ' ', ',', '\n', '\t'];
    private static readonly char[] vectorSplits = [.. splits, '(', ')'];

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A count with a letter for each power of a thousand, cut rather than rounded: 1999 is "1.9a".</summary>
    public static string GetUnitExpression(float value, int underValueCount = 1)
    {
        if (value < Thousand || !float.IsFinite(value))
            return Plain(value);

        var (unit, below) = (0, 0);
        for (; value >= Thousand; unit++)
            (below, value) = ((int)(value % Thousand), MathF.Floor(value / Thousand));

        var letter = (char)('a' + unit - 1);
        var decimals = below.ToString("000", Invariant)[..Math.Clamp(underValueCount, 0, GroupDigits)];
        return decimals.Length == 0 ? $"{(int)value}{letter}" : $"{(int)value}.{decimals}{letter}";
    }

    public static string GetSimpleExpression(float value) => GetUnitExpression(value, 0);

    /// <summary>The text as an int, long, float or string; none when it is empty or does not read.</summary>
    public static object? ConvertValue(Type targetType, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return null;

        if (Type.GetTypeCode(targetType) is not (TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.String))
        {
            LogUnknownType(targetType);
            return null;
        }

        try
        {
            return Convert.ChangeType(value, targetType, Invariant);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Error($"ParsingException{exception.Message}\n type :{targetType.Name}. value:{value}");
            return null;
        }
    }

    public static string ParseVector2ToString(Vector2 vec) => $"[{Plain(vec.X)},{Plain(vec.Y)}]";

    public static Vector2 ParseVector2(string? str) => Attempt(() => ReadVector2(str));

    /// <summary>Gzip, as Base64 text.</summary>
    public static string Compression(string str)
    {
        // A gzip stream that is given no bytes writes none, not even its header.
        if (str.Length == 0)
            return EmptyGzip;

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(str));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string DeCompression(string compressedStr)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(compressedStr)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    internal static void LogUnknownType(Type type) => Log.Error($"ParsingTypeNotExistException.type :{type.Name}");

    private static string Plain(float value) => value.ToString("0.#########", Invariant);
}

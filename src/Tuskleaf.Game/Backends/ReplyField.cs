using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A place in a backend reply's document. Reading one that is missing or misshapen throws.</summary>
public readonly struct ReplyField(JsonNode? node)
{
    public string Text => node is JsonValue value ? value.ToString() : throw new FormatException("A value is missing.");

    /// <summary>The backend writes a number either as such or as text.</summary>
    public int Int => int.Parse(Text, CultureInfo.InvariantCulture);

    public long Long => long.Parse(Text, CultureInfo.InvariantCulture);

    public DateTime Utc => DateTime.Parse(
        Text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    public ReplyField[] Elements => node is JsonArray array
        ? [.. array.Select(static element => new ReplyField(element))]
        : throw new FormatException("A list is missing.");

    /// <summary>The document that this field holds as JSON text.</summary>
    public ReplyField Parsed => new(JsonNode.Parse(Text));

    public ReplyField this[string name] => new((node as JsonObject)?[name]);

    // A document is decoded only as it is read, so a repeated member or broken text shows late, and not as a JsonException.
    public static bool IsMalformed(Exception exception) =>
        exception is FormatException or OverflowException or JsonException or ArgumentException or InvalidOperationException;
}

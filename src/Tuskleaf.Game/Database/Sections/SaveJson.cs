using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tuskleaf.Game;

/// <summary>
/// How values stand in the save: numbers and lists as strings. An absent member reads as empty and an unreadable list
/// as an empty one; any other bad value throws, which marks the whole save as damaged.
/// </summary>
public static class SaveJson
{
    private const string IdKey = "id";

    private static readonly JsonSerializerOptions Plain = new()
    {
        // The text never goes near HTML, and lists within strings would be hard to read with every quote mark as a code.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    extension(JsonObject parent)
    {
        public string Text(string name) => parent[name]?.AsValue().ToString() ?? "";

        public int Int(string name) => checked((int)parent.Long(name));

        public long Long(string name) => parent[name] is null ? 0 : long.Parse(parent.Text(name), CultureInfo.InvariantCulture);

        public bool Flag(string name) => parent[name] is not null && bool.Parse(parent.Text(name));

        public List<int> Ids(string name) => ParseList<int>(parent[name]?.ToString());

        public JsonObject Section(string name) => parent[name]?.AsObject() ?? [];

        /// <summary>The elements of an array, but for those that have no id. An id of 0 is none, unless it is asked for.</summary>
        public IEnumerable<(int Id, JsonObject Element)> Elements(string name, bool withZero = false) =>
            from node in parent[name]?.AsArray() ?? []
            let element = node as JsonObject ?? throw new JsonException($"An element of \"{name}\" is not an object.")
            let id = element.Int(IdKey)
            where id != 0 || (withZero && element.ContainsKey(IdKey))
            select (id, element);

        public JsonObject Put(string name, long number) => parent.Put(name, number.ToString(CultureInfo.InvariantCulture));

        public JsonObject Put(string name, string? text)
        {
            parent[name] = text;
            return parent;
        }

        public JsonObject PutIfAny(string name, string? text) => string.IsNullOrEmpty(text) ? parent : parent.Put(name, text);

        public JsonObject PutIfAny(string name, List<int>? ids) => ids is [_, ..] ? parent.Put(name, ToText(ids)) : parent;

        /// <summary>Sets an array or an object, unless it is empty.</summary>
        public JsonObject PutSection(string name, JsonNode section)
        {
            if (section is not (JsonArray { Count: 0 } or JsonObject { Count: 0 }))
                parent[name] = section;
            return parent;
        }
    }

    public static JsonObject Element(int id) => new JsonObject().Put(IdKey, id);

    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, Plain);

    public static List<T> ParseList<T>(string? text) => [.. Parse<List<T>>(text).OfType<T>()];

    public static T Parse<T>(string? text)
        where T : new()
    {
        try
        {
            return text is [_, ..] && JsonSerializer.Deserialize<T>(text, Plain) is { } parsed ? parsed : new T();
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored list {text} cannot be read and counts as empty: {exception.Message}");
            return new T();
        }
    }
}

/*
 * Holds whole numbers keyed by whole numbers and stores them as the text of a JSON object.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A slot that holds numbers by number.</summary>
public sealed class SaveIntDict(int key) : SaveData(key)
{
    private Dictionary<int, int> map = [];

    /// <summary>
    /// A given dictionary is kept, not copied, so the caller shares it. From text, names that read
    /// as the same number, such as "1" and "01", keep the first entry, as ToDictionary would throw
    /// on a repeat.
    /// </summary>
    public override void SetValue(object? value) => map = value switch
    {
        Dictionary<int, int> given => given,
        string or JsonNode when SaveJson.Parse<JsonElement>(value.ToString()) is { ValueKind: JsonValueKind.Object } members => members
            .EnumerateObject()
            .Select(static member => (Key: NumberOf(member.Name), Value: NumberOf(member.Value)))
            .DistinctBy(static entry => entry.Key)
            .ToDictionary(),
        _ => [],
    };

    /// <summary>
    /// An empty map is written as an array, which SetValue reads back as empty because it is no
    /// object.
    /// </summary>
    public override string GetJsonValue() => map.Count > 0 ? SaveJson.ToText(map) : "[]";

    public override Dictionary<int, int> GetValue() => map;

    public void AddData(int entry, int value) => map[entry] = value;

    public void RemoveData() => map.Clear();
}

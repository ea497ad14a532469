using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A slot that holds numbers by number.</summary>
public sealed class SaveIntDict(int key) : SaveData(key)
{
    private const string Empty = "[]";

    private Dictionary<int, int> map = [];

    public override void SetValue(object? value) => map = value switch
    {
        Dictionary<int, int> given => given,
        (string and not Empty) or JsonObject => SaveJson.Parse<Dictionary<int, int>>(value.ToString()),
        _ => [],
    };

    public override string GetJsonValue() => map.Count > 0 ? SaveJson.ToText(map) : Empty;

    public override Dictionary<int, int> GetValue() => map;

    public void AddData(int entry, int value) => map[entry] = value;

    public void RemoveData() => map.Clear();
}

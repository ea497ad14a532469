using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A slot that holds a list.</summary>
public abstract class SaveList<T>(int key) : SaveData(key)
{
    private List<T> items = [];

    public override void SetValue(object? value) => items = value switch
    {
        List<T> list => list,
        T[] array => [.. array],
        string or JsonNode => SaveJson.ParseList<T>(value.ToString()),
        _ => [],
    };

    public override string GetJsonValue() => SaveJson.ToText(items);

    public override List<T> GetValue() => items;

    public void AddData(T item) => items.Add(item);

    public void RemoveData() => items.Clear();

    public void RemoveData(T item) => items.Remove(item);
}

/// <summary>A slot that holds a list of numbers.</summary>
public sealed class SaveIntArr(int key) : SaveList<int>(key);

/// <summary>A slot that holds a list of texts.</summary>
public sealed class SaveStringArr(int key) : SaveList<string>(key);

using System.Collections;
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>Records by id, in the order of their making, which are saved as the array called <paramref name="name"/>.</summary>
public sealed class Records<T>(string name, bool withZero = false) : IReadOnlyCollection<T>
    where T : class, ISavedRecord<T>
{
    private readonly OrderedDictionary<int, T> byId = [];

    public int Count => byId.Count;

    public bool Has(int id) => byId.ContainsKey(id);

    public T? Find(int id) => byId.GetValueOrDefault(id);

    /// <summary>The record of that id, which is made blank if there is none yet.</summary>
    public T Ensure(int id) => Find(id) ?? (byId[id] = T.Read(id, []));

    public void ReadFrom(JsonObject parent)
    {
        byId.Clear();
        foreach (var (id, element) in parent.Elements(name, withZero))
        {
            if (!Has(id))
                byId.Add(id, T.Read(id, element));
        }
    }

    public JsonObject WriteTo(JsonObject parent) => parent.PutSection(name, new JsonArray([.. this.Select(ElementOf)]));

    public IEnumerator<T> GetEnumerator() => byId.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static JsonObject ElementOf(T record)
    {
        var element = SaveJson.Element(record.id);
        record.Write(element);
        return element;
    }
}

/*
 * Keeps one SaveData slot per SaveEnum number and leaves it to the slot's class how a value is
 * converted, added to and written. Writes end in ChangeValue, which has SaveFactory make the slot
 * on first use; reads go through Find and give 0, false, an empty text or a null list where there
 * is no slot. DeserializeJson sends the stored texts through ChangeValue too, so loading and
 * setting convert alike.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The loose values that belong to no other database: times, counters, the tutorial's step and the like.</summary>
public sealed partial class SaveDB : IDatabase
{
    private const string ValueKey = "val";
    private const int FirstRegionId = 1;

    private readonly OrderedDictionary<int, SaveData> saves = [];

    public void SetValue(SaveEnum type, object? value) => ChangeValue((int)type, value);

    /// <summary>
    /// A number that SaveEnum does not define gets no slot, so its value is dropped silently. If a
    /// save repeats an id, the last value wins.
    /// </summary>
    public void ChangeValue(int type, object? value)
    {
        if (saves.TryGetValue(type, out var slot))
            slot.SetValue(value);
        else if (SaveFactory.Create(type, value) is { } created)
            saves.Add(type, created);
    }

    public void IncrValue(SaveEnum type, int amount = 1) => IncrValue((int)type, amount);

    /// <summary>
    /// Without a slot the amount becomes the value, so adding 1 to a missing counter gives 1.
    /// </summary>
    public void IncrValue(int type, object? value)
    {
        if (saves.TryGetValue(type, out var slot))
            slot.IncrValue(value);
        else
            ChangeValue(type, value);
    }

    public int GetValueInt(SaveEnum type) => SaveData.NumberOf(Find(type)?.GetValue());

    public string GetValueStr(SaveEnum type) => Find(type)?.GetJsonValue() ?? "";

    public bool GetValueBool(SaveEnum type) => GetValueInt(type) != 0;

    /// <summary>
    /// Copied, because the slot returns its own list and a caller's changes would otherwise end up
    /// in the save.
    /// </summary>
    public List<int>? GetValueListInt(SaveEnum type) => Find(type)?.GetValue() is List<int> list ? [.. list] : null;

    public List<string>? GetValueListStr(SaveEnum type) => Find(type)?.GetValue() is List<string> list ? [.. list] : null;

    public int GetCurrentRegionId()
    {
        var regionId = GetValueInt(SaveEnum.regionId);
        return VellmoorCSVContainer.GetInstance().regions.ContainsKey(regionId) ? regionId : FirstRegionId;
    }

    public override void ApplyProperty()
    {
        if (IsEmpty(SaveEnum.UID))
            SetValue(SaveEnum.UID, Calculator.GetRandomString(Globals.UIDLength));
        CheckGifts();
    }

    public override void OnMidnight()
    {
        // Clearing keeps the slot: a number becomes 0, a list empty and a text null. Slots not yet
        // made stay unmade.
        foreach (var row in UserCSVContainer.GetInstance().saves.Values.Where(static row => row.dailyReset))
            Find((SaveEnum)row.id)?.SetValue(null);
        IncrValue(SaveEnum.totalAttendance);
    }

    public override JsonObject SerializeJson(JsonObject document) => document.PutSection(
        nameof(DBEnum.Save),
        new JsonArray([.. saves.Values.Select(static slot => SaveJson.Element(slot.key).Put(ValueKey, slot.GetJsonValue()))]));

    public override void DeserializeJson(JsonObject document)
    {
        saves.Clear();
        foreach (var (id, element) in document.Elements(nameof(DBEnum.Save)))
            ChangeValue(id, element[ValueKey]?.ToString() ?? "");
    }

    private SaveData? Find(SaveEnum type) => saves.GetValueOrDefault((int)type);

    private bool IsEmpty(SaveEnum type) => GetValueStr(type).Length == 0;
}

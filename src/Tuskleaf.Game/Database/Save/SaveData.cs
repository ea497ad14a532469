using System.Globalization;
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The value in one slot of <see cref="SaveDB"/>.</summary>
public abstract class SaveData(int key)
{
    public int key { get; } = key;

    /// <summary>Replaces the value; null clears it.</summary>
    public abstract void SetValue(object? value);

    /// <summary>Adds to a number, and leaves any other kind of value alone.</summary>
    public virtual void IncrValue(object? value)
    {
    }

    public void SetJsonValue(JsonObject document) => SetValue(document["value"]);

    /// <summary>The value as it stands in the save.</summary>
    public abstract string? GetJsonValue();

    public abstract object? GetValue();

    public bool IsCopiedData(SaveData? other) =>
        other?.key == key && other.GetType() == GetType() && other.GetJsonValue() == GetJsonValue();

    /// <summary>Anything read as a whole number; 0 if it is none.</summary>
    internal static int NumberOf(object? value) =>
        value as int? ?? (int.TryParse(TextOf(value), CultureInfo.InvariantCulture, out var number) ? number : 0);

    protected static string? TextOf(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}

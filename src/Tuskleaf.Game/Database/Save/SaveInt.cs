/*
 * Holds one whole number, which SetValue replaces and IncrValue adds to; both convert through
 * NumberOf, so null or unreadable text counts as 0.
 */
namespace Tuskleaf.Game;

/// <summary>A slot that holds a number.</summary>
public sealed class SaveInt(int key) : SaveData(key)
{
    private int number;

    public override void SetValue(object? value) => number = NumberOf(value);

    public override void IncrValue(object? value) => number += NumberOf(value);

    public override string? GetJsonValue() => TextOf(number);

    public override object GetValue() => number;
}

/*
 * Holds one text, converted by TextOf without regard to culture; null stays null here, and
 * SaveDB.GetValueStr turns it into an empty text.
 */
namespace Tuskleaf.Game;

/// <summary>A slot that holds a text.</summary>
public sealed class SaveString(int key) : SaveData(key)
{
    private string? text;

    public override void SetValue(object? value) => text = TextOf(value);

    public override string? GetJsonValue() => text;

    public override object? GetValue() => text;
}

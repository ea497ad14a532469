/*
 * Holds where one decoration stands and whether it is placed, and converts both to and from the
 * strings of a save element: Read builds a record, Write fills an element, and the setters change
 * the record in memory only.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>One owned decoration of a panda's room.</summary>
public sealed class RoomObjectData(int id, bool isEquipped, Vector2 pos) : ISavedRecord<RoomObjectData>
{
    private const string EquippedKey = "equipped", PositionKey = "pos";

    public int id { get; } = id;

    /// <summary>Whether it is placed in the room.</summary>
    public bool isEquipped { get; private set; } = isEquipped;

    public Vector2 pos { get; private set; } = pos;

    /// <summary>
    /// A missing flag reads as false, but text that bool.Parse rejects throws. A missing position
    /// reaches the parser as an empty string.
    /// </summary>
    public static RoomObjectData Read(int id, JsonObject element) =>
        new(id, element.Flag(EquippedKey), DataFormatConverter.ParseVector2(element[PositionKey]?.ToString() ?? ""));

    public void Write(JsonObject element) =>
        element.Put(EquippedKey, isEquipped ? "true" : "false").Put(PositionKey, DataFormatConverter.ParseVector2ToString(pos));

    public void SetEquipped(bool equipped) => isEquipped = equipped;

    public void SetPos(float x, float y) => pos = new Vector2(x, y);
}

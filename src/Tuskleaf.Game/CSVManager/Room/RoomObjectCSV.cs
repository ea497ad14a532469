/*
 * Describes one object for a panda's room, with a price whose asset type comes from the row
 * itself.
 */
namespace Tuskleaf.Game;

/// <summary>A floor, a wall or a thing for one panda's room.</summary>
public sealed record RoomObjectCSV
{
    public int id { get; init; }
    public int type { get; init; }
    public int pandaId { get; init; }
    public string iconName { get; init; } = "";
    public string name { get; init; } = "";
    public string spriteName { get; init; } = "";
    public Vector2 pos { get; init; }
    public int priceType { get; init; }
    public int priceId { get; init; }
    public int priceCount { get; init; }

    /// <summary>
    /// Only types 1 and 2, floor and wall, are ruled out; any other number, even 0, counts as
    /// placeable.
    /// </summary>
    public bool IsPlaceable => type is not (RoomTypeCSV.Floor or RoomTypeCSV.Wall);

    public Asset GetPrice() => new(priceType, priceId, priceCount);
}

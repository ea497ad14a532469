namespace Tuskleaf.Game;

/// <summary>A tab of the room screen.</summary>
public sealed record RoomTypeCSV
{
    public const int Floor = 1;
    public const int Wall = 2;

    public int id { get; init; }
    public string name { get; init; } = "";
}

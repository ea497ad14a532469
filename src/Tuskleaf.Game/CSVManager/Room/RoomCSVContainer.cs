/*
 * Holds the room screen's tabs and the objects for the rooms in two separate tables, both looked
 * up by number and loaded through StartLoads.
 */
namespace Tuskleaf.Game;

/// <summary>What the pandas' rooms can be furnished with.</summary>
public sealed class RoomCSVContainer() : CSVContainer<RoomCSVContainer>("room", "room")
{
    public OrderedDictionary<int, RoomTypeCSV> roomTypes { get; } = [];
    public OrderedDictionary<int, RoomObjectCSV> roomObjs { get; } = [];

    protected override void StartLoads()
    {
        Load("roomObjTypes", roomTypes);
        Load("roomObjects", roomObjs);
    }
}

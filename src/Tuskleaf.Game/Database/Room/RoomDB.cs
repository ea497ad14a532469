using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The decorations that the player owns for the pandas' rooms, and where each is placed.</summary>
public sealed class RoomDB : IDatabase
{
    private readonly Records<RoomObjectData> rooms = new(nameof(DBEnum.Room));

    /// <summary>Adds the object, or pays out its price if it is already owned.</summary>
    public override bool Gain(Asset asset)
    {
        if (asset.Kind != AssetEnum.Room || !RoomCSVContainer.GetInstance().roomObjs.TryGetValue(asset.id, out var row))
            return false;

        if (Exist(asset.id))
        {
            Storage.Gain(row.GetPrice());
            return true;
        }

        // The record comes first, because a listener may save.
        rooms.Ensure(asset.id);
        PlayerObserver.RaiseGainRoom(asset.id);
        return true;
    }

    public override bool Exist(int assetId) => rooms.Has(assetId);

    public int GetRoomObjCount() => rooms.Count;

    public bool IsEquipped(int id) => rooms.Find(id) is { isEquipped: true };

    public void Equip(int id) => rooms.Find(id)?.SetEquipped(true);

    public void UnEquip(int id)
    {
        rooms.Find(id)?.SetEquipped(false);
        ChangeRoomPos(id, 0, 0);
    }

    public void ChangeRoomPos(int objId, float x, float y) => rooms.Find(objId)?.SetPos(x, y);

    public Vector2 GetRoomObjPosition(int assetId) => rooms.Find(assetId)?.pos ?? Globals.defaultRoomObjPos;

    public override JsonObject SerializeJson(JsonObject document) => rooms.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => rooms.ReadFrom(document);
}

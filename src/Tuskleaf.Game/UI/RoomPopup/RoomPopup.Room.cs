/*
 * Shows the selected panda's room and changes it as things are put in, tried or taken out.
 * RefreshRoom rebuilds it from the saved state, while CreateRoomObject and ReturnRoomObject handle
 * single things. A wall or floor is just a sprite on one of two pictures; a placeable thing is a
 * RoomSprite, held in activeRoomObjects while shown and in roomPool while spare. After a move,
 * OnFinishMove keeps the thing within the view and stores its position.
 */
namespace Tuskleaf.Game;

public sealed partial class RoomPopup
{
    private const string DefaultWall = "w000", DefaultFloor = "f000";

    private static readonly string[] randomAnimNames = ["backSeat", "down", PandaMoves.Seat, "stretching"];

    private readonly PandaPreviewManager previewMgr;
    private readonly Picture wallImage, floorImage;

    /// <summary>The part of the room in sight.</summary>
    private readonly Box view;

    /// <summary>Holds the things and the panda. Its middle, where a thing without a place of its own goes, is clear of the panda.</summary>
    private readonly Box things;
    /// <summary>
    /// One outline serves the whole room; ShowFocusObj moves it to the thing in hand.
    /// </summary>
    private readonly Box focusImage = new Picture(Plates.Outline).Filling();
    private readonly Queue<RoomSprite> roomPool = [];
    /// <summary>
    /// Keyed by sprite name, so two placeable rows that share a sprite cannot be shown at once.
    /// </summary>
    private readonly Dictionary<string, RoomSprite> activeRoomObjects = [];

    public void ShowFocusObj(RoomSprite obj) => obj.Node.Add(focusImage).IsOn = true;

    public void OnFinishMove(RoomSprite obj)
    {
        // Let go beyond the walls, it could be neither seen nor picked up again.
        var (corner, farCorner) = (things.FromScreen(view.ScreenArea.Min), things.FromScreen(view.ScreenArea.Max));
        obj.SetPos(Vector2.Clamp(obj.GetPos(), corner + new Vector2(WallMargin), farCorner - new Vector2(WallMargin)));
        focusImage.IsOn = false;
        StorePosition(obj);
        PlayerStorage.GetInstance().LocalBackUp();
    }

    /// <summary>What stands lower down is nearer, and covers the rest.</summary>
    public void SortByDepth()
    {
        // Each is brought to the front in turn, highest first, so the lowest ends on top: depths
        // 50, -70 and -200 are drawn in that order. A child without a RoomSprite, such as the
        // panda, counts as -70. The sorted list is complete before BringToFront changes the order
        // of the children.
        foreach (var thing in things.Children.OrderByDescending(static thing => thing.Get<RoomSprite>()?.Depth ?? PandaSeat.Y).ToList())
            thing.BringToFront();
    }

    private static void StorePosition(RoomSprite obj) => db.ChangeRoomPos(obj.csv.id, obj.GetPos().X, obj.GetPos().Y);

    /// <summary>Shows the room as it is saved, without whatever was only being tried.</summary>
    private void RefreshRoom()
    {
        buyEffect.InActive();
        previewMgr.ChangePanda(pandaCategories.SelectedKey);
        previewMgr.HideAllSkins();
        foreach (var skinId in PlayerStorage.DB<PandaDB>().GetSkins(pandaCategories.SelectedKey))
            previewMgr.Equip(new Asset(AssetEnum.Skin, skinId, 0));

        (wallImage.Sprite, floorImage.Sprite) = (EquippedSurface(RoomTypeCSV.Wall), EquippedSurface(RoomTypeCSV.Floor));
        // Copied, since ReturnRoomObject removes entries from the dictionary being walked.
        foreach (var obj in activeRoomObjects.Values.ToList())
            ReturnRoomObject(obj.csv);
        foreach (var row in OwnRows.Where(static row => row.IsPlaceable && db.IsEquipped(row.id)))
            CreateRoomObject(row);

        previewMgr.PlayAnimation(Chance.Pick(randomAnimNames), 0);
    }

    private Picture SurfaceOf(RoomObjectCSV row) => row.type == RoomTypeCSV.Wall ? wallImage : floorImage;

    private Sprite? EquippedSurface(int type) => AssetManager.GetRoomSprite(
        OwnRows.LastOrDefault(row => row.type == type && db.IsEquipped(row.id))?.spriteName
        ?? (type == RoomTypeCSV.Wall ? DefaultWall : DefaultFloor));

    private void CreateRoomObject(RoomObjectCSV row)
    {
        var sprite = AssetManager.GetRoomSprite(row.spriteName);
        if (!row.IsPlaceable)
        {
            SurfaceOf(row).Sprite = sprite;
            return;
        }

        // Without this, an object already shown under the sprite name would lose its entry and
        // stay in the room with nothing left to remove it.
        ReturnRoomObject(row);
        var obj = activeRoomObjects[row.spriteName] = roomPool.TryDequeue(out var spare) ? spare : things.Add(new RoomSprite(this));
        obj.SetSprite(row, sprite);
        obj.SetPos(db.GetRoomObjPosition(row.id));
        SortByDepth();
    }

    /// <summary>Answers whether it was being shown.</summary>
    private bool ReturnRoomObject(RoomObjectCSV row)
    {
        if (row.IsPlaceable && activeRoomObjects.Remove(row.spriteName, out var obj))
        {
            focusImage.IsOn = false;
            roomPool.Enqueue(obj.Off());
            return true;
        }

        // A surface has no entry to look up, so the name of the sprite on its picture tells
        // whether this row is the one shown.
        if (row.IsPlaceable || SurfaceOf(row).Sprite?.Name != row.spriteName)
            return false;

        // Goes back to the equipped surface, or to the default when there is none.
        SurfaceOf(row).Sprite = EquippedSurface(row.type);
        return true;
    }
}

namespace Tuskleaf.Game;

/// <summary>A thing in a room, which the player can drag about.</summary>
public sealed class RoomSprite : Component
{
    private readonly Picture img = new();
    private readonly RoomPopup mgr;

    public RoomSprite(RoomPopup screen)
    {
        mgr = screen;
        new Box().Holding(img.Filling().PoppingIn()).Attach(this);
    }

    public RoomObjectCSV csv { get; private set; } = new();

    /// <summary>How far up the room its foot is. A rug lies under everything, wherever it is.</summary>
    public float Depth => csv.spriteName.EndsWith("Rug", StringComparison.Ordinal) ? float.MaxValue : GetPos().Y - this.Box.Size.Y / 2;

    public void SetSprite(RoomObjectCSV csv, Sprite? sprite)
    {
        (this.csv, img.Sprite) = (csv, sprite);
        this.Box.Size = sprite?.Size ?? default;
        Node.IsOn = true;
    }

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;

    protected override void Wake()
    {
        var pointer = this.Box.Pointer;
        pointer.Click += _ => mgr.ShowFocusObj(this);
        pointer.DragStart += _ => mgr.ShowFocusObj(this);
        pointer.Drag += Follow;
        pointer.DragEnd += _ => mgr.OnFinishMove(this);
    }

    private void Follow(PointerState pointer)
    {
        SetPos(((Box)Node.Parent!).FromScreen(pointer.Position));
        mgr.SortByDepth();
    }
}

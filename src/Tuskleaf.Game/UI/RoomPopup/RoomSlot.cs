/*
 * Draws one thing on the shelf and passes on taps. Init gives it a row and a handler but leaves
 * the lock and the tick alone, so SetLock and SetEquippedIcon must follow, or a slot used again
 * would keep the marks of its earlier row.
 */
namespace Tuskleaf.Game;

/// <summary>A thing on the room screen's shelf: padlocked over its price until it is owned, and ticked while it is in the room.</summary>
public sealed class RoomSlot : Component
{
    public const float Width = 122, Height = 164;

    private readonly Picture imgIcon = Kit.Icon(100), imgPrice = Kit.Icon(36);
    private readonly Label txtPrice = Kit.Text(size: Kit.Small);
    private readonly Box lockObj, ownedObj, equippedObj;
    private readonly ButtonObject btn;

    public RoomSlot()
    {
        // The price sits inside the lock box, so switching that off for an owned thing hides both.
        lockObj = new Box().Filling().Holding(
            Kit.Icon("lock", 44).Pinned(Anchor.TopRight, 2, 2),
            Kit.Amount(imgPrice, txtPrice, Width - 12).CentredOn(Anchor.Bottom, y: 34));
        // The tick, the hollow and the price share one spot; SetLock shows either the price or the
        // hollow, and the tick is switched separately.
        equippedObj = Kit.Icon("check", 46).Springing().CentredOn(Anchor.Bottom, y: 34);
        ownedObj = Kit.Well(38, 38).CentredOn(Anchor.Bottom, y: 34);
        btn = new ButtonObject(new Button().Sized(Width, Height)
            .Holding(new Picture(Plates.Card).Filling(), imgIcon.Pinned(Anchor.Top, y: -10), ownedObj, lockObj, equippedObj));
        btn.Node.Attach(this);
    }

    /// <summary>
    /// Starts as a blank row, so that reading it before Init meets no null.
    /// </summary>
    public RoomObjectCSV csv { get; private set; } = new();

    /// <summary>The hollow that a slot stands in, seen where the shelf has room to spare.</summary>
    public static Picture Socket() =>
        Kit.Well(Width, Height).Holding(new Picture(Sprites.Get("fx", "leaf")) { Tint = Palette.Tan.Faded(0.5f) }.Sized(56, 56));

    public void Init(RoomObjectCSV csv, Action<RoomSlot> handler)
    {
        // Hands over the slot and not the row, so the handler reads whichever row the slot holds
        // when tapped.
        btn.SetClickCallback(() => handler(this));
        (this.csv, imgIcon.Sprite) = (csv, AssetManager.GetRoomIcon(csv.iconName));
        (imgPrice.Sprite, txtPrice.Text) = (AssetManager.GetAssetIcon(csv.GetPrice()), DataFormatConverter.GetUnitExpression(csv.priceCount));
    }

    public Vector2 GetSize() => this.Box.Size;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;

    public void SetLock(bool isOn) => (lockObj.IsOn, ownedObj.IsOn) = (isOn, !isOn);

    public void SetEquippedIcon(bool isOn) => equippedObj.IsOn = isOn;
}

/*
 * Holds the widgets of one cell and the setters through which a panel fills them. It looks nothing
 * up itself: the panel passes in texts, counts and states, and gets the cell back through the
 * handler when it is tapped. After a change the panel writes the same cell again.
 */
namespace Tuskleaf.Game;

/// <summary>One skin's or flying's cell in the grid.</summary>
public sealed partial class EquipmentSlot : Component
{
    private readonly Picture tile, imgIcon;
    private readonly Label txtName, txtEffect;
    private readonly LevelChip levelChip;
    private readonly Box lockObj, equippedMark, upObj;
    private readonly Tally cards;
    private readonly ButtonObject btn;
    private readonly Effecter upgradeEffect;

    public int assetId { get; private set; }

    public string Effect => txtEffect.Text;

    public void Init(int id, Action<EquipmentSlot> handler)
    {
        assetId = id;
        // Init runs at every load of the cell, so the callback is set, not added to.
        btn.SetClickCallback(() => handler(this));
    }

    public void SetIcon(Sprite? sprite) => imgIcon.Sprite = sprite;

    public void SetName(string text) => txtName.Text = text;

    public void SetLevel(string text) => levelChip.Show(text);

    public void SetEffect(string text) => txtEffect.Text = text;

    public void SetSlider(long own, int need)
    {
        cards.Show(own, need);
        // A need of 0 would be met by any count, so it shows no arrow: 5 of 5 does, 4 of 5 and 5
        // of 0 do not.
        upObj.IsOn = need > 0 && own >= need;
    }

    public void SetEquippedMark(bool isOn)
    {
        equippedMark.IsOn = isOn;
        btn.SetBackground(isOn ? Plates.ChosenCard : Plates.Card);
    }

    public void SetLock(bool isOn) => (lockObj.IsOn, tile.Sprite) = (isOn, isOn ? lockedTile : ownedTile);

    public void ShowUpgradeEffect() => upgradeEffect.Show(force: true);

    public Vector2 GetSize() => this.Box.Size;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;
}

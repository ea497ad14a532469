/*
 * Holds the parts of an accessory row and the setters through which the accessory screen fills
 * them. Init ties the slot to one row and its clicks, while the setters only change what is seen,
 * so a redraw of the same row can skip Init. It reads no database itself: texts, counts and
 * sprites are handed in.
 */
namespace Tuskleaf.Game;

/// <summary>One accessory's row. A layout shows only those of its parts that it has room for.</summary>
public partial class AccessorySlot : Component
{
    /// <summary>
    /// These four stay null in a layout that does not create them, so their uses are
    /// null-conditional.
    /// </summary>
    private readonly ButtonObject? btnUpgrade;
    private readonly Label? txtEquiped;
    private readonly Box? chosenMark;
    private readonly Effecter? upgradeEffect;

    public AccessoryCSV? csv { get; protected set; }

    /// <summary>
    /// Reads 0 while the slot has no row.
    /// </summary>
    public int accId => csv?.id ?? 0;

    protected ButtonObject btn { get; }

    protected Picture tile { get; } = new();

    protected Picture imgIcon { get; } = new();

    protected Label txtName { get; } = Kit.Text().Aligned(Anchor.Left);

    protected Label txtEffect { get; } = Kit.Note().Aligned(Anchor.Left);

    protected Label txtLevel { get; } = Kit.Text(size: Kit.Small);

    public virtual void Init(AccessoryCSV csv, Action<int> onClick, Action<int> onUpgrade)
    {
        (this.csv, tile.Sprite) = (csv, Plates.Backdrop(ColourOfClass(csv.classId)));
        // The callbacks keep this row's id, so a slot given another row must go through Init
        // again.
        btn.SetClickCallback(() => onClick(csv.id));
        btnUpgrade?.SetClickCallback(() => onUpgrade(csv.id));
        btnUpgrade?.SetDelay(0);
    }

    public void SetTitle(string text) => txtName.Text = text;

    public void SetLevel(string text) => txtLevel.Text = text;

    public void SetEffect(string text) => txtEffect.Text = text;

    public void SetEquipStr(string text)
    {
        txtEquiped?.Text = text;
        // An empty text, as for an accessory that nothing carries, hides the label.
        txtEquiped?.IsOn = text.Length > 0;
    }

    public void SetIcon(Sprite? sprite) => imgIcon.Sprite = sprite;

    /// <summary>Marks the row as being on the furniture that the screen shows.</summary>
    public void SetChosen(bool isOn)
    {
        chosenMark?.IsOn = isOn;
        btn.SetBackground(isOn ? Plates.ChosenCard : Plates.Card);
    }

    public void SetUpgradeButton(bool isOn, Sprite? background, long own, long need)
    {
        btnUpgrade?.Node.IsOn = isOn;
        btnUpgrade?.SetTitle($"{own} / {need}");
        btnUpgrade?.SetBackground(background);
    }

    public void ShowUpgradeEffect() => upgradeEffect?.Show(force: true);

    /// <summary>
    /// Clearing the row as well stops the slot from being found by its old id.
    /// </summary>
    public void Hide() => (csv, Node.IsOn) = (null, false);

    public Vector2 GetSize() => this.Box.Size;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;
}

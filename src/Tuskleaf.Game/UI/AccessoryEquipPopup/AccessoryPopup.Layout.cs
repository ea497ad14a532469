/*
 * Builds the accessory sheet and fills the readonly fields that the rest of the class loads with
 * data. The showcase and three accessory places stand at the top, with a hint strip below them and
 * the scrolling list under that. The two hints share one box, as do the list and the panel for an
 * empty list, so the loading code switches between them.
 */
namespace Tuskleaf.Game;

public sealed partial class AccessoryPopup
{
    /// <summary>
    /// The list starts 440 + 72 + 6 = 518 from the top, so changing either height moves it.
    /// </summary>
    private const float PanelHeight = 440, HintHeight = 72;

    private static readonly Sprite upgradeBG = Plates.Button(Tone.Gold), notUpgradeBG = Plates.GreyButton;

    public AccessoryPopup() => Kit.Sheet(this, "w_accessory", Kit.SheetHeight,
    [
        (showcase = new FurnitureShowcase(400, PanelHeight)).Pinned(Anchor.TopLeft)
            .Holding(Kit.Chip(txtFurnitureName = Kit.Text(size: 32), 364, 56).CentredOn(Anchor.Bottom, y: 16)),
        Flow.Column(10, [.. equipedAccSlots = [new(), new(), new()]]).Pinned(Anchor.TopRight),
        new Box().Sized(Kit.SheetWidth, HintHeight).Pinned(Anchor.Top, y: -PanelHeight - 10).Holding(
            hint = Kit.Note("t_accessory_hint").Filling(),
            notBuiltHint = Kit.Amount(Kit.Icon("lock", 48), Kit.Text("t_accessory_not_built", Kit.Small), Kit.SheetWidth).Off()),
        new Box().Inset(top: PanelHeight + HintHeight + 6).Holding(
            Kit.Scroll(listSlots = new RowList<AccessorySlot>(Flow.Column(12), static () => new AccessorySlot())),
            notExistAccPanel = new Picture(Plates.Well).Filling().Holding(
                Kit.EmptyNote("t_no_accessory").At(0, 110),
                Flow.Row(40, Teaser("acc_windChime", 2.2f), Teaser("acc_paperLantern", 2.6f), Teaser("acc_pinwheel", 2.4f)).At(0, -240))),
    ]);

    private static Box Teaser(string iconName, float seconds) => Kit.Icon(150, Sprites.Get("etcSprite", iconName)).Bobbing(6, seconds);
}

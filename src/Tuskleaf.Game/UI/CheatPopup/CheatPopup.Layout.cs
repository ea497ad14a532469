/*
 * Sets out two captioned number fields and six grant buttons in a two-column grid; what the
 * buttons do is decided in Init.
 */
namespace Tuskleaf.Game;

public sealed partial class CheatPopup
{
    private const float ColumnWidth = 450, Gap = 20;

    public CheatPopup() => Kit.Sheet(this, "t_cheat", 810, Flow.Grid(2, Gap,
    [
        Captioned("t_cheat_id", num1 = Field()),
        Captioned("t_cheat_count", num2 = Field()),
        btnItem = Grant("gift", "t_cheat_item"),
        btnSkin = Grant("card", "t_cheat_cards"),
        btnAllSkin = Grant("equipment", "t_cheat_skins"),
        btnAllFlying = Grant("balloon", "t_cheat_flyings"),
        btnAllFurniture = Grant("furniture", "t_cheat_furniture"),
        btnLove = Grant("heart", "t_cheat_love"),
    ]));

    /// <summary>
    /// The largest long has 19 digits. A number of that length can still be too large, and is then
    /// read as 0.
    /// </summary>
    private static TextField Field() =>
        new TextField(Plates.ChosenCard, Kit.Text(size: Kit.Large).Inset(20, 0, 20, 6)) { MaxLength = 19 }.Sized(ColumnWidth, 120);

    private static Flow Captioned(string key, TextField input) => Flow.Column(4, Kit.Text(key).Sized(ColumnWidth, 52), input);

    /// <summary>
    /// The icon ends at 22 + 116 = 138, so the caption starts at 150 to stay clear of it.
    /// </summary>
    private static ButtonObject Grant(string icon, string key) =>
        new(Kit.Face(Tone.Plain, ColumnWidth, 190, Kit.Icon(icon, 116).Pinned(Anchor.Left, 22), Kit.Text(key).Inset(150, 10, 16, 10)));
}

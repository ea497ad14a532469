/*
 * Builds the game panel as a column of three switch cards and a taller card with the language
 * grid. Each switch is a pair of buttons, kept in fields for Init to bind and RefreshUI to colour.
 * The grid takes its buttons from languages, whose initialiser runs before this constructor's
 * body.
 */
namespace Tuskleaf.Game;

public sealed partial class Setting_Game
{
    public Setting_Game() => Flow.Column(18,
    [
        Switch("music", Palette.Lilac, "t_menu_music", btnBGMOn = Side("t_settings_on"), btnBGMOff = Side("t_settings_off")),
        Switch("sound", Palette.Water, "t_settings_sounds", btnSFXOn = Side("t_settings_on"), btnSFXOff = Side("t_settings_off")),
        Switch("moon", Palette.Blue, "t_settings_sleep", btnSleepOn = Side("t_settings_on"), btnSleepOff = Side("t_settings_off")),
        Kit.Card(Kit.SheetWidth, 562).Holding(
            Heading("language", Palette.Grass, "t_settings_language").Pinned(Anchor.Top),
            Kit.Panda("bao", "wave", 230).Pinned(Anchor.TopRight, -110, 8),
            Flow.Grid(2, 16, [.. languages]).Pinned(Anchor.Bottom, y: 30),
            btnCheat = Kit.IconButton("star").Pinned(Anchor.TopRight, -16, -16)),
    ]).Attach(this);

    /// <summary>
    /// In a switch card the two buttons take 2 × 184 + 10 = 378 and stand 26 from the edge, 404 in
    /// all. The text ends 420 from that edge and so stays clear of them.
    /// </summary>
    private static Box Heading(string icon, Colour colour, string key) => new Box().Sized(Kit.SheetWidth, 160).Holding(
        new Picture(Plates.Tinted(colour)).Sized(124, 120).Pinned(Anchor.Left, 18, 3).Holding(Kit.Icon(icon, 92)),
        Kit.Text(key, Kit.Large).Aligned(Anchor.Left).Inset(166, 10, 420, 16));

    private static Picture Switch(string icon, Colour colour, string key, ButtonObject on, ButtonObject off) =>
        Kit.Card(Kit.SheetWidth, 160).Holding(Heading(icon, colour, key), Flow.Row(10, on, off).Pinned(Anchor.Right, -26, 3));

    private static ButtonObject Side(string key) => Kit.TextButton(key, width: 184, height: 104);
}

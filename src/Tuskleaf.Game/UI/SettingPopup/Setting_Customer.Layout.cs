/*
 * Builds the help panel as a column: a stage with the player's id and a copy button, then a card
 * for the backup and one for support. The constructor assigns the readonly labels and buttons
 * while it builds the tree, so they exist before Init binds the clicks and Open writes the texts.
 */
namespace Tuskleaf.Game;

public sealed partial class Setting_Customer
{
    public Setting_Customer() => Flow.Column(18,
    [
        Kit.Spotlight(Palette.Mint, Kit.SheetWidth, 560,
        [
            Flow.Row(-30, Kit.Panda("mochi", "seat", 280), Kit.Panda("bao", "wave", 340), Kit.Panda("cocoa", "stretching", 280))
                .Aligned(Anchor.Bottom).Pinned(Anchor.Top, y: -30),
            Kit.Card(860, 180).Pinned(Anchor.Bottom, y: 28).Holding(
                Kit.Note("t_settings_id").Aligned(Anchor.Left).Sized(530, 44).Pinned(Anchor.TopLeft, 36, -24),
                txtUID = Kit.Text(size: 52).Aligned(Anchor.Left).Sized(530, 76).Pinned(Anchor.TopLeft, 36, -70),
                btnCopy = Kit.TextButton("t_settings_copy", Tone.Gold, 240).Pinned(Anchor.Right, -26, 3)),
        ]),
        Service("cloudBackup", Palette.Water, "t_settings_backup", Kit.Note("t_settings_backup_hint"),
            btnCloudSave = Kit.TextButton("t_settings_back_up", width: 240)),
        Service("support", Palette.Pink, "t_settings_support", txtEmail = Kit.Note(),
            btnMail = Kit.TextButton("t_settings_write", Tone.Plain, 240)),
    ]).Attach(this);

    /// <summary>
    /// Only places the note and the button; the caller has already kept the ones it needs in
    /// fields. The support note starts without a text, as Open writes the address into it.
    /// </summary>
    private static Picture Service(string icon, Colour colour, string key, Label note, ButtonObject button) => Kit.Card(Kit.SheetWidth, 250).Holding(
        new Picture(Plates.Tinted(colour)).Sized(180, 206).Pinned(Anchor.Left, 18, 3).Holding(Kit.Icon(icon, 140).Bobbing(4)),
        Kit.Text(key, Kit.Large).Aligned(Anchor.Left).Sized(420, 64).Pinned(Anchor.TopLeft, 222, -48),
        note.Aligned(Anchor.TopLeft).Sized(420, 100).Pinned(Anchor.TopLeft, 222, -118),
        button.Pinned(Anchor.Right, -26, 3));
}

/*
 * Builds one row of the mail list and fills it with a mail. The constructor lays out the card, its
 * striped edging, the stamp and the button once; Show then sets texts, icon and click callback
 * together, so a row can be given another mail without being rebuilt. Whoever owns the rows stacks
 * them with GetHeight and SetYPos.
 */
namespace Tuskleaf.Game;

/// <summary>A post as an envelope, with its first reward for a postage stamp.</summary>
public sealed class MailSlot : Component
{
    private const int Stripes = 15;

    private static readonly Plate[] Airmail = [new(Palette.Coral, 5), new(Palette.Blue, 5)];

    private readonly Picture icon = Kit.Icon(100);
    private readonly Label txtTitle = Kit.Text(), txtCount = Kit.Outlined();
    private readonly ButtonObject btnReceive = Kit.TextButton("w_receive", width: 220, height: 108);

    public MailSlot()
    {
        // The two plates alternate by i % 2, and with 15 stripes the edging both begins and ends
        // in coral.
        var edging = Flow.Row(18, [.. Enumerable.Range(0, Stripes).Select(static i => new Picture(Airmail[i % Airmail.Length]).Sized(38, 10))]);
        txtCount.Wraps = false;
        Kit.Card(884, 192).Holding(
            edging.Pinned(Anchor.Bottom, y: 18),
            new Picture(Plates.Tinted(Palette.Pink)).Sized(136, 136).Pinned(Anchor.Left, 22, 12)
                .Holding(icon.At(0, 8), txtCount.Sized(128, 44).Pinned(Anchor.Bottom, y: 2)),
            txtTitle.Aligned(Anchor.Left).Inset(180, 14, 256, 38).Clipping(),
            btnReceive.Pinned(Anchor.Right, -24, 12)).Attach(this);
    }

    public void Show(MailItem mail, Action<MailItem> clickHandler)
    {
        // Rewards after the first are not shown; with none, or a null list, the stamp falls back
        // to the letter icon and an empty count.
        txtTitle.Text = GetLocalizedText(mail.title);
        (icon.Sprite, txtCount.Text) = mail.rewards is [var first, ..]
            ? (AssetManager.GetAssetIcon(first), DataFormatConverter.GetUnitExpression(first.count))
            : (Sprites.Get("ui", "letter"), "");
        // The callback captures this mail, so it has to be set anew whenever the row changes
        // hands.
        btnReceive.SetClickCallback(() => clickHandler(mail));
    }

    public float GetHeight() => this.Box.Size.Y;

    public void SetYPos(float y) => this.Box.Offset = this.Box.Offset with { Y = y };
}

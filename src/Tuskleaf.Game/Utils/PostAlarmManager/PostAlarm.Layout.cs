/*
 * Builds one toast's label, card and animator in the constructor; the rest of the class only
 * drives them. The style decides the text size, plate, place and decoration, and only Pretty gets
 * an effect, so that field stays null for the others.
 */
namespace Tuskleaf.Game;

public sealed partial class PostAlarm
{
    /// <summary>Toasts of one style share a size and a place, so that the newest wholly covers those before it.</summary>
    public PostAlarm(Style style)
    {
        type = style;
        txtMsg = Kit.Text(size: style switch { Style.Pretty => Kit.Large, Style.Small => Kit.Small, _ => Kit.Body });
        var card = style switch
        {
            Style.Pretty => new Picture(Plates.Button(Tone.Gold)).Sized(900, 170).At(0, 560).Holding(
                effect = new Effecter(Sparkles.Confetti(700)),
                Kit.Icon("star", 110).CentredOn(Anchor.Left, 10, 30).Tilted(16),
                Kit.Icon("star", 84).CentredOn(Anchor.Right, -4, -30).Tilted(-14),
                txtMsg.Inset(76, 10, 60, 22)),
            Style.Small => new Picture(Plates.Pill).Sized(700, 96).At(0, -400).Holding(txtMsg.Inset(30, 6, 30, 12)),
            _ => new Picture(Plates.Button(Tone.Plain)).Sized(836, 150).At(0, 740).Holding(
                Kit.Icon("pandas", 92).Pinned(Anchor.Left, 22, 6),
                txtMsg.Inset(126, 8, 26, 20)),
        };

        // Both clips write scale and opacity. A pooled toast ends its fade-out at scale 0.9 and
        // opacity 0, and stays invisible until the next fade-in writes them again.
        anim = new Animator(
            new Clip(fadeInAnim, 0.3f, t => card.Scaled(float.Lerp(0.85f, 1, Ease.Pop(t))).Opacity = Ease.Between(t, 0, 0.4f)),
            new Clip(fadeOutAnim, 0.25f, t => card.Scaled(1 - 0.1f * t).Opacity = 1 - t));
        card.Carrying(anim).Attach(this);
    }
}

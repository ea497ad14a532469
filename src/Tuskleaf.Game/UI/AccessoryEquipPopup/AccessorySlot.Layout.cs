/*
 * Lays out the list's version of an accessory row and gives subclasses a barer start. The public
 * constructor first runs the protected one, which wraps the button and attaches the component to
 * it, and then places the shared parts and creates the optional ones. A subclass that chains to
 * the protected constructor must place the shared parts itself, and its optional ones stay null.
 */
namespace Tuskleaf.Game;

public partial class AccessorySlot
{
    private const float TextWidth = 450;

    /// <summary>A row of the list.</summary>
    public AccessorySlot()
        : this(new Button(Plates.Card).Sized(892, 184))
    {
        var cards = Kit.Priced("w_upgrade", Tone.Gold, 226, 132);
        cards.Icon.Sprite = Sprites.Get("ui", "card");
        txtEquiped = Kit.Text(size: Kit.Small).Aligned(Anchor.Left);
        (txtEquiped.Colour, txtEquiped.Wraps, txtEffect.Wraps) = (Palette.Pine, false, false);
        btn.Holding(
        [
            tile.Sized(156, 148).Pinned(Anchor.TopLeft, 16, -14).Holding(
                imgIcon.Sized(124, 124).At(0, 8),
                Kit.Chip(txtLevel, 108, 42).CentredOn(Anchor.Bottom, y: 10),
                chosenMark = Kit.Icon("check", 60).CentredOn(Anchor.TopLeft, 14, -14).Springing(),
                upgradeEffect = Kit.ReceiveEffect(110)),
            Flow.Column(2, txtName.Sized(TextWidth, 52), txtEffect.Sized(TextWidth, 42), txtEquiped.Sized(TextWidth, 42)).Pinned(Anchor.Left, 190, 4),
            btnUpgrade = new ButtonObject(cards.Button, cards.Price).Pinned(Anchor.Right, -18, 2),
        ]);
    }

    protected AccessorySlot(Button button)
    {
        (btn, txtName.Wraps) = (new ButtonObject(button), false);
        button.Attach(this);
    }

    /// <summary>
    /// Classes 1 and 2 have colours of their own; any other id falls back to lilac.
    /// </summary>
    private static Colour ColourOfClass(int classId) => classId switch
    {
        1 => Palette.Grass,
        2 => Palette.Water,
        _ => Palette.Lilac,
    };
}

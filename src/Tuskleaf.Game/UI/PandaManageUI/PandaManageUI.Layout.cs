/*
 * Arranges the close-up on its own canvas: the name and the quit button at the top, the panda's
 * card at the bottom between the two arrows. The constructor assigns the fields that the other
 * halves use, and attaches the canvas to the component.
 */
namespace Tuskleaf.Game;

// The camera keeps the panda's hips in the middle. The sky is left to the reactions, and its words stack up below it.
public sealed partial class PandaManageUI
{
    private const float CardWidth = 720, CardHeight = 220, StepSize = 132, Margin = 28;

    public PandaManageUI()
    {
        var card = Kit.Panel(CardWidth, CardHeight).Holding(
            Kit.Spotlight(Palette.Water, 170, 144, imgFace = Kit.Icon(150).At(0, 8)).Pinned(Anchor.Left, 28, 10),
            Kit.Chip(txtLevel = Kit.Text(size: Kit.Small), 124, 44).CentredOn(Anchor.BottomLeft, 113, 50),
            Kit.Text("w_goods_sell").Aligned(Anchor.Left).Sized(310, 70).Pinned(Anchor.TopLeft, 222, -32),
            txtRewardRatio = Kit.Text(size: 52).Aligned(Anchor.Right).Sized(150, 70).Pinned(Anchor.TopRight, -40, -32),
            Kit.Well(462, 68).Pinned(Anchor.BottomRight, -34, 46).Holding(
                Kit.Icon("heart", 44).Pulsing().Pinned(Anchor.Left, 16),
                Kit.Note("t_close_up_hint").Inset(68, 6, 12, 2)));

        // The card's top is at 28 + 220 = 248, and the speeches start one margin higher, at 276.
        // The box around speechTemplate matters, as Initialize takes the template's parent as the
        // home of the bubbles. The arrows sit at the card's mid-height, 28 + 110 = 138, and their
        // inner edges at 448 - 66 = 382 clear the card's edge at 360.
        canvas.Holding(
            effectParent = new Box().At(0, 140),
            new Box().Pinned(Anchor.BottomLeft, Margin, CardHeight + 2 * Margin).Holding(speechTemplate),
            Kit.Ribbon(txtName = Kit.Title(), 620).PoppingIn().Pinned(Anchor.Top, y: -40),
            btnQuit = Kit.IconButton("close", 104, Tone.Coral).Pinned(Anchor.TopRight, -16, -46),
            card.PoppingIn().Pinned(Anchor.Bottom, y: Margin),
            btnPrev = Kit.IconButton("arrowLeft", StepSize).CentredOn(Anchor.Bottom, -448, Margin + CardHeight / 2),
            btnNext = Kit.IconButton("arrowRight", StepSize).CentredOn(Anchor.Bottom, 448, Margin + CardHeight / 2)).Attach(this);
    }
}

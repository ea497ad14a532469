/*
 * Builds the welcome sheet: a spotlight with the preview in front of clouds and the name at its
 * foot, then the story, the reward per second and the preferences, stacked by fixed offsets. The
 * constructor assigns the readonly fields that Open later fills with a panda's data.
 */
namespace Tuskleaf.Game;

public sealed partial class NewPandaPopup
{
    public NewPandaPopup()
    {
        // Kept in a variable because the arrive clip moves this very box. The shift it adds is
        // (-560, 240) at the start and shrinks to nothing as Ease.Out nears 1.
        var moveObj = new Box().Sized(700, 670).Holding(preview = new PandaPreviewManager(700, 670));
        Kit.Sheet(this, "t_new_panda", Kit.SheetHeight,
        [
            spotlight = Kit.Spotlight(Kit.SheetWidth, 730,
            [
                new Box().Filling(6).Clipping(34).Holding(
                    Kit.Cloud(460).At(-330, -305), Kit.Cloud(420).At(340, -285), Kit.Cloud(520).At(0, -385),
                    moveObj.At(0, 16).Moving(new Clip("arrive", 1.2f, t => moveObj.Offset += new Vector2(-560, 240) * (1 - Ease.Out(t))))),
                new Picture(Plates.Pill).Sized(420, 96).CentredOn(Anchor.Bottom).Holding(txtPandaName = Kit.Text(size: 52).Inset(20, 4, 20, 10)),
            ]).Pinned(Anchor.Top),
            txtPandaStory = Kit.Note(size: 34).Sized(860, 100).Pinned(Anchor.Top, y: -786),
            Kit.Card(Kit.SheetWidth, 100).Pinned(Anchor.Top, y: -892)
                .Holding(Flow.Row(14, reward = Kit.AmountSlot(60, 40, 300), Kit.Text("t_each_second").Hugging(400, 60)).At(0, 4)),
            prefers = new PandaPrefers(PandaPrefers.Large).Pinned(Anchor.Top, y: -1014),
            btnOK = Kit.OkButton(this),
        ]);
        canvas.Add(Sparkles.Confetti(1000).At(0, 640));
    }
}

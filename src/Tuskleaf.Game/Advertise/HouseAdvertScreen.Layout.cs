/*
 * Builds the whole advert screen in the constructor and attaches it to the component. The close
 * button, the seconds and the bar are assigned to their fields in the midst of the tree, and Wake
 * and ShowCountdown rely on them.
 */
namespace Tuskleaf.Game;

public sealed partial class HouseAdvertScreen
{
    private static readonly string[] Slogans = ["t_advert_play", "t_advert_slow", "t_advert_home"];

    public HouseAdvertScreen()
    {
        // Numbers the showings from 0 across instances: the fifth gets 4, and 4 % 3 picks the
        // slogan at index 1.
        var showing = showings++;
        new Canvas().Ordered(CanvasOrder.Advert).Clipping().Holding(
        [
            AdvertReel.Build(showing),
            Kit.Icon("logo", 640).At(0, 730).Bobbing().Springing(0.2f),
            Kit.Ribbon(Kit.Title(Slogans[showing % Slogans.Length]), 840).At(0, -600).Springing(0.6f),
            Kit.Chip(Kit.Text("t_advert"), 220, 64).Pinned(Anchor.TopLeft, 36, -50),
            btnCloseAdvert = Kit.IconButton("close", tone: Tone.Coral).Pinned(Anchor.TopRight, -36, -30),
            Kit.Panel(900, 200).Pinned(Anchor.Bottom, y: 44).Holding(
                Kit.Well(124, 124).Pinned(Anchor.Left, 36, 8).Holding(txtSeconds = Kit.Text(size: Kit.Huge).Filling()),
                Kit.Text("t_advert_reward").Sized(540, 60).At(0, 42),
                progress = Kit.Bar(530, 48).At(0, -22),
                Kit.Icon("gift", 140).Wiggling().Pinned(Anchor.Right, -28, 10)),
        ]).Attach(this);
    }
}

/*
 * Builds the card, and over it a two-part capsule that shakes, bursts and gives way to the card.
 * One clip drives it all, and its function sets each pose outright from the moment it is given,
 * with no state carried between calls.
 */
namespace Tuskleaf.Game;

public sealed partial class GachaRewardSlot
{
    public const float Height = 352;

    private const float Width = 212, CapsuleSize = 170, OpeningSeconds = 0.8f, Cracks = 0.4f;

    /// <param name="delay">How long its capsule stays shut after the slot is switched on.</param>
    public GachaRewardSlot(float delay)
    {
        txtAssetType.Wraps = false;
        var card = Kit.Card(Width, Height).Named("card").Holding(
            tile.Inset(8, 8, 8, 146).Holding(
                txtAssetType.Sized(184, 40).Pinned(Anchor.Top, y: -6),
                img.Pinned(Anchor.Bottom, y: 6),
                txtCount.Aligned(Anchor.Right).Sized(110, 50).Pinned(Anchor.BottomRight, -10, 2)),
            txtName.Sized(Width - 14, 76).Pinned(Anchor.Bottom, y: 68),
            slider.Pinned(Anchor.Bottom, y: 22),
            effLevelUp = Kit.Icon("arrowUp", 60).Bobbing(5, 0.9f).CentredOn(Anchor.BottomRight, -26, 50));
        var (cup, stars) = (Kit.Icon("capsuleCup", CapsuleSize), Sparkles.StarBurst(120));
        var capsule = new Box().Holding(cup, lid);
        // The wait is part of the clip, whose moment runs from 0 to 1 over both. With a delay of
        // 0.8 the clip lasts 1.6 seconds and the opening starts at moment 0.5.
        var opening = new Clip("open", delay + OpeningSeconds, moment =>
        {
            var t = Ease.Between(moment, delay / (delay + OpeningSeconds), 1);
            // The first 0.4 of the opening is only shaking. At t = 0.7 the capsule is half open
            // and, by the line below, half faded.
            var open = Ease.Between(t, Cracks, 1);
            (capsule.Angle, capsule.Opacity) = (14 * Ease.Wave(Ease.Between(t, 0, Cracks), 2), 1 - Ease.Between(open, 0.3f, 0.7f));
            lid.At(-30 * open, 170 * Ease.Out(open)).Tilted(50 * open);
            cup.At(20 * open, -130 * Ease.Out(open)).Tilted(24 * open);
            card.Scaled(Ease.Pop(open));
            // The stars wait for the shaking to end.
            stars.IsOn = open > 0;
        });
        new Box().Sized(Width, Height).Holding(card, capsule, stars).Carrying(Animator.Playing(opening)).Attach(this);
    }
}

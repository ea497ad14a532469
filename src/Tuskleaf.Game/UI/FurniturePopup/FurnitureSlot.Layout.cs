/*
 * Builds one furniture row and the motion that an upgrade plays on it. The constructor makes the
 * effects first, since the card takes them in as children while the lists keep them for
 * ShowUpgradeEffect to start. Bounce moves the icon and the level chip, and Flash makes a gilded
 * overlay that fades.
 */
namespace Tuskleaf.Game;

public sealed partial class FurnitureSlot
{
    public const float Height = 204;

    private const float TextLeft = 222, ButtonWidth = 250, ButtonHeight = 144, FlashSeconds = 0.4f;

    /// <summary>
    /// The upgrade and buy buttons share one size and one place, so ShowOwned must keep just one of
    /// them on. The manage button sits 250 + 34 = 284 from the right edge, which clears the 250
    /// wide button and its margin of 20.
    /// </summary>
    public FurnitureSlot()
    {
        // Several of each, so that a new upgrade can start one while another is still playing.
        upgradeEffects = [Kit.ReceiveEffect(), Kit.ReceiveEffect(), Kit.ReceiveEffect()];
        upgradeBackEffects = [Flash(), Flash()];
        rect = Kit.Card(892, Height).Holding([.. upgradeBackEffects]).Holding(
        [
            tile = new Picture().Sized(188, 168).Pinned(Anchor.TopLeft, 16, -14).Holding(
                Kit.Halo(180),
                new Box().Holding([.. upgradeEffects]),
                imgIcon = Kit.Icon(164).At(0, 10),
                levelChip = new LevelChip(124, 42).CentredOn(Anchor.Bottom, y: 10),
                lockObj = Kit.Icon("lock", 64).CentredOn(Anchor.BottomRight, -20, 24)),
            txtName = Kit.Text(size: 38).Aligned(Anchor.Left).Sized(390, 60).Pinned(Anchor.TopLeft, TextLeft, -16),
            (rewardSlot = Kit.AmountSlot(46, Kit.Body, 280)).Pinned(Anchor.TopLeft, TextLeft, -84),
            txtTerm = Kit.Note().Aligned(Anchor.Left).Sized(280, 42).Pinned(Anchor.TopLeft, TextLeft, -134),
            btnManage = Kit.IconButton("accessory", 96).Pinned(Anchor.BottomRight, -ButtonWidth - 34, 30),
            btnUpgrade = Kit.HoldButton("w_upgrade", ButtonWidth, ButtonHeight).Pinned(Anchor.BottomRight, -20, 30),
            btnBuy = Kit.PayButton("w_install", ButtonWidth, ButtonHeight).Pinned(Anchor.BottomRight, -20, 30),
        ]);
        txtName.Wraps = false;
        // The animator is given the two parts that Bounce scales and turns, and its clip is played
        // by the name in UpgradeAnim.
        anim = rect.Attach(new Animator(new Clip(UpgradeAnim, 0.3f, Bounce)) { Joints = [imgIcon, levelChip.Box] });
        rect.Attach(this);
    }

    /// <summary>
    /// The opacity falls slowly, then fast: 1 at the start, 0.75 halfway, 0 at the end. The clip
    /// and the effect share FlashSeconds, so they last equally long.
    /// </summary>
    private static Effecter Flash()
    {
        var gilding = new Picture(Plates.ChosenCard).Filling();
        return new Effecter(gilding.Moving(new Clip("flash", FlashSeconds, t => gilding.Opacity = 1 - t * t)), FlashSeconds);
    }

    /// <summary>It starts at its largest, so that it shows even when a held button starts it again ten times a second.</summary>
    private void Bounce(float t)
    {
        // The swell is 1 at t = 0, crosses 0 at a third, dips to -1/3 at two thirds and ends at 0.
        // The icon thus goes from 1.16 to about 0.95 in scale before it settles at 1, upright
        // again.
        var swell = (1 - t) * float.CosPi(1.5f * t);
        imgIcon.Scaled(1 + 0.16f * swell).Angle = -5 * swell;
        levelChip.Scaled(1 + 0.25f * swell);
    }
}

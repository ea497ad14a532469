namespace Tuskleaf.Game;

/// <summary>
/// The tutorial's tapping paw. It hangs on its control but has a canvas of its own, just in front of the control's,
/// so that neighbours do not cover it and later screens do.
/// </summary>
public sealed class FocusEffect : Effecter
{
    private const float PawSize = 150;
    private const float TapSeconds = 1.1f;

    private readonly Box look;

    public FocusEffect()
        : base(new Canvas { Floats = true }.Pinned(Anchor.BottomLeft).Sized(0, 0))
    {
        var ring = Kit.Icon(190, Sprites.Get("fx", "ring"));
        var paw = Kit.Icon("hand", PawSize).Pinned(Anchor.Top);
        ring.Tint = Palette.Coral;
        look = Node.Add(new Box().Holding(ring, paw)).Carrying(Animator.Playing(Clip.Loop("tap", TapSeconds, t =>
        {
            paw.Offset = new Vector2(0, -38 * Ease.Hop(t));
            ring.Scaled(0.2f + t).Opacity = 1 - t * t;
        }), ring, paw));
    }

    /// <summary>The point of the screen that it shows.</summary>
    public Vector2 Tip => this.Box.ScreenArea.Centre;

    protected override void LateStep()
    {
        var (own, tip, isScrolledAway) = ((Canvas)Node, Tip, false);
        var above = Node.Parent;
        for (; above is Box box and not Canvas; above = above.Parent)
            isScrolledAway |= box.Clips && !box.ScreenArea.Contains(tip);
        if (above is Canvas host)
            (own.SortingLayer, own.Order, own.Distance) = (host.SortingLayer, host.Order, host.Distance - 1);

        // The paw comes from the side on which the screen has room for it.
        var lean = tip.X > Screen.Width - PawSize ? -25 : 25;
        (look.Opacity, look.Angle) = (isScrolledAway ? 0 : 1, tip.Y < 1.5f * PawSize ? 180 - lean : lean);
    }
}

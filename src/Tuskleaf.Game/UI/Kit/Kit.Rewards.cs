namespace Tuskleaf.Game;

public static partial class Kit
{
    private const float ReceiveSeconds = 0.7f;

    /// <summary>Slowly turning rays, to stand a prize in front of.</summary>
    public static Box Rays(float size) => new Picture(Sprites.Get("fx", "rays")) { Tint = Palette.Gold }.Sized(size, size).Spinning();

    /// <summary>A pool of light, to stand a picture in.</summary>
    public static Picture Halo(float size) => Icon(size, Sprites.Get("fx", "glow"));

    /// <summary>A bigger cloud drifts more slowly, so that no two keep time.</summary>
    public static Box Cloud(float size) => Icon(size, Sprites.Get("fx", "cloud")).Bobbing(8, 2 + size / 120);

    /// <summary>A window of turning light and glints, for the hero of a screen.</summary>
    public static Picture Spotlight(float width, float height, params ReadOnlySpan<IOnStage> contents) =>
        Spotlight(Palette.Gold, width, height, contents);

    public static Picture Spotlight(Colour colour, float width, float height, params ReadOnlySpan<IOnStage> contents)
    {
        var reach = 1.25f * Math.Max(width, height);
        return new Picture(Plates.Backdrop(colour)).Sized(width, height)
            .Holding(new Box().Filling(6).Clipping(34).Holding(Icon(reach, Sprites.Get("fx", "rays")).Spinning(30)))
            .Holding(Sparkles.Twinkles(width - 80, height - 80))
            .Holding(contents);
    }

    /// <summary>A breathing gold rim round its parent, switched off: there is something here to collect.</summary>
    public static Box ClaimGlow()
    {
        var rim = new Picture(Plates.Glow).Filling(-8);
        return rim.Moving(Clip.Loop("glow", 1.3f, t => rim.Opacity = 0.75f + 0.25f * Ease.Wave(t))).Off();
    }

    /// <summary>The burst of stars with which something is collected. It ends by itself, and so reports its end.</summary>
    public static Effecter ReceiveEffect(float radius = 130) => new(Sparkles.StarBurst(radius), ReceiveSeconds);

    /// <summary>Cheering pandas behind a screen's ribbon, which is that far above the middle, and confetti as it opens.</summary>
    public static void Celebrate(Popup screen, float ribbonY)
    {
        var pandas = new ModelView((0, 14, 0), 15,
            Pandas.Build("mochi", "wave").Placed(-17, 1, -4).Turned(y: 14),
            Pandas.Build("cocoa", "wave").Placed(17, 1, -4).Turned(y: -14),
            Pandas.Build("bao", "cheer").Placed(0, 2, 0));
        var rays = Rays(1100).At(0, ribbonY + 60).FadingIn();
        var cheering = pandas.Sized(720, 400).At(0, ribbonY + 170).Springing(0.1f);
        var confetti = Sparkles.Confetti(1000).At(0, ribbonY + 260);
        screen.backgroundCanvas.Holding(rays, cheering);
        screen.canvas.Holding(confetti).Carrying(new Celebration(screen, rays, cheering, confetti));
    }
}

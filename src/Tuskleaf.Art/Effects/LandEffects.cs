namespace Tuskleaf.Art;

/// <summary>What flashes up in the land when something happens there. Each starts afresh when it is switched on.</summary>
public static class LandEffects
{
    public const float PopSeconds = 1.5f, UpgradeSeconds = 1.1f, BuildSeconds = 7.5f, CallSeconds = 1.4f, TeleportSeconds = 0.8f;

    /// <summary>Rises over a furniture and fades.</summary>
    public static Billboard Pop(Box amount) => new(amount.Moving(new Clip("rise", PopSeconds, t =>
    {
        amount.Offset += new Vector2(0, 70 * Out(t));
        amount.Scaled(Ease.Pop(Between(t, 0, 0.2f))).Opacity = 1 - Between(t, 0.7f, 1);
    })));

    /// <summary>A ripple over the ground, and arrows that rise from it.</summary>
    public static Billboard Upgrade() => new(
        Ripple(380, 0.6f),
        new Particles(new ParticleLook(Sprites.Get("ui", "arrowUp"))
        {
            Burst = 4,
            Spread = new Vector2(230, 120),
            Heading = (90, 90),
            Speed = (180, 300),
            Life = (0.7f, 1),
            Size = (44, 64),
        }).At(0, 60),
        Sparkles.StarBurst(150).At(0, 110));

    /// <summary>A busy cloud of dust, from which the new furniture comes out in a shower of stars.</summary>
    /// <param name="revealAt">When the furniture appears, in seconds.</param>
    public static Billboard Build(float revealAt)
    {
        var dust = new Particles(new ParticleLook(Sprites.Get("fx", "puff"))
        {
            Colours = [White, Cream, Biscuit],
            Burst = 10,
            PerSecond = 34,
            Spread = new Vector2(200, 200),
            Speed = (40, 150),
            Drag = 2,
            Life = (0.5f, 0.8f),
            Size = (110, 170),
            Spin = 120,
            Growth = 1.25f,
        });
        var chips = new Particles(new ParticleLook(Sprites.Get("fx", "leaf"))
        {
            Colours = [Leaf, Grass, Wood, Gold],
            PerSecond = 16,
            Spread = new Vector2(160, 120),
            Heading = (30, 150),
            Speed = (300, 520),
            Gravity = 900,
            Size = (30, 46),
            Spin = 400,
        });
        var work = new Box().Holding(chips, dust).At(0, 110);
        var cheer = new Box().Holding(Ripple(560, 0.8f), Sparkles.StarBurst(260).At(0, 130), Sparkles.Confetti(260).At(0, 200));
        return new Billboard(work, cheer).Carrying(Animator.Playing(new Clip("build", BuildSeconds, t =>
        {
            var cleared = Between(t * BuildSeconds, revealAt, revealAt + 0.45f);
            (work.Scaled(1 + 0.6f * Out(cleared)).Opacity, work.IsOn, cheer.IsOn) = (1 - cleared, cleared < 1, cleared > 0);
        })));
    }

    /// <summary>A bell that rings over the head of a panda who has been called.</summary>
    public static Billboard Call()
    {
        var bell = new Picture(Sprites.Get("ui", "call")).Sized(96, 96).At(0, 150);
        return new Billboard(Sparkles.StarBurst(70).At(0, 150), bell.Moving(new Clip("ring", CallSeconds, t =>
            bell.Scaled(Keys(t, (0, 0), (0.12, 1.2), (0.2, 1), (0.85, 1), (1, 0))).Angle = 22 * Wave(t, 5))));
    }

    /// <summary>The puff in which a panda vanishes or appears.</summary>
    public static Billboard Teleport() => new(
        new Particles(new ParticleLook(Sprites.Get("fx", "puff"))
        {
            Colours = [White, Cream],
            Burst = 8,
            Spread = new Vector2(50, 70),
            Speed = (160, 260),
            Drag = 4,
            Life = (0.45f, 0.7f),
            Size = (50, 80),
            Spin = 120,
            Growth = 0.6f,
        }).At(0, 50),
        Sparkles.StarBurst(90).At(0, 50));

    /// <summary>Hearts that rise from a furniture while a panda plays there. They are white, to take that panda's colour.</summary>
    public static Billboard Joy() => new(new Particles(new ParticleLook(Sprites.Get("fx", "heart"))
    {
        PerSecond = 0.8f,
        Spread = new Vector2(200, 40),
        Heading = (80, 100),
        Speed = (36, 56),
        Life = (1.8f, 2.4f),
        Size = (26, 38),
        Flutter = 10,
    }));

    /// <summary>The glints that a flying leaves in the air behind it.</summary>
    public static Billboard Wake() => new(new Particles(new ParticleLook(Sprites.Get("fx", "sparkle"))
    {
        Colours = [White, Gold.Lighter(0.5f)],
        PerSecond = 9,
        Spread = new Vector2(90, 40),
        Speed = (4, 20),
        Gravity = 40,
        Size = (22, 38),
        Growth = 0.4f,
        Trails = true,
    }));

    /// <summary>A ring that spreads over the ground, and so is seen flattened.</summary>
    private static Box Ripple(float width, float seconds)
    {
        var ring = new Picture(Sprites.Get("fx", "ring")) { Tint = Gold.Lighter(0.5f), Stretches = true }.Sized(width, width * 0.57f);
        return ring.Moving(new Clip("spread", seconds, t => ring.Scaled(0.3f + 0.7f * Out(t)).Opacity = 1 - t * t));
    }
}

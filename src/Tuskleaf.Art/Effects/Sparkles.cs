namespace Tuskleaf.Art;

/// <summary>The particles that screens celebrate with. Each starts afresh when it is switched on.</summary>
public static class Sparkles
{
    public static Particles Confetti(float width) => new(new ParticleLook(Sprites.Get("fx", "confetti"))
    {
        Colours = [Gold, Coral, Water, Pink, Grass, Lilac],
        Burst = 36,
        Spread = new Vector2(width, 20),
        Heading = (50, 130),
        Speed = (300, 700),
        Drag = 2.2f,
        Gravity = 260,
        Life = (1.3f, 2.1f),
        Size = (22, 36),
        Spin = 320,
        Flutter = 14,
    });

    /// <summary>A ring of stars thrown out to about that radius.</summary>
    public static Particles StarBurst(float radius) => new(new ParticleLook(Sprites.Get("fx", "star"))
    {
        Colours = [Gold, Gold.Lighter(0.5f), White],
        Burst = 14,
        Speed = (radius * 3, radius * 5),
        Drag = 4.5f,
        Life = (0.55f, 0.85f),
        Size = (26, 52),
        Spin = 200,
        Growth = 0.5f,
    });

    /// <summary>Things that keep spouting up and tumbling down.</summary>
    public static Particles Fountain(Sprite? thing) => new(new ParticleLook(thing)
    {
        PerSecond = 6,
        IsUnderWay = true,
        Heading = (55, 125),
        Speed = (340, 460),
        Gravity = 620,
        Life = (1.1f, 1.4f),
        Size = (48, 68),
        Spin = 160,
    });

    /// <summary>Glints that keep appearing over an area.</summary>
    public static Particles Twinkles(float width, float height) => new(new ParticleLook(Sprites.Get("fx", "sparkle"))
    {
        Colours = [White, Gold.Lighter(0.4f)],
        PerSecond = 5,
        IsUnderWay = true,
        Spread = new Vector2(width, height),
        Speed = (4, 16),
        Size = (26, 54),
        Growth = 0.4f,
    });
}

/*
 * Builds the particle billboards for leaves, bubbles, snowflakes and petals. The public methods
 * only choose sprite, size, spin, gravity and colours, and Carrying fills in what they share. Each
 * call makes a new billboard.
 */
namespace Tuskleaf.Art;

/// <summary>The few things that a gust carries across each region.</summary>
public static class Breezes
{
    public const float Seconds = 5;

    public static Billboard Leaves() => Carrying("leaf", (30, 42), spin: 130, gravity: 14, Leaf, Pine.Lighter(0.2f), Gold.Mixed(Grass, 0.4f));

    public static Billboard Bubbles() => Carrying("bubble", (28, 56), spin: 0, gravity: -14, White, Sky);

    public static Billboard Snowflakes() => Carrying("snowflake", (28, 44), spin: 70, gravity: 16, White, Sky, Water.Lighter(0.4f));

    public static Billboard Petals() => Carrying("petal", (22, 34), spin: 150, gravity: 10, Pink, Gold.Lighter(0.3f), Coral.Lighter(0.3f));

    /// <summary>
    /// Positive gravity sinks a sprite and negative gravity lifts it, as with the bubbles. Lives
    /// run from 3.5 to 5 seconds, so Seconds is the longest that one lasts.
    /// </summary>
    private static Billboard Carrying(string sprite, (float, float) size, float spin, float gravity, params Colour[] colours) =>
        new(new Particles(new ParticleLook(Sprites.Get("fx", sprite))
        {
            Colours = colours,
            Burst = 3,
            Spread = new Vector2(260, 260),
            Speed = (8, 24),
            Life = (Seconds - 1.5f, Seconds),
            Size = size,
            Spin = spin,
            Gravity = gravity,
            Flutter = 26,
        }).At(0, 200));
}

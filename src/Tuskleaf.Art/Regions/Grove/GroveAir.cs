/*
 * Describes the particles that other designs of the grove show, such as Notes over the drums and
 * Leaves in the region's air. Each look starts from a shared base and changes what differs, and is
 * made anew on every read.
 */
using static Tuskleaf.Art.Air;

namespace Tuskleaf.Art;

/// <summary>What rises from the grove's furniture and drifts through its air.</summary>
internal static class GroveAir
{
    public static ParticleLook Bubbles => Rising("bubble") with { PerSecond = 1.8f, Spread = new Vector2(190, 30), Size = (14, 30) };

    public static ParticleLook Snores => Rising("zzz") with { PerSecond = 0.8f, Heading = (55, 70), Size = (30, 36), Growth = 1.6f };

    public static ParticleLook Notes =>
        Rising("note") with { Colours = [Coral, Gold, White, Blue], PerSecond = 2, Spread = new Vector2(280, 20), Size = (30, 42), Spin = 12 };

    public static ParticleLook Petals => Rising("petal") with
    {
        Colours = [Pink, Pink.Lighter(0.5f)],
        PerSecond = 1,
        Spread = new Vector2(340, 60),
        Heading = (270, 300),
        Life = (4, 6),
        Speed = (50, 70),
        Size = (14, 20),
        Spin = 120,
    };

    /// <summary>
    /// Colours, heading, life, speed and spin come from Petals, so a change there shows here too.
    /// It differs by nine particles a second instead of one, a wider spread and a larger size.
    /// </summary>
    public static ParticleLook Blossoms => Petals with { PerSecond = 9, Spread = WholeRegion, Size = (18, 28) };

    public static ParticleLook Motes => Rising("sparkle") with
    {
        Colours = [White, Gold.Lighter(0.5f)],
        PerSecond = 22,
        Spread = WholeRegion,
        Speed = (6, 20),
        Size = (20, 40),
        Growth = 0.5f,
    };

    public static ParticleLook Leaves =>
        Wisp("leaf") with { Colours = [Leaf, Pine.Mixed(Leaf, 0.4f), Gold.Mixed(Grass, 0.3f)], Size = (20, 30), Spin = 200 };
}

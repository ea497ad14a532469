/*
 * Sculpts four pitches of towel and parasol, a lookout and three boards into the one clay it is
 * given. Each piece is modelled round its own origin inside a clay.At scope, and that place holds
 * only until the scope is disposed, so the calls that rely on it must stay within.
 */
namespace Tuskleaf.Art;

/// <summary>What bathers have left at the two ends of the beach.</summary>
internal static class Bathers
{
    public static void Sculpt(Clay clay)
    {
        Pitch(clay, (-94, 0, -22), Teal);
        Pitch(clay, (-90, 0, 72), Gold);
        Pitch(clay, (98, 0, -30), Blue);
        Pitch(clay, (92, 0, 66), Pink);
        using (clay.At((-76, 0, 26), (0, 20, 0)))
            Lookout(clay);
        foreach (var (i, colour) in new[] { Teal, Gold, Lilac }.Index())
        {
            using var board = clay.At((74 + i * 8, 0, 20 + i % 2 * 2), (-8, -12, 9 - 9 * i));
            clay.Shadow(0, 5, 4, 0.13);
            clay.Dome(colour, (0, 7, 0), (3.5, 12, 0.8), down: 128);
            clay.Patch(White, (0, 8, 0.85), 0.7, 8, turn: (90, 0, 0));
        }
    }

    private static void Pitch(Clay clay, Xyz at, Colour colour)
    {
        // The turn grows with x, so the two ends of the beach are turned opposite ways: -94 gives
        // -18.8 and 98 gives 19.6.
        using var place = clay.At(at, (0, at.X / 5, 0));
        clay.Shadow((0, 0, 2), 10, 9, 0.13);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            var (z, cloth) = (stripe * 3, stripe % 2 == 0 ? colour : White);
            clay.Sheet(1, 1, (u, v) => (9 * u - 1, 0.5, z - 3 * v), (_, _) => cloth);
        }

        using (clay.At((-4, 0, -2), (-10, 0, -10)))
            clay.BeachParasol(colour, 9, 18);
    }

    /// <summary>The lifeguard's high chair, with a gull on duty.</summary>
    private static void Lookout(Clay clay)
    {
        clay.Shadow(0, 10, 9, 0.15);
        clay.Mirrored(() =>
        {
            clay.Rod(White, (6, 0, 5), (4, 15, 3), 0.7);
            clay.Rod(White, (6, 0, -5), (4, 22, -3), 0.7);
        });
        // The front legs draw in by 2 over a height of 15, about 0.5 for each 3.6 climbed, so rung
        // 3 spans -4.5 to 4.5 at height 10.8 and still meets them.
        for (var rung = 1; rung <= 3; rung++)
            clay.Rod(White, (-6 + rung * 0.5, rung * 3.6, 5 - rung * 0.5), (6 - rung * 0.5, rung * 3.6, 5 - rung * 0.5), 0.45);
        clay.Block(Coral, (0, 15, 0), (10.5, 1.2, 8));
        clay.Block(Coral, (0, 20.5, -2.8), (10.5, 4.5, 1));
        clay.Lifebuoy((6.4, 10, 4.6), 2.6);
        using (clay.At((0, 15.6, 1)))
            clay.Gull();
    }
}

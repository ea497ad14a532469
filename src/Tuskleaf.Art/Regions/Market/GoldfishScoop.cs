/*
 * Keeps a shoal circling in a tub while the panda scoops up one fish that leaps back. Idle moves
 * the shoal and the flag. Play moves the scoop, the ripple and a prize fish of its own, which is
 * shown from the catch to the splash, so the shoal is never a fish short. Pose supplies the paw
 * that carries the scoop, and Surface sets the water level for the swimming, the landing and the
 * tub.
 */
namespace Tuskleaf.Art;

/// <summary>A tub of goldfish under a fish-shaped flag. The panda lifts one out, and it hops straight back in.</summary>
internal sealed class GoldfishScoop() : FurnitureDesign("goldfishScoop", round: 4.6f)
{
    private const float Surface = 3.6f;
    /// <summary>
    /// Caught, Escapes and Home are stages of one play and must rise in that order. They also sit
    /// among plain numbers in the key lists of Pose, which limits how far they can move.
    /// </summary>
    private const float Caught = 0.34f, Escapes = 0.58f, Home = 0.8f;

    private static readonly Spot Crate = Spot.At(-2, 4.6, -7.5);
    /// <summary>
    /// Both are at water level. Landing is 6 to the left of the pool's middle and 2 in front,
    /// inside the oval of the tub.
    /// </summary>
    private static readonly Vector3 Pool = new(0, Surface, 6), Landing = new(-6, Surface, 8);

    public override Xyz Size => (32, 24, 28);

    protected override (float, string)[] Sounds => [(Escapes, "pop"), (Home, "splash")];

    protected override PandaPose Pose(float t)
    {
        // The paw is down from 0.24 until the catch, then lifts until 0.46. The scoop follows it,
        // so this also sets how deep it goes.
        var dip = Keys(t, (0.05, 0), (0.24, 1), (Caught, 1), (0.46, 0));
        var startled = Keys(t, (Escapes, 0), (0.63, 1), (0.82, 1), (1, 0));
        return (PandaPose.Sitting with
        {
            RightArm = new(88 - 16 * dip + 12 * startled, 26),
            LeftArm = new(40 + 90 * startled, 30 + 20 * startled),
            Legs = new(70 + 20 * startled, 24),
            Head = (-14 * dip - 8 * startled, Keys(t, (0, 0), (0.2, 14), (Escapes, 16), (Home, -16), (1, 0)), 0),
            Eyes = t is > 0.44f and < Escapes or > 0.84f ? Eyes.Smiling : Eyes.Open,
            Mouth = Math.Max(startled, 0.6 * Hop(Between(t, 0.4f, 0.62f))),
        }).Leaning(16 * dip - 7 * startled).On(Crate);
    }

    protected override Parts Assemble()
    {
        Model[] shoal = [.. new[] { Orange, Cherry, White, Coral, Gold }.Select(static colour => new Model(clay => Fish(clay, colour)))];
        var flag = new Model(Flag).Placed(-11.5f, 17, -6).Scaled(0.8f);
        var scoop = new Model(Scoop);
        var prize = new Model(static clay => Fish(clay, Orange));
        var ripple = new Model(static clay => clay.Ring(White, 0, 3.4, 0.25)) { Position = Landing };
        return new Parts(new Model(Tub).Holding(shoal).Holding(flag, scoop, prize, ripple))
        {
            Joints = [flag, .. shoal],
            Props = [scoop, prize, ripple],
            Idle = t =>
            {
                flag.Turn(y: 12 * Wave(t, 2), z: 5 * Wave(t, 3));
                for (var i = 0; i < shoal.Length; i++)
                {
                    // Fish start a fifth of a lap apart, and odd ones swim the other way round.
                    var (lap, way) = (t + i * 0.2f, i % 2 == 0 ? 1 : -1);
                    // Even fish get an outer oval of 9.4 by 5.4 and odd ones an inner oval of 4.6
                    // by 2.4. The water is about 13 by 8.6, so both keep clear of the wall.
                    shoal[i].Position = Pool + new Vector3(way * Wave(lap) * (7 + 2.4f * way), 0, Wave(lap, shift: 0.25f) * (3.9f + 1.5f * way));
                    // The quarter turn points the nose along the path instead of out from the
                    // middle, and the last term wags it. This relies on Fish facing +z.
                    shoal[i].Turn(y: way * (360 * lap + 90) + 12 * Wave(t, 12, i * 0.3f));
                }
            },
            Play = t =>
            {
                Pose(t).RightPaw.Put(scoop);
                // The pose is frozen at the escape, so the leap starts from a fixed point though
                // the startled paw moves on. The 6 down is where Scoop has its paper.
                var (paper, leap) = (Pose(Math.Min(t, Escapes)).RightPaw.Moved(y: -6, z: 1).Position, Between(t, Escapes, Home));
                // Adds an arc to the straight line: 44 * 0.5 * 0.5 = 11 up at the middle and 0 at
                // both ends.
                prize.Position = Vector3.Lerp(paper, Landing, leap) + Vector3.UnitY * 44 * leap * (1 - leap);
                // The nose flicks up to -56 degrees in the first tenth of the leap and then tips
                // over to a 70 degree dive, with a wriggle on top.
                prize.Turn(x: 140 * leap - 70 * Between(leap, 0, 0.1f) + 14 * Wave(t, 16), y: -90);
                // Grows just before the catch and shrinks within 0.02 around the landing, where
                // the ripple takes over.
                prize.Scale = new Vector3(1.25f * Keys(t, (Caught - 0.04, 0), (Caught, 1), (Home - 0.01, 1), (Home + 0.01, 0)));
                ripple.Scale = new Vector3(t is > Home and < 0.97f ? Out(Between(t, Home, 1)) : 0);
            },
        };
    }

    private static void Tub(Clay clay)
    {
        clay.Shadow((0, 0, 3), 18, 15);
        clay.Block(Wood, Crate.Position with { Y = 1.9f }, (11, 3.8, 8));
        clay.Block(Coral, Crate.Position with { Y = 4 }, (10.4, 1.4, 7.6), rounding: 0.7);
        clay.Bamboo(Wood, (-11.5, 0, -6), (-11.5, 20, -6), 0.6);
        clay.Bulb((-11.5, 21, -6), 1, Gold);
        clay.Bamboo(Wood, (14, 0, -5), (14, 13, -5), 0.6);
        clay.PaperLantern(Water, (14, 15, -5), 2.5);
        // The braces end the bowl's offset and glow here, or the tub below would be placed from
        // the bowl.
        using (clay.At((9.5, 3.2, -6)))
        {
            using var glass = clay.Glowing(0.7);
            clay.Lathe(Water.Lighter(0.3f), 0, [(1.6, -3.2), (3, -1.6), (3.2, 0.4), (2, 2.6), (0, 2.4)]);
            clay.Ring(White, (0, 2.7, 0), 2.1, 0.4);
            clay.Ball(Coral, (-0.3, 0.4, 3), (1.1, 0.75, 0.4));
            clay.Ball(Coral, (1.1, 0.4, 2.8), (0.45, 0.8, 0.4));
        }

        // Squeezes whatever follows to 0.66 in depth, which makes an oval tub out of round shapes.
        using var oval = clay.At(Pool with { Y = 0 }, scale: (1, 1, 0.66));
        clay.Lathe(Blue, 0, [(12.6, 0), (13.6, 4.2)]);
        clay.Lathe(Sky, 0, [(12.8, 4.4), (12.6, Surface - 0.1)]);
        clay.Ring(Cream, (0, 4.4, 0), 13.4, 0.75);
        // 103 is upright plus the slope of the wall, which widens by 1 over a height of 4.2, about
        // 13 degrees. The dots lie flat against it.
        clay.Around(16, _ => clay.Patch(White, (0, 2, 13.2), 0.9, 0.9, turn: (103, 0, 0)));
        using var lit = clay.Glowing();
        clay.Patch(Water.Lighter(0.35f), (0, Surface, 0), 13, 13, Water.Mixed(Blue, 0.4f));
    }

    /// <summary>Swimming towards +z.</summary>
    private static void Fish(Clay clay, Colour colour)
    {
        using var lit = clay.Glowing(0.5);
        clay.Ball(colour, 0, (1.1, 0.95, 1.7));
        clay.Mirrored(() =>
        {
            clay.Ball(colour.Mixed(Coral, 0.4f), (0.6, 0.2, -2.1), (0.6, 0.4, 1.1), (0, -32, 0));
            clay.Ball(Charcoal, (0.65, 0.5, 0.95), 0.26);
        });
    }

    private static void Scoop(Clay clay)
    {
        clay.Rod(Cherry, 0, (0, -3.8, 0), 0.35);
        // The hoop's middle is 6 below the grip, and Play holds the fish at that same distance.
        clay.Ring(Cherry, (0, -6, 0), 2.3, 0.32, (90, 0, 0));
        clay.Patch(Cream, (0, -6, 0), 2.2, 2.2, turn: (90, 0, 0));
    }

    private static void Flag(Clay clay)
    {
        using var lit = clay.Glowing(0.5);
        // The fish lies to the left of the origin, with its nose on the pole, so turning the flag
        // swings it about the pole.
        clay.Ball(Orange, (-4.6, 0, 0), (4.6, 3, 1.6));
        clay.Slab(Coral, (-10, 0, 0), [(2, 0), (-2.4, 3), (-1.2, 0), (-2.4, -3)], 0.8);
        clay.Slab(Coral, (-5.4, 3, 0), [(2, -0.6), (-1, 1.6), (-1.8, -0.8)], 0.6);
        clay.Ball(White, (-2.2, 0.8, 1.2), (1, 1, 0.4));
        clay.Ball(Charcoal, (-2.1, 0.85, 1.5), (0.55, 0.55, 0.25));
        foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-4.4, 1), (-4.4, -0.7), (-6.2, 0.2)])
            clay.Ring(Cream, (x, y, 1.5), 0.8, 0.17, (0, -90, 90), sweep: 160);
    }
}

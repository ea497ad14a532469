/*
 * Draws a chute on a tower with three stumps beside it, and moves the panda down the one and back
 * up by the others. Pose hands the time before HopsBack to Sliding and the rest to Hopping. Chute
 * is the one curve behind the rider's path, the trough's mesh and both ends of the way back, so
 * reshaping it moves them all. Stumps likewise feeds both the drawn wood and the hops.
 */
namespace Tuskleaf.Art;

/// <summary>A curving chute from a bamboo tower. The panda whizzes down, and hops back up by three tree stumps.</summary>
internal sealed class Slide() : FurnitureDesign("slide", round: 5.5f)
{
    private const double Top = 13;
    /// <summary>
    /// These must stay in rising order. The panda waits at the top until SetsOff, slides until
    /// Arrives, rests at the foot, and leaves at HopsBack.
    /// </summary>
    private const float SetsOff = 0.1f, Arrives = 0.33f, HopsBack = 0.44f;

    private static readonly Vector3[] Stumps = [new(13, 3, 2), new(11.5f, 6.5f, -6.5f), new(3.5f, 10, -11)];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Stumps,
    /// which it copies from. The six points make five hops, from the foot of the chute to its top,
    /// where the loop begins again.
    /// </summary>
    private static readonly Vector3[] WayBack = [Chute(1).Position, new(10.5f, 0, 12), .. Stumps, Chute(0).Position];

    public override Xyz Size => (32, 30, 30);

    protected override (float, string)[] Sounds => [(0.16f, "whoosh"), (Arrives, "pop")];

    /// <summary>
    /// Stretches the remaining time over 0 to 5, one unit per hop. At t = 0.72 it gives 0.28 / 0.56
    /// × 5 = 2.5, halfway through the third hop.
    /// </summary>
    protected override PandaPose Pose(float t) => t < HopsBack ? Sliding(t) : Hopping(Between(t, HopsBack, 1) * (WayBack.Length - 1));

    protected override Parts Assemble()
    {
        var pinwheel = new Model(Pinwheel).Placed(-14, 26, -14.2f).Turned(x: -20);
        return new Parts(new Model(Tower).Holding(new Model(Trough), pinwheel)) { Joints = [pinwheel], Idle = t => pinwheel.Turn(z: -720 * t) };
    }

    /// <summary>A place on the chute's floor, from 0 in the middle of the tower to 1 at its foot.</summary>
    private static Spot Chute(float along)
    {
        var position = Floor(along);
        // The heading comes from a second point slightly further on, so Floor must also work just
        // past 1.
        var ahead = Vector3.Normalize(Floor(along + 0.01f) - position);
        return new Spot(position, Angles.Facing(ahead)).Turned(x: float.RadiansToDegrees(MathF.Asin(-ahead.Y)));

        // Runs from (-8, 13, -11) at 0 to (-1, 1.2, 13) at 1. The height is level up to 0.15,
        // which keeps the start flat on the deck, and level again from 0.95.
        static Vector3 Floor(float s) => (Xyz)(-8 + 7 * s * s * s, Keys(s, (0.15, Top), (0.95, 1.2)), -11 + 27 * s - 3 * s * s * s);
    }

    private static PandaPose Sliding(float t)
    {
        // Back to 0 at HopsBack, which returns the arms to (25, 24), the same values with which
        // Hopping starts.
        var thrill = Keys(t, (0, 0), (SetsOff + 0.05, 1), (Arrives + 0.04, 1), (HopsBack, 0));
        return (PandaPose.Sitting.Leaning(-22 * thrill * Hop(Between(t, SetsOff, Arrives))) with
        {
            Arms = new(25 + 145 * thrill, 24 + 26 * thrill),
            Head = (-6 * thrill, -28 * thrill * Between(t, SetsOff, Arrives), 0),
            Eyes = thrill > 0.8f ? Eyes.Smiling : Eyes.Open,
            Mouth = thrill,
            Stretch = -0.1 * Hop(Between(t, Arrives - 0.02f, Arrives + 0.05f)),
            IsAloft = true,
        }).On(Chute(Smooth(Between(t, SetsOff, Arrives))));
    }

    private static PandaPose Hopping(float hops)
    {
        // At t = 1 hops is exactly 5, and without the limit WayBack[hop + 1] would read past the
        // end. Capped at 4, the last hop finishes with flight at 1, on the final point.
        var hop = Math.Min((int)hops, WayBack.Length - 2);
        var flight = Between(hops - hop, 0.15f, 0.9f);
        // The panda rises from its seat during the first hop and sits down again in the last. The
        // legs straighten by the same factor, and the height below gains 3 to make room for them.
        var upright = Keys(hops, (0, 0), (0.6, 1), (4.4, 1), (4.9, 0));
        var place = Vector3.Lerp(WayBack[hop], WayBack[hop + 1], flight) + Vector3.UnitY * (3.5f * Hop(flight) + 3 * upright);
        // Starts at 49 because the chute's foot heads along x = 21, z = 18, about 49 degrees, and
        // ends at 0 to match its top.
        var facing = Keys(hops, (0, 49), (1, 10), (2, -20), (4, -45), (4.9, 0));
        return (PandaPose.Sitting with
        {
            Arms = new(25, 24 + 50 * Hop(flight)),
            Legs = new(86 * (1 - upright), 24 - 18 * upright),
            Mouth = 0.5 * upright,
            Stretch = upright * (0.14 * Hop(flight) - 0.07),
            IsAloft = hops > 1.4f,
        }).On(Spot.At(place.X, place.Y, place.Z).Turned(y: facing));
    }

    private static void Trough(Clay clay)
    {
        const int Lengths = 14;
        // Fifteen spots bound fourteen lengths. They begin at 0.15, where the floor starts to
        // drop, and run to 1.07, a little beyond where the rider stops.
        var course = Enumerable.Range(0, Lengths + 1).Select(static i => Chute(0.15f + 0.92f * i / Lengths)).ToArray();
        for (var i = 0; i < Lengths; i++)
        {
            var (near, colour) = (i + 1, Gold.Lighter(i / 2 % 2 * 0.4f));
            clay.Grid(1, 1, (side, row) => (course[near - row].Moved(side * 10 - 5, 0.05).Position, Vector3.UnitY, colour));
        }

        foreach (var side in (ReadOnlySpan<double>)[-5.3, 5.3])
        {
            clay.Tube(Coral, 1.15, [.. course.Select(spot => (Xyz)spot.Moved(side, 0.6).Position)]);
            var rest = course[6].Moved(side, -0.4).Position;
            clay.Bamboo(Leaf, rest with { Y = 0 }, rest, 0.7);
        }
    }

    private static void Tower(Clay clay)
    {
        clay.Shadow((-3, 0, -3), 16, 16);
        clay.Patch(Sand, (3, 0.2, 15), 9, 6, wobble: 0.1);
        foreach (var stump in Stumps)
        {
            clay.Drum(Bark, stump with { Y = 0 }, 4.2, stump.Y - 0.1, 3.7);
            clay.Patch(Sand, stump, 3.1, 3.1, Tan);
            clay.Lathe(Wood, stump, [(1.9, 0.02), (1.5, 0.04)]);
        }

        clay.Toadstool(Coral, (16.5, 0, 5), 1.5);
        clay.LeafFan(Pine, (-14, 0, -4), 100, 6, 5);
        // From here to the end of the method all is measured from the tower's middle, the same x
        // and z as Chute(0). Pieces with positions in the slide's own space must be built above.
        using var _ = clay.At((-8, 0, -11));
        clay.Block(Wood, (0, Top - 0.7, -0.4), (13, 1.4, 10));
        clay.Bamboo(Wood, (-6, Top + 5, -4.6), (6, Top + 5, -4.6), 0.6);
        clay.Bamboo(Wood, (-6, Top + 5, -4.6), (-6, Top + 4, 4), 0.6);
        clay.Bamboo(Leaf, (-6, 0, -4.6), (-6, 26, -4.6), 0.9);
        clay.LeafyCane(Leaf, Pine, (6, 0, -4.6), (6, 24, -4.6), 0.9, fans: 0);
        clay.Mirrored(() => clay.Bamboo(Leaf, (6, 0, 4), (6, Top + 4, 4), 0.9));
        clay.Rod(Biscuit, (-6, 23, -4.6), (6, 23, -4.6), 0.2);
        foreach (var (x, colour) in (ReadOnlySpan<(double, Colour)>)[(-3.4, Blue), (0, Cream), (3.4, Pink)])
            clay.Slab(colour, (x, 22, -4.6), [(-1.6, 1), (0, -2.4), (1.6, 1)], 0.3);
    }

    private static void Pinwheel(Clay clay)
    {
        foreach (var (i, colour) in new[] { Coral, Gold, Blue, Cream }.Index())
        {
            using var _ = clay.At(0, (0, 0, 90 * i));
            clay.Slab(colour, (0.8, 1.8, 0), [(-0.8, -1.8), (1.5, 0), (-0.8, 2.6)], 0.5);
        }

        clay.Ball(White, (0, 0, 0.4), 0.6);
    }
}

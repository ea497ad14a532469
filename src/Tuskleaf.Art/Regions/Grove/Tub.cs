/*
 * Draws a barrel of suds with a duck, a dripping spout and a brush, and animates the panda washing
 * and splashing. Pose sets the scrubbing and the three slaps, and Play calls it again to put the
 * brush in the right paw. Play also times its splashes to the slaps by hand, so the spans in the
 * two methods must be changed together. Radius and Level tie the barrel's shape to the things that
 * float or fall in it.
 */
namespace Tuskleaf.Art;

/// <summary>A barrel of suds under a bamboo spout, with a duck. The panda scrubs, gives up, and splashes.</summary>
internal sealed class Tub() : FurnitureDesign("tub", round: 5)
{
    private const double Radius = 11;
    private const double Level = 7;

    public override Xyz Size => (30, 26, 26);

    protected override (float, string)[] Sounds => [(0.2f, "pop"), (0.66f, "splash")];

    protected override PandaPose Pose(float t)
    {
        // Scrubbing is back at 0 by 0.56, just when the slaps begin, so their shares of the right
        // arm's angle are not added together.
        var scrubbing = Keys(t, (0, 0), (0.08, 1), (0.48, 1), (0.56, 0));
        var slap = Hop(Between(t, 0.56f, 0.86f), 3);
        return (PandaPose.Sitting.Leaning(-6, 0, 4 * Wave(t, 2)) with
        {
            RightArm = new(85 + 50 * scrubbing + 45 * slap, 48 + 9 * scrubbing * Wave(t, 10)),
            LeftArm = new(85 + 55 * slap, 48),
            Head = (0, 0, -12 * scrubbing),
            Eyes = t > 0.12f && t < 0.86f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.3 + 0.7 * slap,
            IsAloft = true,
        }).On(Spot.At(0, 2.6 + 0.3 * Wave(t, 2) + 0.6 * slap, -1.5));
    }

    protected override Parts Assemble()
    {
        var (duck, drop) = (new Model(static clay => clay.Duck(Gold)), new Model(static clay => clay.Ball(Sky, 0, 0.8)));
        var (brush, splash) = (new Model(Brush), new Model(Splash));
        var bubbles = new Billboard(new Particles(GroveAir.Bubbles)).Placed(0, 14, -4);
        return new Parts(new Model(Barrel).Holding(duck, brush, splash, drop, bubbles))
        {
            Joints = [duck, drop],
            Props = [brush, splash],
            Idle = t =>
            {
                Spot.At(4 + Wave(t), Level + 0.2 * Wave(t, 3), 6).Turned(y: -50 + 20 * Wave(t), z: 7 * Wave(t, 3)).Put(duck);
                // t * 9 % 1 runs from 0 to 1 nine times a loop, so nine drops fall from 17 to 7.
                // That end is Level, and x and z match the stream in Barrel.
                drop.Move(-7.2f, 17 - 10 * (t * 9 % 1), -3.6f);
            },
            Play = t =>
            {
                Pose(t).RightPaw.Put(brush);
                // Splits 0.66 to 0.96 into three flights of 0.1, the same beat as the slaps, and
                // starts as the first slap comes down. At t = 0.71 the flight is 0.5.
                var flight = Between(t, 0.66f, 0.96f) * 3 % 1;
                splash.Position = (Xyz)(0, Level - 1 + 7 * Hop(flight), 0);
                // A flight of exactly 0 gives a scale of 0, which hides the splash outside its
                // span. In flight it grows from 0.7 to 1.2, spreading the ring of drops from about
                // 7.7 to 13.2.
                splash.Scale = new Vector3(flight > 0 ? 0.7f + 0.5f * flight : 0);
                duck.Move(y: 1.6f * Hop(flight));
            },
        };
    }

    private static void Barrel(Clay clay)
    {
        clay.Shadow((1, 0, 1), 16, 15);
        // Eighteen staves of 20 degrees close the circle. The outline goes over the rim and down
        // inside to Level - 1, below the water, so no edge shows.
        clay.Around(18, i => clay.Lathe(Wood.Mixed(i % 2 == 0 ? Sand : Bark, 0.1f + i % 3 * 0.08f), 0,
            [(Radius - 1.2, 0), (Radius, 4), (Radius, 8.4), (Radius - 0.6, 9), (Radius - 1.4, 8.6), (Radius - 1.4, Level - 1)], sweep: 20));
        clay.Lathe(Teal, 0, [(Radius - 0.6, 1.4), (Radius - 0.1, 2.4), (Radius - 0.5, 2.7)]);
        clay.Lathe(Teal, 0, [(Radius + 0.25, 5.8), (Radius + 0.25, 6.9), (Radius, 7.1)]);
        clay.Patch(Water, (0, Level, 0), Radius - 1, Radius - 1, Sky);
        foreach (var (x, y, z, size) in (ReadOnlySpan<(double, double, double, double)>)
            [(-6.5, 7.4, 4, 2.3), (-4, 7.2, 6.5, 1.7), (-7.8, 8.6, 6.2, 1.6), (7, 7.6, -4, 2.5), (8, 7.4, -0.6, 1.7),
                (5.6, 9.6, -5.6, 1.7), (-7, 7, -3.6, 1.6)])
        {
            using var bright = clay.Glowing(0.4);
            clay.Ball(White, (x, y, z), size);
        }

        clay.LeafyCane(Leaf, Pine, (-12.5, 0, -8), (-13, 22.5, -8.5), 1.05, fans: 0);
        clay.Bamboo(Wood, (-14.5, 20, -9), (-7.8, 18, -4), 1);
        clay.Ball(Coral, (-12.8, 19.5, -7.8), 1.7);
        clay.Rod(Water.Lighter(0.3f), (-7.2, 17.4, -3.6), (-7.2, Level, -3.6), 0.45);
        clay.LeafFan(Pine, (-13, 0, -5), 110, 7, 5);

        // Turns the towel around the barrel's axis, so it can be placed straight ahead at the rim
        // and still hang a little to one side.
        using (clay.At(0, (0, 22, 0)))
        {
            clay.Block(Pink, (0, 6.4, Radius - 0.4), (4.6, 5.8, 2.2), rounding: 0.8);
            clay.Block(White, (0, 4.8, Radius - 0.35), (4.7, 0.7, 2.25), rounding: 0.2);
        }

        clay.Lathe(Wood, (-11, 0, 10), [(2.3, 0), (3, 4.2), (2.6, 4.2), (2.4, 3)]);
        clay.Patch(Water, (-11, 3.2, 10), 2.6, 2.6);
        clay.Ring(Teal, (-11, 4, 10), 2.9, 0.28, (-100, 0, 0), sweep: 180);
        clay.Block(Lilac, (-5.5, 0.8, 13), (3.2, 1.4, 2.1), (0, 25, 0), 0.6);
    }

    private static void Brush(Clay clay)
    {
        // The origin is the grip, because Play puts this model at the paw, and the bristles hang
        // below it.
        clay.Rod(Bark, 0, (0, -5, 1), 0.4);
        clay.Ball(Gold.Lighter(0.3f), (-0.5, -5.4, 1), (1.4, 1.9, 1.4));
        clay.Ball(White, (-1, -6.6, 0), 1.1);
    }

    private static void Splash(Clay clay) => clay.Around(9, i => clay.Ball(i % 2 == 0 ? Water : Sky, (0, i % 3, 11), (0.9, 1.3, 0.9)));
}

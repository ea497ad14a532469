/*
 * Models the basket, the striped balloon and a flickering flame. Envelope is the shared shape of
 * the balloon: Balloon covers and decorates it, and Basket ties its ropes to points on it, so a
 * change there moves them all. Floor and Rim set the heights of the basket in the same way. The
 * base class moves all of it, and the rider, by Drift.
 */
namespace Tuskleaf.Art;

/// <summary>A picnic basket, loaf and cloth still in it, under a striped balloon.</summary>
internal sealed class HotAirBalloon() : FlyingDesign("hotAirBalloon", round: 4)
{
    private const double Floor = -5.5, Rim = 1.5;

    private static readonly Plump Envelope = new((0, 29.6, 0), (10.8, 10.2, 10.8), Pear: -0.3, Facet: 15);

    /// <summary>
    /// The turn is made at height 29, close to the envelope's centre at 29.6, so the basket swings
    /// beneath the balloon.
    /// </summary>
    protected override Spot Drift(float t) => Spot.At(0, 29 + 0.6 * Wave(t), 0).Turned(x: 2 * Wave(t, shift: 0.25f), z: 4 * Wave(t)).Moved(y: -29);

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        LeftArm = new(80, 22),
        RightArm = new(150, 56 + 18 * Wave(t, 4)),
        Legs = new(30, 0),
        Head = (0, 16 * Wave(t), 5),
        Eyes = Wave(t) > 0 ? Eyes.Smiling : Eyes.Open,
        Mouth = 0.8,
    }).On(Spot.At(0, -3.6, 0.8));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var flame = new Model(static clay =>
        {
            using (clay.Glowing())
                clay.Cover(Gold, new Plump((0, 1, 0), (1, 1.6, 1), Pear: 0.6, Facet: 45));
        }).Placed(0, 17, -1);
        // The flame's scale is set outright at each step and never added to, so there are no
        // joints to put back.
        return (new Model(Basket).Holding(new Model(Balloon), flame), t => flame.Scale = new Vector3(1, 1 + 0.3f * Wave(t, 12), 1), []);
    }

    private static void Balloon(Clay clay)
    {
        // Twelve gores of 30 degrees close the circle, each centred on a multiple of 30, which is
        // where the pennants go. They begin at -66, leaving the mouth open.
        for (var gore = 0; gore < 12; gore++)
            clay.Cover(gore % 2 == 0 ? Coral : Cream, Envelope, -66, 90, 30 * gore - 15, 30 * gore + 15);
        clay.Lathe(Teal, 0, [(2.9, 19), (3.9, 20.6)]);
        clay.Dome(Gold, (0, 39.5, 0), (2, 1, 2));
        (double, double)[] pennant = [(2.9, 1), (-2.9, 1), (-1.9, -0.6), (0, -1.4), (1.9, -0.6)];
        for (var flag = 0; flag < 12; flag++)
            clay.Paint(Envelope, 30 * flag, 2).Shape(flag % 2 == 0 ? Gold : Teal, default, pennant);
    }

    private static void Basket(Clay clay)
    {
        for (var course = 0; course < 4; course++)
        {
            var (y, radius) = (Floor + 1.7 * course, 5.9 + 0.35 * course);
            // Only the lowest course starts at radius 0, which gives the basket its bottom. Each
            // is 1.75 high but set 1.7 above the last, so they overlap slightly, and the top one
            // ends at 1.35, just under the rim.
            clay.Lathe(course % 2 == 0 ? Wood : Tan, (0, y, 0), [(course == 0 ? 0 : radius - 0.4, 0), (radius + 0.25, 0.6), (radius, 1.75)]);
        }

        clay.Ring(Bark, (0, Rim, 0), 7, 0.7);
        clay.Patch(Bark.Darker(0.3f), (0, Rim - 1.5, 0), 6.8, 6.8);
        clay.Mirrored(() =>
        {
            // Mirrored repeats both ropes on the other side, which makes four.
            clay.Rod(Biscuit, (6.9, Rim, 1), Envelope.Point(80, -34), 0.25);
            clay.Rod(Biscuit, (4.6, Rim, -5.2), Envelope.Point(140, -34), 0.25);
            clay.Ball(Sand, (8.2, -1.6, 1), (1.3, 1.8, 1.3));
        });
        clay.Rod(Amber, (-4.4, 0, -2.6), (-7.6, 6.4, -3), 1.25);

        // The cloth hangs over the rim by one corner.
        using var _ = clay.At((0, Rim + 0.1, 7.8), (3, 0, 45));
        for (var row = 0; row < 4; row++)
        {
            // The squares whose row and column add up to 5 or more are left out. Turned by 45
            // degrees, that corner would stand up above the rim, while the opposite one hangs
            // down.
            for (var column = 0; column + row < 5 && column < 4; column++)
                clay.Drape((row + column) % 2 == 0 ? Cherry : White, 1, 1, (u, v) => ((column + u) * 1.3 - 3.5, (row + v) * 1.3 - 3.5, 0));
        }
    }
}

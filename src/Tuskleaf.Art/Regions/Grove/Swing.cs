/*
 * Draws a plank on two ropes under a frame and swings the panda with it. Hanging gives the tilted
 * pivot at the bar for both Pose and Play, so rider and seat share one arc. The seat is modelled
 * below its own origin, and that origin is placed at the bar, so turning the model swings the
 * whole of it.
 */
namespace Tuskleaf.Art;

/// <summary>A plank on two ropes, under a bamboo frame grown over with blossom.</summary>
internal sealed class Swing() : FurnitureDesign("swing", round: 2.8f)
{
    private const double BarHeight = 29;
    /// <summary>
    /// The length from bar to plank. Seat and Pose both use it, so the rider follows if the ropes
    /// grow longer.
    /// </summary>
    private const double Drop = 23.5;

    public override Xyz Size => (28, 30, 18);

    protected override (float, string)[] Sounds => [(0.25f, "creak"), (0.75f, "whoosh")];

    /// <summary>
    /// Moving down after Hanging has turned follows the tilted ropes, which keeps the panda on the
    /// plank at every angle. The 0.6 is close to half the plank's thickness of 1.3.
    /// </summary>
    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        Arms = new(115, 62),
        Legs = new(70 + 28 * Wave(t, shift: 0.1f), 12),
        Head = (16 * Wave(t) - 4, 0, 0),
        Eyes = Wave(t) > 0.3f ? Eyes.Smiling : Eyes.Open,
        Mouth = Wave(t),
    }).On(Hanging(t).Moved(y: 0.6 - Drop));

    protected override Parts Assemble()
    {
        var seat = new Model(Seat).Placed(0, (float)BarHeight, 0);
        return new Parts(new Model(Frame).Holding(seat))
        {
            Joints = [seat],
            Idle = t => seat.Turn(x: 4 * Wave(t, 2)),
            Play = t => Hanging(t).Put(seat),
        };
    }

    /// <summary>
    /// A full 24-degree swing carries the plank 23.5 × sin 24°, about 9.6, to either side.
    /// </summary>
    private static Spot Hanging(float t) => Spot.At(0, BarHeight, 0).Turned(x: -24 * Wave(t));

    private static void Frame(Clay clay)
    {
        clay.Shadow(0, 17, 12);
        clay.Patch(Sand, (0, 0.2, 1), 7, 8, wobble: 0.1);
        clay.Bamboo(Wood, (-14, BarHeight, 0), (14, BarHeight, 0), 1.15);
        clay.Mirrored(() =>
        {
            // Each pair of legs leans inwards and crosses near the top: this one goes from z = 7.5
            // to -1.4, the next the other way.
            clay.Bamboo(Leaf, (13, 0, 7.5), (11, BarHeight + 2.5, -1.4), 1.05);
            clay.Bamboo(Leaf, (13, 0, -7.5), (11, BarHeight + 2.5, 1.4), 1.05);
            clay.Ball(Coral, (11.2, BarHeight - 0.6, 0), (1.6, 1.9, 2.1));
            clay.Tuft(Leaf, (14, 0, 8.5));
        });
        foreach (var (x, colour) in (ReadOnlySpan<(double, Colour)>)[(-8.5, Pink), (-4.6, White), (5.5, Pink)])
        {
            clay.Ball(Leaf, (x + 1.9, BarHeight + 1, 0.5), (1.9, 0.4, 0.9), (20, -20, 15));
            clay.Blossom(colour, (x, BarHeight + 1.1, 0.8), 1.7);
        }
    }

    private static void Seat(Clay clay)
    {
        clay.Block(Coral, (0, -Drop, 0.4), (16, 1.3, 7.5), rounding: 0.6);
        clay.Mirrored(() =>
        {
            clay.Rod(Biscuit, (7.1, 0, 0), (7.1, -Drop, 1.5), 0.42);
            clay.Ring(Biscuit, (7.1, 0, 0), 1.25, 0.4, (0, 0, 90));
        });
    }
}

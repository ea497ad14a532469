/*
 * Models a cup on its saucer, with steam below and sugars circling. Assemble gives the base class
 * the china, the Fly action and the sugars as the one joint; Drift then tips cup and rider
 * together. In the second half of each round Pose gives the panda a smile.
 */
namespace Tuskleaf.Art;

/// <summary>A cup and saucer that ride on their own steam, with two sugars in orbit.</summary>
internal sealed class FlyingTeacup() : FlyingDesign("teacup", round: 3.6f)
{
    private static readonly Colour Glaze = Water.Mixed(Mint, 0.4f);

    protected override Spot Drift(float t) => Spot.At(0, Wave(t, 2), 0).Turned(x: 5, y: 16 * Wave(t), z: 5 * Wave(t, shift: 0.25f));

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        Arms = new(88, 44),
        Legs = new(70, 8),
        Head = (-6, 0, 9 * Wave(t, shift: 0.15f)),
        Eyes = t > 0.5f ? Eyes.Smiling : Eyes.Open,
        Mouth = t > 0.5f ? 0.8 : 0,
    }).On(Spot.At(0, 4.2, 0.4));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        // The two lumps sit on opposite sides, at heights 12 and 15.
        var sugars = new Model(static clay => clay.Around(2, i => clay.Block(White, (13, 12 + 3 * i, 0), 2.8, (25, 20, 30))));
        var steam = new Slipstream(5, (0, -1, -4), (0, -3, -22), 5, static clay =>
        {
            using (clay.Glowing(0.5))
                clay.Ball(White, 0, 2.5);
        });
        return (new Model(China).Holding(sugars, steam), Fly, [sugars]);

        void Fly(float t)
        {
            // One full turn each round: it ends at 330 degrees, the same as the -30 it began with,
            // so the loop shows no jump.
            sugars.Turn(y: 360 * t - 30);
            steam.Flow(t * 2);
        }
    }

    private static void China(Clay clay)
    {
        var bowl = new Plump((0, 9.4, 0), (8.2, 8.8, 8.2), Facet: 15);
        clay.Lathe(Cream, 0, [(0, -0.8), (6, -0.8), (11.6, 1.3), (11.4, 1.7), (6, 0.4), (0, 0.4)]);
        clay.Lathe(Glaze, 0, [(11.9, 1.3), (11.7, 1.95), (10, 1.5)]);
        // The glaze stops at the bowl's widest level, height 9.4, where the gold rim covers its
        // edge and the cup stays open.
        clay.Cover(Glaze, bowl, -75, 0);
        clay.Lathe(Gold, 0, [(8.2, 8.9), (8.6, 9.4), (8.2, 9.9), (7.7, 9.4)]);
        clay.Lathe(Cream, 0, [(7.8, 9.5), (7.5, 7.6)]);
        // The tea has a radius of 7.7, a little more than the inner wall has at that height, so no
        // gap shows round it.
        clay.Patch(Amber.Darker(0.15f), (0, 7.9, 0), 7.7, 7.7, rim: Wood);
        clay.Ring(Gold, (8.9, 5.9, 0), 2.7, 0.75, (90, 0, 0));
        clay.Paint(bowl, 0, -21).Shape(Coral, default, Cutouts.Heart(1.9));
        // Dots run from 45 to 315 degrees, in two rows by turns. Those at 15 and 345 are left out
        // to keep room for the heart at 0.
        for (var i = 1; i < 11; i++)
            clay.Paint(bowl, (i + 0.5) * 30, i % 2 == 0 ? -30 : -15).Dot(White, default, 0.9);

        clay.Tube(White, 0.13, [(-5.2, 8, 5), (-5.9, 10, 5.9), (-6.6, 7.6, 6.4)]);
        clay.Block(Gold, (-6.6, 6.4, 6.4), (2, 2.4, 0.3), (0, -40, 0), rounding: 0.1);
    }
}

/*
 * Runs a dumpling stall where the panda eats three helpings in one play while the lid, steam and
 * mascot bubble in idle. Pose and Play both cut the time into the same number of helpings, which
 * keeps the reaching arm and the vanishing dumplings in step. The stool and basket spots serve the
 * pose, the loose dumplings and the fixed model alike. Stall builds what stays still out of
 * Steamers and Dumpling, and Dumpling also shapes the helpings and the mascot.
 */
namespace Tuskleaf.Art;

/// <summary>Towers of steamers under a striped awning, and a basket that empties as the panda eats.</summary>
internal sealed class DumplingStall() : FurnitureDesign("dumplingStall", round: 7.8f, move: "eatDumpling")
{
    /// <summary>
    /// Sets the eating cycles and the number of loose dumplings. The munch times are written out by
    /// hand a third apart, so they need changing along with it.
    /// </summary>
    private const int Helpings = 3;

    private static readonly Spot Stool = Spot.At(-4, 3.5, 8);
    private static readonly Spot Basket = Spot.At(7.5, 4.6, 10);

    public override Xyz Size => (30, 34, 26);

    protected override (float, string)[] Sounds => [(0.06f, "munch"), (0.39f, "munch"), (0.72f, "munch")];

    protected override PandaPose Pose(float t)
    {
        // Restarts from 0 for each helping: at t 0.5 this is 1.5 % 1, halfway through the second.
        var helping = t * Helpings % 1;
        // The lean to the basket fills the last 32% of a helping, and Play removes a dumpling in
        // the middle of it.
        var reach = Hop(Between(helping, 0.68f, 1));
        var eating = PandaMoves.Eating(helping);
        return (eating with
        {
            RightArm = new(eating.RightArm.Forward, eating.RightArm.Out + 50 * reach),
            LeftLeg = new(74 + 12 * Wave(t, 9), 22),
            RightLeg = new(74 - 12 * Wave(t, 9), 22),
        }).Leaning(8 * reach, 16 * reach, -12 * reach).On(Stool);
    }

    protected override Parts Assemble()
    {
        var lid = new Model(Lid).Placed(8, 16.2f, -3.5f);
        var mascot = new Model(Mascot).Placed(0, 27, -7);
        var steam = new Vapour(5, curls: true) { Height = 9, Radius = 2.4f, Spread = 1.5f }.Placed(8, 23, 3.5f);
        var served = new Mesh(static clay => Dumpling(clay, 0, 1.5));
        Model[] helpings = [.. Enumerable.Range(0, Helpings).Select(_ => new Model(served))];
        // Places the helpings at 0, -72 and -144 degrees, 2.5 from the middle. The two dumplings
        // fixed in Stall fill the other two places of that ring of five, so the basket isn't bare
        // at the end.
        foreach (var (i, helping) in helpings.Index())
            Basket.Turned(y: -72 * i).Moved(y: 1.5, z: 2.5).Put(helping);

        return new Parts(new Model(Stall).Holding(lid, mascot, steam).Holding(helpings))
        {
            Joints = [lid, mascot, .. helpings],
            Idle = t =>
            {
                // Two boils in a loop, each over the first 35% of its half: t 0 to 0.175 and 0.5
                // to 0.675. The rattle below is multiplied by it, so the lid lies level in
                // between.
                var boiling = Hop(Between(t * 2 % 1, 0, 0.35f));
                lid.Move(y: 1.1f * boiling);
                lid.Turn(z: 9 * boiling * Wave(t, 24));
                steam.Rise(t * 3);
                mascot.Turn(z: 5 * Wave(t, 2));
                mascot.Scale = new Vector3(1 - 0.03f * Wave(t, 4), 1 + 0.05f * Wave(t, 4), 1);
            },
            Play = t =>
            {
                for (var i = 0; i < Helpings; i++)
                {
                    // Dumplings go at about 0.273, 0.607 and 0.94, and shrink away within 0.02.
                    // The last is gone by 0.96, and they grow back together over the first 0.05 of
                    // the next play.
                    var taken = (i + 0.82f) / Helpings;
                    helpings[i].Scale = new Vector3(Keys(t, (0, 0), (0.05, 1), (taken, 1), (taken + 0.02, 0)));
                }
            },
        };
    }

    private static void Stall(Clay clay)
    {
        clay.Shadow((0, 0, 1), 19, 16);
        clay.Block(Cherry, (0, 4, -5), (25, 8, 9));
        clay.Block(Wood, (0, 8.4, -4.8), (27, 1.2, 10.6));
        foreach (var x in (ReadOnlySpan<double>)[-8, 0, 8])
            clay.Pane(Coral, (x, 3.8, -0.4), 6.4, 5, Orange);
        using (clay.Glowing())
            clay.Pane(Lanterns.Lamplight, (0, 17, -9.4), 24, 17, Orange);
        clay.StripedAwning(Cherry, (0, 27.5, -10), 29, 8, 3, stripes: 9);
        clay.Rod(Bark, (-14.5, 27.5, -10), (14.5, 27.5, -10), 0.6);
        clay.Mirrored(() =>
        {
            clay.Rod(Bark, (12.4, 8, -9.2), (12.4, 27, -9.2), 0.7);
            clay.Rod(Bark, (12.4, 19, -9), (14.4, 23.6, -2), 0.4);
            clay.PaperLantern(Coral, (14.6, 20.4, -1.6), 2.3, 1.1);
        });
        Steamers(clay, (8, 9, -3.5), 3);
        Steamers(clay, (-8.5, 9, -3.5), 2);
        Dumpling(clay, (-8.5, 13, -3.5), 2.2);
        Steamers(clay, (0, 9, -3.5), 1);
        clay.Mirrored(() => Dumpling(clay, (1.4, 10.6, -3.5), 1.4));

        // The barrel height is taken from the spot itself, so the seat top meets the panda
        // wherever Stool is moved. The basket's barrel works the same way.
        clay.BarrelStool(Teal, Stool.Position with { Y = 0 }, 5, Stool.Position.Y);
        clay.BarrelStool(Cherry, Basket.Position with { Y = 0 }, 5.4, Basket.Position.Y);
        using var basket = clay.At(Basket.Position);
        Steamers(clay, 0, 1, radius: 4.4);
        Dumpling(clay, (2.4, 1.5, 0.8), 1.5);
        Dumpling(clay, (1.5, 1.5, -2), 1.5);
    }

    private static void Steamers(Clay clay, Xyz at, int count, double radius = 3.7)
    {
        using var place = clay.At(at);
        // A tier is 2.4 high, so three from y 9 end at 16.2, the height where Assemble places the
        // lid. A change to that count has to move the lid too.
        for (var i = 0; i < count; i++)
        {
            clay.Lathe(Wood, (0, i * 2.4, 0), [(radius - 0.2, 0), (radius - 0.2, 0.9)]);
            clay.Lathe(Sand, (0, i * 2.4, 0), [(radius, 0.9), (radius, 2.4), (radius - 0.5, 2.4), (radius - 0.5, 1.5)]);
        }

        // The leaf lies 0.8 below the rim. For two tiers from y 9 that is 9 + 4.8 - 0.8 = 13, the
        // height given to the dumpling on top.
        clay.Patch(Leaf, (0, count * 2.4 - 0.8, 0), radius - 0.4, radius - 0.4);
    }

    private static void Lid(Clay clay)
    {
        clay.Lathe(Tan, 0, [(3.9, 0), (3.9, 0.7), (2.4, 1.6), (0, 2)]);
        clay.Ball(Cherry, (0, 2.2, 0), 0.7);
    }

    private static void Mascot(Clay clay)
    {
        Dumpling(clay, (0, -1, 0), 5.6);
        clay.ToyFace((0, 3.9, 5.4), 2.7);
    }

    private static void Dumpling(Clay clay, Xyz at, double radius)
    {
        // The shape is drawn at radius 1 and scaled, so its height is 1.58 times the radius.
        // Pleats are added above radius 2, which covers the 2.2 display dumpling and the mascot
        // but not the ones for eating.
        using var place = clay.At(at, scale: radius);
        using var lit = clay.Glowing(0.35);
        clay.Lathe(Cream, 0, [(0.6, 0), (0.95, 0.3), (1, 0.65), (0.78, 1.05), (0.2, 1.35), (0.24, 1.55), (0, 1.58)]);
        if (radius > 2)
            clay.Around(7, _ => clay.Rod(Biscuit, (0.62, 1.13, 0.18), (0.14, 1.46, 0), 0.06, 0.1));
    }
}

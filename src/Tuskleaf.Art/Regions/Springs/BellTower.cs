/*
 * Builds a bell tower and plays two strokes of its beam followed by a wish. Hauled and Wishing
 * turn time into the two weights that drive everything: Pose moves the panda by them, and Play
 * moves the beam, the rope and the tassel. The bell and the ring of sound answer to the time since
 * the last stroke instead. Wishing starts at 0.62, just as Hauled comes to rest, so the rope is
 * let go only after the second stroke.
 */
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A bronze bell under two snowy roofs. The panda hauls the beam back, rings twice, and makes its wish.</summary>
internal sealed class BellTower() : FurnitureDesign("bellTower", round: 6.4f)
{
    /// <summary>
    /// First and Second time the strokes, the chimes and the bell's answer together. The plain
    /// numbers between them in Hauled must stay in rising order around them.
    /// </summary>
    private const float Floor = 3, Eaves = 35, First = 0.22f, Second = 0.52f;

    /// <summary>
    /// This is the underside of the crossbeam in Tower, which is 4 high about Eaves - 3. The bell
    /// is modelled hanging from its origin, so it swings about this point.
    /// </summary>
    private static readonly Spot Hook = Spot.At(3.5, Eaves - 5, -1);

    public override Xyz Size => (32, 52, 26);

    protected override (float, string)[] Sounds => [(0.06f, "creak"), (First, "chime"), (Second, "chime")];

    protected override PandaPose Pose(float t)
    {
        var (hauled, wishing) = (Hauled(t), Wishing(t));
        return (PandaPose.Standing with
        {
            LeftArm = new(92 - 12 * hauled - 14 * wishing, -14 - 20 * wishing),
            RightArm = new(112 - 22 * hauled - 34 * wishing, 6 - 40 * wishing),
            RightLeg = new(18 * hauled, 10),
            Head = (-10 + 14 * wishing, -28 * (1 - wishing), 0),
            Eyes = wishing > 0.5f ? Eyes.Asleep : hauled < 0.1f ? Eyes.Smiling : Eyes.Open,
            Mouth = (1 - wishing) * (0.6 - 0.6 * hauled),
        }).Leaning(8 * wishing - 15 * hauled).On(Spot.At(-7.5 - 0.8 * hauled, Floor, 9.5).Turned(y: 56 - 46 * wishing));
    }

    protected override Parts Assemble()
    {
        Model bell = new(Bell), beam = new(Beam), rope = new(static clay => clay.Lathe(Coral, 0, [(0.4, 0), (0.4, 1)]));
        Model tassel = new(static clay => clay.Cone(Gold, (0, -2.4, 0), 1, 3)), peal = new(static clay => clay.Ring(Gold.Lighter(0.5f), 0, 8, 0.3));
        Hook.Put(bell);
        Hook.Moved(y: -11).Put(peal);
        return new Parts(new Model(Tower).Holding(bell, beam, rope, tassel, peal))
        {
            Joints = [bell],
            Props = [peal],
            Idle = t =>
            {
                bell.Turn(z: Wave(t, 2));
                Swing(0.15f * Wave(t), held: 0, default);
            },
            Play = t =>
            {
                // Runs from 0 to 1 after each stroke and starts again at the second. At t = 0.37
                // it is 0.15 / 0.3 = 0.5, so the bell swings with half its strength.
                var rung = Between(t, t < Second ? First : Second, t < Second ? Second : 0.82f);
                bell.Turn(z: 10 * (1 - rung) * Wave(rung, 2));
                (peal.Scale, peal.Tint) = (new Vector3(rung > 0 ? 0.8f + 1.5f * Out(rung) : 0), White.Faded(1 - rung));
                Swing(Hauled(t), 1 - Wishing(t), Pose(t).RightPaw.Position);
            },
        };

        // The order matters: the tassel is placed from the beam's new position, and the rope is
        // then stretched between the two. With held at 0 the paw has no effect, which is why Idle
        // can pass default.
        void Swing(float hauled, float held, Vector3 paw)
        {
            // Squaring lifts the beam whichever way it swings, as a hanging beam would. At -0.35
            // it stands at x = -8 + 1.19 = -6.81, so its tip, 5.4 further on, reaches about -1.4,
            // where the bell's side is; at rest it stops at -2.6.
            beam.Placed(-8 - 3.4f * hauled, 20.5f + 0.7f * hauled * hauled, -1);
            tassel.Position = Vector3.Lerp(beam.Position + new Vector3(1, -10, 1), paw, held);
            rope.Span(beam.Position + Vector3.UnitX, tassel.Position);
        }
    }

    private static float Hauled(float t) => Keys(t, (0, 0), (0.16, 1), (First, -0.35), (0.3, 0), (0.46, 1), (Second, -0.35), (0.62, 0));

    private static float Wishing(float t) => Keys(t, (0.62, 0), (0.7, 1), (0.9, 1), (1, 0));

    private static void Tower(Clay clay)
    {
        clay.SnowShadow(0, 20, 16);
        clay.Block(Basalt, (0, Floor / 2 - 0.3, 3), (29, Floor - 0.6, 23));
        for (var slab = 0; slab < 12; slab++)
        {
            // The remainder is taken of slab * 3, so the shades step through 0, 3, 1, 4, 2 and
            // neighbouring slabs differ.
            var colour = Stone.Mixed(Biscuit, 0.25f + slab * 3 % 5 * 0.13f);
            // The whole-number division slab / 4 gives the row, 0 to 2, before it is multiplied.
            // Turning it into a fraction would set the slabs askew.
            clay.Block(colour, (slab % 4 * 7.4 - 11.1, Floor - 0.5, slab / 4 * 7.8 - 4.8), (7.2, 1, 7.6));
        }

        clay.Block(Stone.Lighter(0.3f), (0, 0.75, 16), (11, 1.5, 3));
        clay.Block(Cherry, (8, Floor + 1.8, 10), (7, 3.6, 4));
        clay.Ball(Gold, (8, Floor + 1.9, 12), (1, 1, 0.25));
        clay.HotDrink(Mint, Leaf, (6.4, Floor + 3.6, 10));
        clay.HotDrink(Cream, Leaf, (9.6, Floor + 3.6, 10));
        clay.Mirrored(() =>
        {
            foreach (var z in (ReadOnlySpan<double>)[-6, 1.5])
            {
                clay.Rod(Cherry, (12.6, Floor, z), (11.4, Eaves, z), 1);
                clay.Drum(Charcoal, (12.6, Floor, z), 1.4, 2);
            }

            clay.PaperLamp(Comforts.Lamplight, (15, Eaves + 0.4, 5), 1.7);
        });
        clay.Block(Cherry, (0, Eaves - 3, -1), (26, 4, 2));
        clay.Block(Cherry, (0, 9, -6), (25, 1.2, 1));
        clay.SnowyRoof(Fir, (0, Eaves, -2), (33, 7, 16));
        clay.Block(Cherry, (0, Eaves + 7, -2), (11, 7, 5));
        using (clay.Glowing())
            clay.Patch(Comforts.Lamplight, (0, Eaves + 6.6, 0.6), 1.7, 1.7, turn: (90, 0, 0));
        clay.SnowyRoof(Fir, (0, Eaves + 11, -2), (19, 6, 10));
        clay.Lathe(Gold, (0, Eaves + 16.5, -2), [(1.3, 0), (0.5, 1), (1.3, 2.2), (0, 4.6)]);
    }

    private static void Bell(Clay clay)
    {
        clay.Ring(Amber, (0, -0.6, 0), 1.2, 0.5, (90, 0, 0));
        // The bands, studs and blossom below are set by hand to this outline's radius at their
        // heights, so a new outline means moving them as well.
        clay.Lathe(Gold.Mixed(Amber, 0.5f), 0, [(0, -14), (6, -14.4), (5.9, -13.2), (5.1, -11.5), (4.8, -5), (3.6, -2.4), (0, -1.4)]);
        clay.Ring(Amber.Darker(0.15f), (0, -12.4, 0), 5.4, 0.35);
        clay.Ring(Amber.Darker(0.15f), (0, -7.4, 0), 4.85, 0.3);
        clay.Around(10, _ => clay.Dome(Gold.Lighter(0.3f), (0, -5.8, 4.7), 0.55, (90, 0, 0)));
        clay.Blossom(Cream, (0, -10, 5.7), 1.5);
    }

    private static void Beam(Clay clay)
    {
        clay.Firewood((-5, 0, 0), (5.4, 0, 0), 1.4);
        clay.Mirrored(() =>
        {
            clay.Ring(Biscuit, (3, 0, 0), 1.4, 0.3, (0, 0, 90));
            // The ropes end 11 above the beam, at 31.5 at rest and 32.2 when hauled, both inside
            // the crossbeam that spans 30 to 34.
            clay.Rod(Biscuit, (3, 1, 0), (1, 11, 0), 0.25);
        });
    }
}

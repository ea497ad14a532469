/*
 * Rows a boat through one full circle, with the panda, hull and oars all worked out from the same
 * time t. Rowing gives the panda in the boat's own coordinates, and Afloat gives the boat's place
 * and heading. Pose joins the two, while Play puts the boat at Afloat and aims the oars at the
 * paws from Rowing. No state is kept between frames, so a change to the path belongs in Afloat and
 * a change to the stroke in Rowing.
 */
namespace Tuskleaf.Art;

/// <summary>A painted boat with a gull for a passenger. The panda rows hard, and goes round in a circle.</summary>
internal sealed class Rowboat() : FurnitureDesign("rowboat", round: 8)
{
    /// <summary>
    /// Sets the rhythm of body, arms, mouth and hull together. The sounds have times of their own
    /// and do not follow it.
    /// </summary>
    private const int Strokes = 5;
    private const float Heading = -50;

    private static readonly Vector3 Rowlock = new(7.6f, 6.6f, 3);

    public override Xyz Size => (32, 22, 28);

    protected override (float, string)[] Sounds => [(0.05f, "splash"), (0.45f, "creak"), (0.65f, "splash")];

    protected override PandaPose Pose(float t) => Rowing(t).On(Afloat(t));

    protected override Parts Assemble()
    {
        var oar = new Mesh(Oar);
        Model left = new(oar), right = new(oar);
        Aim(left, -1, new Vector3(-4, 7.6f, 5));
        Aim(right, 1, new Vector3(4, 7.6f, 5));
        // The gull stands on the gunwale at the bow, where Hull reaches a height of 5.8 + 1.8 =
        // 7.6.
        var gull = new Model(static clay => clay.Gull()).Placed(0, 7.6f, -13.8f).Turned(y: 70);
        var boat = new Model(Boat).Turned(y: Heading).Holding(left, right, gull);
        return new Parts(new Model(static clay => clay.Wash(0, 15, 13)).Holding(boat))
        {
            Joints = [boat, left, right, gull],
            Idle = t =>
            {
                boat.Turn(x: 2 * Wave(t, 3), y: 5 * Wave(t), z: 4 * Wave(t, 2));
                gull.Turn(y: Keys(t, (0.2, 0), (0.25, -70), (0.6, -70), (0.65, 0)));
            },
            Play = t =>
            {
                // The paws are wanted without Afloat, because the oars are children of the boat
                // and would otherwise take on its motion twice.
                var rowing = Rowing(t);
                Afloat(t).Put(boat);
                Aim(left, -1, rowing.LeftPaw.Position);
                Aim(right, 1, rowing.RightPaw.Position);
            },
        };
    }

    /// <summary>
    /// The two turns overlap between 0.56 and 0.62 and add up to 100 + 260 = 360 degrees, so the
    /// boat ends on the heading it began with. Changing one means changing the other.
    /// </summary>
    private static Spot Afloat(float t) => Spot.At(1.2 * Wave(t), 0, 1.2 * Wave(t, shift: 0.25f))
        .Turned(y: Heading + Keys(t, (0, 0), (0.62, 100)) + Keys(t, (0.56, 0), (0.95, 260))).Turned(x: 2.5 * Wave(t, Strokes), z: 2 * Wave(t, 3));

    private static PandaPose Rowing(float t) => (PandaPose.Sitting.Leaning(x: 13 * Wave(t, Strokes, 0.25f) - 5) with
    {
        Arms = new(76 + 13 * Wave(t, Strokes, 0.25f) + 13 * Wave(t, Strokes), 12),
        Legs = new(75, 12),
        Head = (-7 * Wave(t, Strokes, 0.25f), Keys(t, (0, 25), (0.6, -25), (0.95, 25)), 0),
        Eyes = t > 0.55f ? Eyes.Smiling : Eyes.Open,
        Mouth = 0.3 + 0.5 * Wave(t, Strokes),
        IsAloft = true,
    }).On(Spot.At(0, 2.4, -1));

    /// <summary>Lays an oar in its rowlock with its handle towards a point.</summary>
    private static void Aim(Node oar, int side, Vector3 handle)
    {
        // The oar swivels on the rowlock, and its blade points directly away from the handle,
        // which must not lie on the pivot. At rest on the right, pivot minus handle is (3.6, -1,
        // -2), whose unit y is about -0.24, so the blade dips by some 14 degrees.
        var pivot = Rowlock with { X = Rowlock.X * side };
        var blade = Vector3.Normalize(pivot - handle);
        new Spot(pivot, Angles.Facing(blade)).Turned(x: -float.RadiansToDegrees(MathF.Asin(blade.Y))).Put(oar);
    }

    /// <summary>A point of the hull: round it from the stern, and from the waterline up to the gunwale.</summary>
    private static Xyz Hull(float round, float up)
    {
        var (sin, cos) = float.SinCosPi(2 * round);
        // The bow term is zero in the stern half and grows to 1 at round = 0.5, where the gunwale
        // is drawn out to z = -14.5 and up to 7.6. At the stern it stays at 11.5 and 5.8. The
        // square root needs up to be zero or more.
        var (flare, bow) = (0.66 + 0.34 * Math.Sqrt(up), Math.Max(0, -cos));
        return (7.6 * sin * flare * (1 - 0.45 * bow * bow), up * (5.8 + 1.8 * bow * bow), (cos * 11.5 - 3 * bow * bow) * flare);
    }

    private static void Boat(Clay clay)
    {
        foreach (var (strake, colour) in new[] { White, Coral, Coral }.Index())
            clay.Sheet(24, 1, (u, v) => Hull(u, (strake + v) / 3), (_, _) => colour, back: Wood.Lighter(0.15f * strake));
        // The 25 points match the 24 divisions of the hull sheet, and the last falls on the first
        // to close the rim.
        clay.Tube(Cream, 0.65, [.. Enumerable.Range(0, 25).Select(static i => Hull(i / 24f, 1))]);
        clay.Patch(Wood.Darker(0.2f), (0, 1.2, -0.4), 5.8, 9.4);
        clay.Block(Biscuit, (0, 2.4, -1.5), (12.4, 0.9, 4.6));
        clay.Block(Biscuit, (0, 4.4, 8.2), (8, 0.9, 3));
        clay.Mirrored(() => clay.Ball(Gold, Rowlock, 0.8));
        clay.Lifebuoy((0, 3.8, 11.8), 2, (14, 0, 0));
        clay.Drum(Teal, (0, 2, -7), 1.7, 3.4, 2.1);
        clay.Mirrored(() => clay.Ball(Orange, (0.7, 6.6, -7), (0.7, 1.5, 0.4), (0, 0, -30)));
    }

    private static void Oar(Clay clay)
    {
        // The origin is the pivot, with the handle behind it and the blade towards +z, as Aim
        // expects.
        clay.Rod(Bark.Lighter(0.2f), (0, 0, -4.6), (0, 0, 7), 0.45);
        clay.Ball(Gold, (0, 0, 8.4), (1.6, 0.4, 2.8));
    }
}

/*
 * Turns a wheel with six hanging cars, the first of which is an open bench for the panda. Car
 * works out where a car hangs, and both the pose and the models ask it, so the panda stays in its
 * seat through the ride. The local Turn sets the wheel and the cars together: Idle rocks it
 * slightly, Play takes it round once. The cars belong to the frame and not to the wheel, which
 * would otherwise tip them over as it turns.
 */
namespace Tuskleaf.Art;

/// <summary>A wheel of lights with five lantern cabins, and one open seat that is big enough for a panda.</summary>
internal sealed class FerrisWheel() : FurnitureDesign("ferrisWheel", round: 8)
{
    /// <summary>
    /// Has to equal the bench plus the colours listed in Assemble, because Turn indexes the cars up
    /// to this count.
    /// </summary>
    private const int Cars = 6;
    private const float Hub = 23.5f, Radius = 15;

    /// <summary>
    /// Offset from a car's hanging point to the seat. Pose and Bench share it, so panda and cushion
    /// move together.
    /// </summary>
    private static readonly Vector3 Seat = new(0, -5, 8);

    public override Xyz Size => (36, 42, 22);

    protected override (float, string)[] Sounds => [(0.05f, "creak"), (0.5f, "chime")];

    protected override PandaPose Pose(float t)
    {
        // Car 0 reaches the top at t 0.5, so the cheer is full from 0.42 to 0.6. The sideways
        // looks fade out as it rises.
        var high = Keys(t, (0.25, 0), (0.42, 1), (0.6, 1), (0.78, 0));
        return (PandaPose.Sitting with
        {
            Arms = new(55 + 95 * high, 38 + high * (14 + 14 * Wave(t, 12))),
            LeftLeg = new(70 + 14 * Wave(t, 8), 16),
            RightLeg = new(70 - 14 * Wave(t, 8), 16),
            Head = (-3, 22 * Wave(t, 2) * (1 - high), 5 * high * Wave(t, 6)),
            Eyes = high > 0.6f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.3 + 0.7 * high,
            IsAloft = true,
        }).On(Car(0, t, t).Moved(Seat.X, Seat.Y, Seat.Z));
    }

    protected override Parts Assemble()
    {
        var wheel = new Model(Wheel).Placed(0, Hub, -3);
        var shine = new Model(Shine);
        // The bench must come first, since Pose seats the panda in car 0.
        Model[] cars = [new(Bench), .. new[] { Gold, Water, Pink, Grass, Orange }.Select(static colour => new Model(clay => Cabin(clay, colour)))];
        return new Parts(new Model(Frame).Holding(wheel.Holding(shine)).Holding(cars))
        {
            Joints = [wheel, shine, .. cars],
            Idle = t =>
            {
                // Rocks by up to 0.025 of a lap, which is 9 degrees, assuming a full wave.
                Turn(0.025f * Wave(t), t);
                // The cast holds the lights still and then jumps them 30 degrees, one rim bulb on.
                // The six lights sit 60 degrees apart, so each jump swaps the lit and unlit bulbs.
                shine.Turn(z: 30 * (int)(t * 12));
            },
            Play = t => Turn(t, t),
        };

        void Turn(float laps, float t)
        {
            // The same laps feed this turn and Car, so the cars keep to their points on the rim.
            Spot.At(0, Hub, -3).Turned(z: 360 * laps).Put(wheel);
            for (var i = 0; i < Cars; i++)
                Car(i, laps, t).Put(cars[i]);
        }
    }

    private static Spot Car(int index, float laps, float t)
    {
        // Lap 0 puts car 0 at the bottom, y 8.5, and a quarter lap puts it at x 15 level with the
        // hub. Without the cast, index / Cars would be a whole-number division and pile the cars
        // on one point.
        var (sin, cos) = float.SinCosPi(2 * (laps + (float)index / Cars));
        return Spot.At(Radius * sin, Hub - Radius * cos, -3).Turned(z: 4 * Wave(t, 3, index * 0.2f));
    }

    private static void Frame(Clay clay)
    {
        clay.Shadow(0, 19, 12);
        clay.Block(Teal, (0, 0.7, -1), (27, 1.4, 17), rounding: 0.6);
        clay.Block(Sand, (0, 0.9, -1), (24, 1.3, 14));
        clay.Rod(Cream, (0, Hub, -6), (0, Hub, -2), 1.2);
        clay.Rod(Cream, (-6.8, 9, -5.6), (6.8, 9, -5.6), 0.6);
        clay.LitStar(Gold, (0, Hub, -1.2), 3.6);
        clay.Halo(Lanterns.Lamplight, (0, Hub, -1.6), 8);
        clay.Mirrored(() =>
        {
            clay.Rod(Cream, (10.5, 1, -5.6), (0, Hub, -5.6), 1.1, 0.9);
            clay.Rod(Cherry, (12, 1, 6), (12, 5, 6), 0.5);
            clay.PaperLantern(Gold, (12, 6, 6), 1.6);
        });
    }

    private static void Wheel(Clay clay)
    {
        // The wheel is drawn flat and then stood up, so y in this method becomes depth towards the
        // front.
        using var upright = clay.At(0, (90, 0, 0));
        using var lit = clay.Glowing(0.6);
        clay.Ring(Coral, 0, Radius, 0.75);
        clay.Ring(Pink, 0, Radius * 0.55, 0.45);
        clay.Around(12, i =>
        {
            clay.Rod(i % 2 == 0 ? Cream : Gold, 0, (0, 0, Radius), 0.32);
            clay.Bulb((0, 0.5, Radius * 0.55), 0.6);
            // 0.26 and 0.966 are about the sine and cosine of 15 degrees, which puts the rim bulbs
            // halfway between spokes 30 degrees apart.
            clay.Bulb((Radius * 0.26, 0.7, Radius * 0.966), 0.8);
        });
    }

    /// <summary>Lights every other bulb of the rim; stepping it round makes them chase.</summary>
    private static void Shine(Clay clay)
    {
        using var upright = clay.At(0, (90, 0, 0));
        using var lit = clay.Glowing();
        // Same ring positions as the rim bulbs in Wheel, but at 1.6 instead of 0.7, so the glow
        // lies in front of them. Move both together.
        clay.Around(6, _ => clay.Patch(White.Faded(0.6f), (Radius * 0.26, 1.6, Radius * 0.966), 2.2, 2.2, Gold.Faded(0)));
    }

    private static void Cabin(Clay clay, Colour colour)
    {
        // Flattens the round cabin to 0.7 of its depth. Its roof is near the origin and the rest
        // hangs below, so the sway from Car swings it from the top.
        using var place = clay.At((0, 0, 3.4), scale: (1, 1, 0.7));
        clay.Lathe(colour, 0, [(3.5, -1.8), (2.4, -0.4), (0, 0.6)]);
        clay.Lathe(colour, 0, [(0, -7), (2.4, -6.8), (3.2, -5), (2.6, -5)]);
        clay.Around(6, _ => clay.Rod(colour.Darker(0.2f), (1.35, -5, 2.35), (1.35, -1.8, 2.35), 0.22));
        using var lit = clay.Glowing();
        clay.Lathe(Lanterns.Lamplight.Lighter(0.3f), 0, [(2.6, -5), (2.6, -1.7)]);
    }

    private static void Bench(Clay clay)
    {
        clay.Rod(Gold, 0, (0, 0, 3), 0.7);
        // From here on the origin is the seat, where Pose puts the panda. The rod above it is
        // drawn first because it starts at the hanging point.
        using var place = clay.At(Seat);
        clay.Block(Cherry, (0, -0.6, -0.4), (12, 1.4, 8.6), rounding: 0.6);
        clay.Block(Cherry, (0, 2.6, -4.8), (12, 7, 1.2), rounding: 0.6);
        clay.Block(Cream, (0, 0.1, -0.4), (9.6, 0.6, 7));
        clay.LitStar(Gold, (0, 3.4, -3.9), 2);
        clay.Mirrored(() =>
        {
            clay.Tube(Gold, 0.5, [(5.8, 5, -4.4), (6, 3.8, 1.4), (5.8, 0, 3.2)]);
            clay.Bulb((5.8, 6.6, -4.8), 0.8);
        });
    }
}

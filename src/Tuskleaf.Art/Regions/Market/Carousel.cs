/*
 * Draws a carousel and animates a lap with the panda on the first pony. The ponies belong to the
 * ride and the ride to the plinth, so turning the ride carries them round while Mount adds each
 * one's rise and pitch. Pose repeats the same chain for pony 0, with Lap(t) and t * 4 as in Play,
 * and these must stay equal or the rider drifts off the saddle.
 */
namespace Tuskleaf.Art;

/// <summary>Three ponies going round under a striped tent roof.</summary>
internal sealed class Carousel() : FurnitureDesign("carousel", round: 9)
{
    /// <summary>
    /// Track is the distance of the ponies and their poles from the centre, so both read it. Saddle
    /// is the rider's height above a pony's origin.
    /// </summary>
    private const double Track = 9.8, Eaves = 35, Saddle = 2.7;

    /// <summary>
    /// Its length sets the number of ponies, their spacing and the number of poles. The rider takes
    /// the first entry.
    /// </summary>
    private static readonly (Colour Coat, Colour Mane)[] Herd = [(Cream, Coral), (Pink, Plum), (Sky, Gold)];

    public override Xyz Size => (32, 44, 32);

    protected override (float, string)[] Sounds => [(0.05f, "chime"), (0.85f, "strum")];

    protected override PandaPose Pose(float t)
    {
        // Riding side-saddle faces outwards, and so towards the player for most of a lap.
        var (aside, inFront) = (Wave(Lap(t)), Math.Max(0, Wave(Lap(t), shift: 0.25f)));
        // The arm lifts and waves in step with inFront, which is cut off at 0 and so leaves it
        // resting at 40 round the back. The lean of -90 undoes the 90-degree turn in Mount, which
        // makes the panda face outwards.
        return (PandaPose.Sitting with
        {
            LeftArm = new(40 + 105 * inFront, 40 + inFront * (12 + 16 * Wave(t, 14))),
            RightArm = new(70, 48),
            Legs = new(66 + 10 * Wave(t, 8), 16),
            Head = (-4, -42 * aside, 4 * Wave(t, 4)),
            Eyes = Wave(t, 4) > 0.2f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.8,
            IsAloft = true,
        }).Leaning(y: -90 - 25 * aside).On(Spot.Origin.Turned(y: 360 * Lap(t)).Then(Mount(0, t * 4)).Moved(0.6, Saddle, -1.8));
    }

    protected override Parts Assemble()
    {
        Model[] ponies = [.. Herd.Select(static pony => new Model(clay => Pony(clay, pony.Coat, pony.Mane)))];
        var ride = new Model(Ride).Holding(ponies);
        return new Parts(new Model(Plinth).Holding(ride))
        {
            Joints = [ride, .. ponies],

            // The empty ride only rocks, so that the first pony is always near the front for its rider.
            Idle = t => Turn(0.06f * Wave(t), t * 2),
            Play = t => Turn(Lap(t), t * 4),
        };

        // Sets the ride first and then each pony relative to it. The ponies are made in Herd's
        // order, so index i means the same pony in both.
        void Turn(float laps, float strides)
        {
            Spot.Origin.Turned(y: 360 * laps).Put(ride);
            for (var i = 0; i < Herd.Length; i++)
                Mount(i, strides).Put(ponies[i]);
        }
    }

    /// <summary>Lingers at the front and hurries round the back, where the roof hides the rider.</summary>
    private static float Lap(float t) => t - 0.11f * Wave(t);

    /// <summary>
    /// Spaces the ponies 120 degrees apart, and 360.0 keeps the division from being cut to whole
    /// numbers. Each pony's bob is a third of a cycle from the next, and the pitch is a quarter
    /// cycle from the bob, so the nose tips as the body rises and falls. The 3f is written out and
    /// does not follow Herd.Length.
    /// </summary>
    private static Spot Mount(int index, float strides) => Spot.Origin.Turned(y: 360.0 * index / Herd.Length)
        .Moved(0, 8.4 + Wave(strides, shift: index / 3f), Track).Turned(y: 90).Turned(x: 5 * Wave(strides, shift: index / 3f + 0.25f));

    private static void Plinth(Clay clay)
    {
        clay.Shadow(0, 19, 18);
        clay.Lathe(Teal, 0, [(15.6, 0), (15.6, 1.4), (15.6, 1.4), (14, 1.4)]);
    }

    private static void Ride(Clay clay)
    {
        clay.Lathe(Gold, 0, [(14.6, 1.4), (14.6, 2.6), (14.6, 2.6), (13.6, 2.6)]);
        // Mount turns each pony to face along x, so a pole at 4.2 stands ahead of its middle, on
        // the same Track.
        clay.Around(Herd.Length, _ => clay.Rod(Gold, (4.2, 2.6, Track), (4.2, Eaves, Track), 0.35));
        clay.LitStar(Gold, (0, Eaves + 10.2, 0), 2.4);
        using var lit = clay.Glowing(0.5);
        // Twelve slices of 30 degrees close the circle, with odd and even ones coloured in turn.
        clay.Around(12, i =>
        {
            var cloth = i % 2 == 0 ? Coral : Cream;
            clay.Lathe(i % 2 == 0 ? Sand : Lanterns.Lamplight.Mixed(Orange, 0.4f), 0, [(13.7, 2.6), (0, 2.6)], sweep: 30);
            clay.Lathe(i % 2 == 0 ? Teal : Cream, 0, [(2.6, 2.6), (1.6, 5), (1.6, Eaves)], sweep: 30);
            clay.Lathe(cloth, (0, Eaves, 0), [(12.4, 0), (11, 1.4), (5, 4), (1.8, 6.4), (0, 8.6)], sweep: 30);
            clay.Lathe(cloth, (0, Eaves, 11.9), [(3.2, 0), (0, 0)], (90, 0, 0), sweep: 180);
            clay.Bulb((3.2, Eaves + 0.3, 12), 0.8);
        });
    }

    private static void Pony(Clay clay, Colour coat, Colour mane)
    {
        using var lit = clay.Glowing(0.25);
        using var coarse = clay.Fine(0.85);
        clay.Ball(coat, (0, 0, -0.8), (2.8, 2.6, 5.6));
        // The saddle's top is at 0.5 + 2.3 = 2.8, just over the Saddle height, and its z of -1.8
        // is the one Pose uses for the rider.
        clay.Dome(Teal, (0, 0.5, -1.8), (3.1, 2.3, 3));
        clay.Rod(coat, (0, 0.8, 3.4), (0, 4, 5), 1.7, 1.4);
        clay.Rod(coat, (0, 4.6, 5.4), (0, 3.6, 7.6), 1.7, 1.25);
        clay.Rod(mane, (0, 6, 4.9), (0, 2.8, 2.4), 1.2, 1);
        clay.Rod(mane, (0, 1, -6.4), (0, -1.8, -8), 0.7, 1.1);
        clay.Mirrored(() =>
        {
            clay.Rod(coat, (1.3, -1, 2.8), (1.4, -3.6, 5), 0.95, 0.75);
            clay.Rod(coat, (1.3, -1, -4), (1.4, -4, -5.4), 0.95, 0.75);
            clay.Rod(coat, (0.9, 5.8, 5), (1.2, 7, 4.9), 0.5, 0.2);
            clay.Ball(Ink, (1.45, 4.9, 6.1), 0.34);
        });
    }
}

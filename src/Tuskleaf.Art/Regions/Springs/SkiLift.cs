/*
 * Draws a chair lift between two pylons and animates one ride up and back. Climbed turns t into
 * progress along the cable, OnCable turns that into a point, and Riding adds the swing. Play puts
 * the chair at Riding, and Pose seats the panda at the same spot moved down by Drop, so the two
 * can't drift apart. Pylons, Wheel and Chair model the parts, with the towers, wheels and lines
 * derived from Low and High.
 */
namespace Tuskleaf.Art;

/// <summary>One chair on a short cable, and skis that nobody uses. The rider goes up, waves at the view, and comes down again.</summary>
internal sealed class SkiLift() : FurnitureDesign("skiLift", round: 8)
{
    /// <summary>
    /// Distance from the cable down to the middle of the seat.
    /// </summary>
    private const float Drop = 27.5f;

    /// <summary>
    /// Centres of the two wheels. The cable runs 2.6 above them.
    /// </summary>
    private static readonly Vector3 Low = new(14.5f, 29, 1), High = new(-14.5f, 40, -1);

    public override Xyz Size => (33, 44, 20);

    protected override (float, string)[] Sounds => [(0.06f, "creak"), (0.45f, "chime"), (0.66f, "creak")];

    protected override PandaPose Pose(float t)
    {
        // The wave starts just before the chair stops at 0.42 and ends just after it leaves at
        // 0.62.
        var waving = Keys(t, (0.38, 0), (0.45, 1), (0.62, 1), (0.7, 0));
        // The head looks from side to side except while waving. The seat is 1.4 thick, so 0.7 -
        // Drop is its upper face, and because the offset follows the chair's tilt, the panda
        // swings with it.
        return (PandaPose.Sitting with
        {
            LeftArm = new(55, 45),
            RightArm = new(55 + 95 * waving, 45 + 18 * waving * Wave(t, 14)),
            LeftLeg = new(62 + 22 * Wave(t, 7), 12),
            RightLeg = new(62 - 22 * Wave(t, 7), 12),
            Head = (-6, -24 * Wave(t) * (1 - waving), 8 * waving),
            Eyes = waving > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = waving,
        }).On(Riding(t).Moved(y: 0.7 - Drop, z: 1));
    }

    protected override Parts Assemble()
    {
        Model chair = new(Chair), lower = new(Wheel) { Position = Low }, upper = new(Wheel) { Position = High };
        // Where the chair hangs until Play moves it. Idle changes its rotation and leaves the
        // position alone.
        chair.Position = OnCable(0.2f);
        return new Parts(new Model(Pylons).Holding(chair, lower, upper))
        {
            Joints = [chair, lower, upper],
            Idle = t => chair.Turn(x: 3 * Wave(t, 2), z: 1.5f * Wave(t, 3)),
            Play = t =>
            {
                Riding(t).Put(chair);
                // The wheels make one full turn on the way up and, as Climbed falls again, turn
                // back on the way down.
                lower.Turn(z: 360 * Climbed(t));
                upper.Turn(z: 360 * Climbed(t));
            },
        };
    }

    private static float Climbed(float t) => Keys(t, (0.04, 0), (0.42, 1), (0.62, 1), (0.98, 0));

    /// <summary>
    /// Keeps the ride between 0.27 and 0.75 of the way, clear of both pylons. That is from about
    /// (6.7, 34.6) to (-7.25, 39.85) in x and y.
    /// </summary>
    private static Vector3 OnCable(float climbed) => Vector3.Lerp(Low, High, 0.27f + 0.48f * climbed) + Vector3.UnitY * 2.6f;

    /// <summary>
    /// The steady -3 about x is a slight tilt on which the swinging is added.
    /// </summary>
    private static Spot Riding(float t) => new Spot(OnCable(Climbed(t)), Quaternion.Identity).Turned(x: 3 * Wave(t, 3) - 3, z: 3 * Wave(t, 4));

    private static void Pylons(Clay clay)
    {
        clay.SnowShadow((2, 0, 0), 17, 9);
        clay.Snowdrift((-9, 0, -7), (10.5, 5, 10));
        for (var plank = 0; plank < 5; plank++)
            clay.Block(Wood.Darker(plank % 2 * 0.1f), (1 + plank * 3, 0.7, 3), (2.9, 1.4, 11));
        clay.Camellia((15, 0, 9), 3);
        clay.SnowyPine((-4, 0, -15), 24);
        foreach (var hub in (ReadOnlySpan<Vector3>)[Low, High])
        {
            // Each pylon stands on the ground 7 behind its wheel, which leaves room for the chair
            // to pass in front.
            using var _ = clay.At(hub with { Y = 0, Z = hub.Z - 7 });
            clay.Mirrored(() => clay.Rod(Bark, (2.3, 0, 0), (0.8, hub.Y + 4, 0), 0.75));
            // The braces zigzag: each starts at the height and on the side where the last one
            // ended.
            for (var y = 3; y < hub.Y; y += 4)
                clay.Rod(Wood, (Lean(y), y, 0), (Lean(y + 4), y + 4, 0), 0.42);
            clay.Rod(Slate, (0, hub.Y, 0), (0, hub.Y, 7), 0.6);
            clay.Block(Coral, (0, hub.Y + 4, 0), (5.6, 1.3, 4.4));
            clay.SnowCap((0, hub.Y + 4.8, 0), (2.8, 1.7, 2.2));

            // Follows the line of the legs, from 2.3 at the ground to 0.8 at hub.Y + 4. The sign
            // flips at each step of 4, since y % 8 is 3 and 7 in turn.
            double Lean(int y) => (2.3 - 1.5 * y / (hub.Y + 4)) * (y % 8 == 3 ? 1 : -1);
        }

        clay.Rod(Charcoal, Low + Vector3.UnitY * 2.6f, High + Vector3.UnitY * 2.6f, 0.28);
        clay.Rod(Biscuit, Low - Vector3.UnitZ * 7, High - Vector3.UnitZ * 7, 0.2);
        for (var i = 1; i < 9; i++)
        {
            // Pennants hang under the thin line at the back. Their upper edge slopes by about the
            // same amount as the line, so they seem tied to it.
            var at = Vector3.Lerp(Low, High, i / 9f) - new Vector3(0, 1.2f, 7);
            clay.Slab(i % 3 == 0 ? Gold : i % 3 == 1 ? Coral : Teal, at, [(-1.4, 1.5), (0, -2), (1.4, 0.5)], 0.3);
        }

        // Two pairs of skis: the blue ones lean towards each other and cross, the gold ones stand
        // almost upright. The drift drawn at the end covers their feet.
        foreach (var (x, lean) in (ReadOnlySpan<(double, double)>)[(-15, -16), (-11.5, 16), (-7.6, 3), (-5.4, -4)])
        {
            using var _ = clay.At((x, 0, 13 + x * 0.2), (-6, 0, lean));
            clay.Slab(x < -10 ? Blue : Gold, (0, 6, 0), [(-0.8, -6), (0.8, -6), (0.9, 4.4), (0.6, 5.8), (0, 6.6), (-0.6, 5.8), (-0.9, 4.4)], 0.5);
            clay.Block(Cream, (0, 8.6, 0), (1.8, 1, 0.6));
            clay.Block(Charcoal, (0, 4, 0.4), (1.2, 1.4, 0.8));
        }

        clay.Snowdrift((-10, 0, 11), (8, 2, 4.5));
    }

    private static void Wheel(Clay clay)
    {
        // Stands the ring up to face along z, which is the axis that Play turns it about.
        using var _ = clay.At(0, (90, 0, 0));
        clay.Ring(Gold, 0, 2.5, 0.55);
        clay.Around(3, _ => clay.Rod(Amber, 0, (0, 0, 2.4), 0.38));
        clay.Ball(Cherry, 0, 0.9);
    }

    private static void Chair(Clay clay)
    {
        clay.Ball(Cherry, 0, (1.3, 0.9, 0.9));
        // The origin is where the chair grips the cable, so turning the model makes it swing from
        // there. The bar bends backwards to pass behind the rider.
        clay.Tube(Slate, 0.45, [0, (0, -1.5, -3), (0, -5, -5.4), (0, -12, -5.4), (0, -Drop, -4.4)]);
        clay.Block(Coral, (0, -Drop, 0), (13, 1.4, 8), rounding: 0.7);
        // Slats 2 high at a spacing of 2.3 leave gaps of 0.3 in the back rest.
        for (var slat = 0; slat < 3; slat++)
            clay.Block(slat == 1 ? Cream : Coral, (0, 2.6 + slat * 2.3 - Drop, -4), (13, 2, 0.9));
        clay.Mirrored(() => clay.Tube(Gold, 0.42, [(6.4, 4.6 - Drop, -4), (6.6, 4.4 - Drop, 2), (6.4, -Drop, 3.2)]));
    }
}

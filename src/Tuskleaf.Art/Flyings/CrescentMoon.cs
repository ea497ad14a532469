/*
 * Models the moon, its hanging star and its trail of stardust. Spine gives the curve of the
 * crescent and Surface wraps a tapering skin round it; Moon places the craters and the face
 * through Surface as well, so they stay on the skin when the shape changes. Assemble hangs the
 * star at Spine(1), and Fly swings it there while the base class applies Drift to moon and rider
 * alike.
 */
namespace Tuskleaf.Art;

/// <summary>A drowsy moon that rocks like a cradle, with a star hung from its horn.</summary>
internal sealed class CrescentMoon() : FlyingDesign("crescentMoon", round: 4.2f)
{
    private const double Middle = 14;

    private static readonly Colour Moonlight = Gold.Lighter(0.3f);

    public override float BestSide => -8;

    /// <summary>
    /// Raised by Middle, turned, then lowered again, so that the rocking pivots 14 above the
    /// origin, near the moon's centre, and not at the rider's seat.
    /// </summary>
    protected override Spot Drift(float t) => Spot.At(0, Middle + Wave(t, 2) * 0.6, 0).Turned(z: 7 * Wave(t)).Moved(y: -Middle);

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        LeftArm = new(15, 42),
        RightArm = new(130, 62 + 8 * Wave(t, 2)),
        LeftLeg = new(58 + 16 * Wave(t, 2), 10),
        RightLeg = new(58 - 16 * Wave(t, 2), 10),
        Head = (-8, 14 + 8 * Wave(t), 6),
        Mouth = 0.4 * Wave(t),
    }).On(Spot.At(2, 3.2, 1.6));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var star = new Model(static clay =>
        {
            using var shine = clay.Glowing(0.8);
            clay.Rod(Cream, 0, (0, -3, 0), 0.15);
            clay.Slab(Water.Lighter(0.3f), (0, -4.6, 0), Cutouts.Star(2.4), 1.3);
        })
        { Position = Spine(1) };
        var stardust = new Slipstream(6, (0, 4, -4), (0, 8, -22), 16, static clay =>
        {
            using (clay.Glowing())
                clay.Slab(Cream, 0, Cutouts.Star(1.6, points: 4, waist: 0.4), 0.7);
        });
        return (new Model(Moon).Holding(star, stardust), Fly, [star]);

        void Fly(float t)
        {
            star.Turn(y: 30 * Wave(t), z: -14 * Wave(t, shift: -0.1f));
            stardust.Flow(t);
        }
    }

    /// <summary>Along the middle of the crescent, from the lower horn round by −x to the upper.</summary>
    private static Xyz Spine(double along)
    {
        // Degrees are divided by 180 because SinCosPi multiplies by pi. Along 0 lies at -12
        // degrees and along 1 at -298, which is the same as 62, so the upper horn ends near (8.8,
        // 29.1).
        var (sin, cos) = double.SinCosPi((-12 - 286 * along) / 180);
        return (2 + 14.5 * cos, Middle + 1 + 16 * sin, 0);
    }

    private static Xyz Surface(double turn, double along)
    {
        // A turn of 0 faces away from the crescent's centre, 0.25 faces +z and 0.75 faces −z.
        var (spine, (sin, cos)) = ((Vector3)Spine(along), float.SinCosPi(2 * (float)turn));
        var outward = Vector3.Normalize(spine - new Vector3(2, (float)Middle + 1, 0));
        // The girth is 0 at both horns and widest, 5.6, at about 0.44 along. Max guards against a
        // sine that rounds to just below zero, which Pow would turn into NaN.
        var girth = 5.6 * Math.Pow(Math.Max(0, double.SinPi(Math.Pow(along, 0.85))), 0.85);
        return spine + (outward * cos + Vector3.UnitZ * sin * 0.8f) * (float)girth;
    }

    private static void Moon(Clay clay)
    {
        using var shine = clay.Glowing(0.55);
        clay.Drape(Moonlight, 14, 32, Surface);
        // Each is turn, along and size. Turns near 0.2 lie on the side with the face, those near
        // 0.75 on the far side.
        var craters = new[] { (0.18, 0.24, 1.2), (0.25, 0.74, 0.9), (0.2, 0.67, 0.6), (0.75, 0.5, 1.7), (0.78, 0.3, 1.2), (0.72, 0.68, 1) };
        foreach (var (turn, along, size) in craters)
            clay.Ball(Gold.Mixed(Amber, 0.4f), Surface(turn, along), (size, size, 0.35));
        clay.Tube(Ink, 0.26, [Surface(0.21, 0.57), Surface(0.255, 0.556), Surface(0.3, 0.57)]);
        clay.Tube(Ink, 0.22, [Surface(0.27, 0.475), Surface(0.32, 0.455), Surface(0.38, 0.455)]);
        clay.Ball(Pink, Surface(0.21, 0.51), (1.4, 1, 0.45));
    }
}

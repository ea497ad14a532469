/*
 * Holds the fixed positions that the ground, waters and village are built from, and answers two
 * questions about a place. Room measures how far it is from the nearest obstacle and is negative
 * inside one: at the centre of a plot it is -18 or less. HidesNothing tests whether it stands in
 * front of a landmark, towards larger z. Other classes pick entries by index, so the order of
 * Pools, Cabins and Paths matters.
 */
namespace Tuskleaf.Art;

/// <summary>Where everything at the springs lies, so that the pines and drifts can keep out of the way.</summary>
internal static class SpringsMap
{
    public const float Horizon = -246;

    public static readonly Spot[] Plots =
    [
        Spot.At(4, 0, 14), Spot.At(-16, 0, -41).Turned(y: 10), Spot.At(31, 0, 75), Spot.At(25, 0, -42), Spot.At(-21, 0, 77),
        Spot.At(-32, 0, 14), Spot.At(39, 0, 14).Turned(y: -10), Spot.At(39, 0, -96).Turned(y: -8), Spot.At(-30, 0, -94).Turned(y: 6),
        Spot.At(5, 0, -97),
    ];

    public static readonly Vector3 Inn = new(-20, 0, -176), Falls = new(48, 0, -160), Bridge = new(3, 0, 119);

    public static readonly Spot[] Cabins =
        [Spot.At(-88, 0, -48).Turned(y: 24), Spot.At(108, 0, 34).Turned(y: -24), Spot.At(62, 0, 186).Turned(y: -18)];

    /// <summary>
    /// Width and Depth are measured from the centre: SpringsWaters sets its rocks that far out on
    /// each side.
    /// </summary>
    public static readonly (Vector3 At, float Width, float Depth)[] Pools =
        [(new(28, 0, -138), 36, 15), (new(-84, 0, 62), 19, 15), (new(-42, 0, 172), 24, 17)];

    public static readonly Trail Creek =
        new((56, -138), (84, -120), (74, -70), (88, -20), (70, 40), (76, 96), (40, 122), (3, 118), (-36, 114), (-80, 128), (-160, 112));

    public static readonly Trail[] Paths =
    [
        new((-6, 290), (0, 225), (18, 176), (3, 142), (3, 100), (5, 56), (-8, 41), (-44, 44), (-64, 20), (-68, -50), (-56, -110),
            (-46, -150), (-20, -158)),
        new((4.4f, 62), (9, 46), (30, 40), (56, 44), (64, 10), (50, -16), (4, -12), (-40, -16), (-80, -30)),
        new((4, -13), (5, -50), (2, -72), (-30, -68), (-63, -76)),
        new((5, -52), (8, -72), (36, -70), (66, -74), (68, -40), (56, -10)),
        new((12, 190), (34, 208), (58, 200)),
    ];

    /// <summary>
    /// Static fields are filled in the order written, so this must stay below Inn, Falls, Bridge,
    /// Cabins and Pools, which it reads.
    /// </summary>
    private static readonly (Vector3 At, float Radius)[] Landmarks =
    [
        (Inn, 36), (Falls, 24), (Bridge, 16), .. Cabins.Select(static cabin => (cabin.Position, 19f)),
        .. Pools.Select(static pool => (pool.At, pool.Width + 3)),
    ];

    /// <summary>How far it is from a place to the nearest path, water, plot or building.</summary>
    public static float Room(Vector3 place) => Landmarks.Concat(Plots.Select(static plot => (At: plot.Position, Radius: 18f)))
        .Select(taken => Vector3.Distance(taken.At, place) - taken.Radius)
        .Concat(Paths.Select(path => path.DistanceTo(place) - 4))
        .Append(Creek.DistanceTo(place) - 9)
        .Min();

    /// <summary>Whether a tree that stood there would be in front of nothing worth seeing.</summary>
    public static bool HidesNothing(Vector3 place) =>
        (Math.Abs(place.X - 4) > 66 || place.Z is < -170 or > 170)
        && !Landmarks.Any(landmark => Math.Abs(place.X - landmark.At.X) < landmark.Radius && place.Z - landmark.At.Z is > 0 and < 64);
}

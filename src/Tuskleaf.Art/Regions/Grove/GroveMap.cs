namespace Tuskleaf.Art;

/// <summary>Where everything in the grove lies, so that what grows wild can keep out of the way.</summary>
internal static class GroveMap
{
    public static readonly Spot[] Plots =
    [
        Spot.At(4, 0, 18), Spot.At(-17, 0, -39).Turned(y: 12), Spot.At(28, 0, 74), Spot.At(26, 0, -43).Turned(y: -8), Spot.At(-20, 0, 76),
        Spot.At(-31, 0, 17), Spot.At(39, 0, 22).Turned(y: -10), Spot.At(39, 0, -97), Spot.At(-31, 0, -98).Turned(y: 10), Spot.At(4, 0, -102),
    ];

    public static readonly Vector3 Bridge = new(4, 0, 114), Pool = new(84, 0, -150), Gate = new(-82, 0, -66), Pagoda = new(-52, 0, -196);
    public static readonly Vector3 Hives = new(-80, 0, 30), Burrow = new(50, 0, 160);

    public static readonly Trail Brook =
        new((84, -150), (78, -100), (96, -45), (80, 15), (86, 70), (56, 114), (4, 115), (-40, 112), (-80, 138), (-160, 120));

    public static readonly Trail[] Paths =
    [
        new((30, Scatter.Near), (4, 215), (22, 170), (12, 134), (0, 102), (6, 80), (5, 58), (-8, 44), (-45, 48),
            (-66, 10), (-60, -30), (-82, -45), (-82, -85), (-90, -130), (-54, -160), (-52, -186)),
        new((5, 62), (8, 50), (24, 46), (52, 52), (70, 44)),
        new((-62, -26), (-52, -66), (-20, -72), (4, -68), (34, -73), (68, -64)),
    ];

    public static readonly Trail SteppingStones = new((-14, 36), (-15, 14), (-10, -6), (5, -16), (3, -40), (5, -64));

    private static readonly (Vector3 At, float Radius)[] Landmarks = [(Bridge, 18), (Pool, 32), (Gate, 22), (Pagoda, 22), (Hives, 15), (Burrow, 13)];

    /// <summary>How far a place is inside the forest; below 0 it is out in the clearing.</summary>
    public static float Wildness(Vector3 place)
    {
        var (across, along) = (Math.Abs(place.X - 4), Math.Max(-124 - place.Z, place.Z - 252));
        return Math.Max(across - 110, along + Math.Max(0, across - 40) * 0.25f) + 4 * MathF.Sin(place.X * 0.09f + place.Z * 0.05f);
    }

    /// <summary>How far it is from a place to the nearest path, water, plot or landmark.</summary>
    public static float Room(Vector3 place) => Paths.Select(path => path.DistanceTo(place) - 5)
        .Concat(Plots.Select(plot => Vector3.Distance(plot.Position, place) - 16))
        .Concat(Landmarks.Select(landmark => Vector3.Distance(landmark.At, place) - landmark.Radius))
        .Append(Brook.DistanceTo(place) - 11)
        .Append(SteppingStones.DistanceTo(place) - 3)
        .Min();

    /// <summary>Whether something tall, standing there, would be in front of a landmark.</summary>
    public static bool Screens(Vector3 place) =>
        Landmarks.Any(landmark => Math.Abs(place.X - landmark.At.X) < landmark.Radius * 0.8f && place.Z - landmark.At.Z is > 0 and < 80);
}

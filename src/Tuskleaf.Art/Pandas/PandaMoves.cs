using static Tuskleaf.Art.PandaPose;

namespace Tuskleaf.Art;

/// <summary>Every move of the pandas: their own, and those that each furniture and flying brings.</summary>
public static class PandaMoves
{
    public const string Seat = "seat";

    /// <summary>Food is put away after one pass of an eating clip, so that pass has to outlast any play.</summary>
    private const float MealSeconds = 60;

    public static IReadOnlyList<PandaMove> Own { get; } =
    [
        new(Seat, 4, Idling),
        new("backSeat", 4, static t => (Idling(t) with { Head = (0, Keys(t, (0.2, 0), (0.4, 75), (0.7, 75), (0.9, 0)), 0) }).On(Spot.Origin.Turned(y: 165))),
        new("down", 4, static t => (OnBelly with { Head = (-66, 0, 8 * Wave(t)), LeftLeg = new(-25 * Hop(t, 4), 22), RightLeg = new(-25 * Hop(t + 0.125f, 4), 22) })
            .On(Spot.Origin.Turned(y: -24))),
        new("stretching", 3.6f, Stretching),
        new("wave", 1.6f, static t => (Sitting with { RightArm = new(150, 48 + 20 * Wave(t, 2)), Head = (0, 0, 8 + 3 * Wave(t)), Eyes = Eyes.Smiling, Mouth = 0.8 })),
        new("cheer", 1.1f, static t => (Standing with { Arms = new(160, 42 + 14 * Hop(t, 2)), Eyes = Eyes.Smiling, Mouth = 1, Stretch = 0.1 * Hop(t, 2) - 0.05 })
            .Leaning(z: 7 * Wave(t)).On(Spot.At(0, 2.2 * Hop(t, 2), 0))),
    ];

    public static IReadOnlyList<PandaMove> All => field ??=
    [
        .. Own,
        .. Regions.Furniture.Select(static design => design.Move.Name.StartsWith("eat", StringComparison.Ordinal) ? design.Move.Lasting(MealSeconds) : design.Move),
        .. Flyings.All.Select(static design => design.Move),
    ];

    /// <summary>Sitting with food in the right paw, taking bites; the start of every eating move.</summary>
    public static PandaPose Eating(float t)
    {
        var lifted = Keys(t, (0, 0), (0.15, 1), (0.5, 1), (0.65, 0));
        return Sitting with
        {
            RightArm = new(72 + 30 * lifted, -8 - 14 * lifted),
            LeftArm = new(50, -5),
            Head = (5 * lifted + 2 * Wave(t, 8), 0, 5 * Wave(t) * (1 - lifted)),
            Eyes = t > 0.55f ? Eyes.Smiling : Eyes.Open,
            Mouth = Hop(t, 8) * (0.35 + 0.65 * lifted),
        };
    }

    private static PandaPose Idling(float t) => Sitting.Leaning(z: 2 * Wave(t)) with
    {
        Head = (0, 12 * Wave(t), 5 * Wave(t, shift: 0.2f)),
        LeftLeg = new(88, 24 + 5 * Wave(t, 2)),
        RightLeg = new(88, 24 - 5 * Wave(t, 2)),
    };

    private static PandaPose Stretching(float t)
    {
        var reach = Keys(t, (0.05, 0), (0.3, 1), (0.7, 1), (0.92, 0));
        return Sitting.Leaning(-6 * reach, 0, 10 * reach * Wave(t, 2)) with
        {
            Arms = new(25 + 140 * reach, 24 + 18 * reach),
            Head = (-14 * reach, 0, 0),
            Eyes = reach > 0.4f ? Eyes.Asleep : Eyes.Open,
            Mouth = reach,
            Stretch = 0.09 * reach,
        };
    }
}

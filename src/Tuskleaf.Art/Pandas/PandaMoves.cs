namespace Tuskleaf.Art;

/// <summary>Every move of the pandas: their own, and those that each furniture and flying brings.</summary>
public static partial class PandaMoves
{
    public const string Seat = "seat";

    /// <summary>Food is put away after one pass of an eating clip, so that pass has to outlast any play.</summary>
    private const float MealSeconds = 60;

    public static IReadOnlyList<PandaMove> Own { get; } =
    [
        new(Seat, 6, Idling),
        new("backSeat", 5, Peeping),
        new("down", 6, Lounging),
        new("stretching", 4, Stretching),
        new("wave", 1.6f, Waving),
        new("cheer", 1.1f, Cheering),
    ];

    public static IReadOnlyList<PandaMove> All => field ??=
    [
        .. Own,
        .. Regions.Furniture.Select(static design => design.Move)
            .Select(static move => move.Name.StartsWith("eat", StringComparison.Ordinal) ? move.Lasting(MealSeconds) : move),
        .. Flyings.All.Select(static design => design.Move),
    ];
}

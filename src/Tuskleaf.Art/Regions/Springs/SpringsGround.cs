/*
 * Lays out the snowy land as five models, each shaped by its own method. Field is flat and only
 * tinted, so paths, prints and stones are layered above it by small steps in height. Woods and
 * Litter take scattered places and ask SpringsMap how much room each has, and Woods also whether a
 * tree there would hide something. A place's luck value then helps to choose what stands there.
 */
using static Tuskleaf.Art.SpringsMap;
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>The snowfield: its paths, its drifts and pines, and the peaks beyond.</summary>
internal static class SpringsGround
{
    public static Node Build() => new Node().Holding(new Model(Field), new Model(Walks), new Model(Woods), new Model(Litter), new Model(Peaks));

    private static void Field(Clay clay) => clay.Grid(14, 24, static (column, row) =>
    {
        var place = new Vector3(column * 23 - 161, 0, float.Lerp(290, Horizon, row / 24f));
        var swell = MathF.Sin(place.X * 0.06f + 2 * MathF.Sin(place.Z * 0.03f)) * MathF.Sin(place.Z * 0.075f);
        return (place, Vector3.UnitY, Snowfield.Mixed(swell > 0 ? Snow : SnowShade, Math.Abs(swell) * 0.24f));
    });

    private static void Walks(Clay clay)
    {
        foreach (var path in Paths)
            path.Paint(clay, Snow.Mixed(Snowfield, 0.25f), 0.04, 5.6);
        // Borders lie at 0.04 and middles at 0.08, so no border covers a middle where paths cross.
        foreach (var path in Paths)
            path.Paint(clay, SnowShade.Mixed(Snowfield, 0.3f), 0.08, 4.2);

        using var coarse = clay.Fine(0.7);
        foreach (var (index, step) in Paths[0].Every(7).Index())
        {
            var at = step.Moved(index % 2 - 0.5).Position;
            clay.Patch(Basalt, at + new Vector3(0, 0.11f, 0.6f), 2.8, 2.5);
            clay.Patch(Stone.Mixed(Biscuit, 0.3f + index % 3 * 0.2f), at with { Y = 0.15f }, 2.8, 2.5);
        }

        // Numbering runs on across the joined paths, and its parity puts the prints 1.4 to either
        // side in turn. The first three steps of each path are left out.
        foreach (var (index, step) in Paths.Skip(1).SelectMany(static path => path.Every(7).Skip(3)).Index())
        {
            using var _ = clay.At(step.Moved(index % 2 * 2.8 - 1.4, 0.11).Position, Angles.Of(step.Rotation));
            clay.PawMark(SnowShade.Mixed(Night, 0.16f));
        }
    }

    private static void Woods(Clay clay)
    {
        foreach (var (at, luck) in Scatter.Over(21, 28).Where(static tree => tree.At.Z > Horizon + 8 && Room(tree.At) > 5 && HidesNothing(tree.At)))
        {
            if (luck < 0.14f)
                clay.SnowyRock(at, (6, 5, 5), luck);
            else
                clay.SnowyPine(at, 22 + 17 * luck, 0.45f * Between(at.Z, -170, Horizon));
            clay.SnowShadow(at, 12, 9);
        }

        // These skip the tests above. HidesNothing would refuse each one, as they are within 66 of
        // x 4 and between -170 and 170 in z.
        ReadOnlySpan<(double, double, double)> planted = [(-51, 94, 24), (-44, 103, 15), (61, 78, 22), (53, -38, 22), (-48, -40, 22)];
        foreach (var (x, z, height) in planted)
        {
            clay.SnowyPine((x, 0, z), height);
            clay.SnowShadow((x, 0, z), height * 0.4, height * 0.3);
        }
    }

    private static void Litter(Clay clay)
    {
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-9, 101), (15, 104), (-20, -132), (-40, -134)])
            clay.Camellia((x, 0, z), 3.5);
        foreach (var (index, (at, luck)) in Scatter.Over(14, 18).Where(static thing => thing.At.Z > -200).Index())
        {
            var room = Room(at);
            // Drifts come first, as they spread widest and need more room than 6. Of the rest,
            // places with room under 1.5 stay empty, and luck decides the others: 0.3 gives a
            // tuft, 0.7 a glint.
            if (room > 6 && index % 3 == 0)
                clay.Snowdrift(at, (6 + 4 * luck, 2 + 2 * luck, 6));
            else if (room < 1.5f)
                continue;
            else if (luck < 0.06f)
                clay.Camellia(at, 3.2 + 10 * luck);
            else if (luck < 0.1f)
                clay.SnowyRock(at, (2.6, 2, 2.2), 0.2f);
            else if (luck < 0.4f)
                clay.Tuft(index % 2 == 0 ? Tan : Fir.Lighter(0.2f), at, 3.6);
            else
                Glint(clay, at, 0.7 + luck * 0.7);
        }
    }

    private static void Glint(Clay clay, Vector3 at, double radius)
    {
        using var _ = clay.At(at);
        // Row 0 alternates between the full radius and 0.3 of it, and row 1 shrinks to the centre,
        // giving a star with four points.
        clay.Grid(8, 1, (side, row) =>
            (Circle.At(side / 8f, radius * (1 - row) * (side % 2 == 0 ? 1 : 0.3), 0.1) * new Vector3(1, 1, 1.7f), Vector3.UnitY, White));
    }

    /// <summary>The sky is laid on the ground behind the peaks: the camera never looks up.</summary>
    private static void Peaks(Clay clay)
    {
        clay.Grid(1, 2, static (column, row) =>
            (new Vector3(column * 324 - 162, 0, Horizon - row * 38), Vector3.UnitY, row == 0 ? Sand : row == 1 ? Pink.Lighter(0.3f) : Lilac));
        clay.Haze(Cream, (58, 0.5, -284), 30, isFlat: true);
        for (var i = 0; i < 9; i++)
        {
            using var _ = clay.At((i * 39 - 156, 0, Horizon - i % 2 * 5), scale: (1, 0.72 + i * 5 % 4 * 0.13, 0.4));
            var rock = Blue.Mixed(Lilac, 0.5f).Lighter(i % 2 * 0.25f);
            clay.Lathe(rock, 0, [(33, 0), (19, 14), (6, 31)], sweep: 220);
            clay.SnowSheet(20, 3, static (u, v) =>
            {
                // With 20 columns the cosine lands on 1 and -1 in turn, so the hem of the snow
                // zigzags between heights 20 and 14. At v 1 the radius is 0, which closes the top.
                var up = double.Lerp(17 + 3 * float.CosPi(20 * u), 35, Math.Min(1, v * 1.4));
                return Circle.At(u, v < 1 ? 32 - up * 0.8 : 0, up + v);
            });
        }
    }
}

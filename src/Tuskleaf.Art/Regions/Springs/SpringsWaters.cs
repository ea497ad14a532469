/*
 * Builds the pools, stream and falls as still models and moves steam, bathers and eddies over them
 * in one loop. Water and Cascade shape the still parts from the places in SpringsMap. Build makes
 * the moving models once, and the clip's callback then only changes them as t runs from 0 to 1.
 * The painted layers rely on small differences in height to cover one another.
 */
using static Tuskleaf.Art.SpringsMap;
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>The wild pools, the falls that feed them and the stream that drains them, with their steam and their bathers.</summary>
internal static class SpringsWaters
{
    private const int Eddies = 22;

    private static readonly Mesh Bather = new(Capybara);
    private static readonly Mesh Eddy = new(static clay => clay.Patch(White.Faded(0.7f), 0, 0.45, 3));

    public static Node Build()
    {
        Vapour[] steam =
        [
            .. Pools.Select(static pool =>
                new Vapour(10, curls: true) { Position = pool.At with { Y = 4 }, Spread = pool.Width * 0.7f, Radius = 6, Height = 20 }),
            new(5) { Position = Falls + new Vector3(0, 4, 14), Spread = 8, Radius = 8, Height = 26 },
            new(5, curls: true) { Position = Bridge + new Vector3(-30, 3, -3), Spread = 16, Radius = 5 },
            new(5, curls: true) { Position = Bridge + new Vector3(32, 3, -2), Spread = 16, Radius = 5 },
        ];
        Model[] bathers = [Bathing(0, 8, 0), Bathing(1, -3, 0), Bathing(2, -7, -2), Bathing(2, 7, 4).Scaled(0.7f)];
        Model[] eddies = [.. Enumerable.Range(0, Eddies).Select(static _ => new Model(Eddy))];
        var simmer = Clip.Loop("simmer", 8, t =>
        {
            for (var i = 0; i < steam.Length; i++)
                steam[i].Rise(t + i * 0.37f);
            for (var i = 0; i < bathers.Length; i++)
            {
                bathers[i].Move(y: 0.35f * Wave(t, 2, i * 0.3f));
                bathers[i].Turn(y: 14 * Wave(t, shift: i * 0.4f));
            }

            for (var i = 0; i < Eddies; i++)
            {
                // Each eddy lives twice in a loop and drifts over its own stretch of the stream.
                // For i 5 at t 0.25, 0.5 + 1.9 = 2.4 leaves an age of 0.4, so it is at 5.4 / 22 =
                // 0.245 of the way. Hop shrinks it at both ends of its age, which hides the jump
                // back.
                var age = (2 * t + i * 0.38f) % 1;
                Creek.At((i + age) / Eddies).Moved(i % 3 * 2.4 - 2.4, 0.5).Put(eddies[i].Scaled(Hop(age)));
            }
        });
        return new Node().Holding(new Model(Water), new Model(Cascade)).Holding([.. bathers, .. eddies, .. steam])
            .Carrying(Animator.Playing(simmer, bathers));
    }

    /// <summary>
    /// The pool is an index into Pools. The turn depends on the sign of x, so bathers on either
    /// side of the centre face opposite ways.
    /// </summary>
    private static Model Bathing(int pool, float x, float z) =>
        new Model(Bather) { Position = Pools[pool].At + new Vector3(x, 0, z) }.Turned(y: x < 0 ? 35 : -35);

    private static void Water(Clay clay)
    {
        var deep = SpringWater.Mixed(Teal, 0.4f);
        Creek.Paint(clay, Snow, 0.18, 10, Snow);
        Creek.Paint(clay, SpringWater.Lighter(0.3f), 0.24, 7, deep);
        // Stones keep the number they had before those near the bridge are dropped, so the rest
        // stay on their own sides, at -7.5 or 7.5.
        foreach (var (index, place) in Creek.Every(19).Skip(2).Index().Where(static place => Vector3.Distance(place.Item.Position, Bridge) > 12))
            clay.SnowyRock(place.Moved(index % 2 * 15 - 7.5).Position, (2.6 + index % 3 * 0.7, 2 + index % 3 * 0.5, 2.6), index % 4 * 0.08f);

        foreach (var (at, width, depth) in Pools)
        {
            // The snow rim at 0.2 is below the stream at 0.24, and the pool at 0.3 is above it, so
            // the stream cuts through the rim and ends under the pool.
            clay.Patch(Snow, at with { Y = 0.2f }, width + 5, depth + 5, wobble: 0.05);
            clay.Patch(SpringWater.Lighter(0.3f), at with { Y = 0.3f }, width, depth, deep);
            var rocks = (int)((width + depth) * 0.48f);
            for (var i = 0; i < rocks; i++)
            {
                var place = at + Circle.At((float)i / rocks, 1, 0) * new Vector3(width, 0, depth);
                var size = 3.1 + i * 7 % 3 * 0.5;
                // Leaves a gap in the ring of rocks where the stream passes. Rocks behind the
                // centre, at smaller z, are taller than those in front.
                if (Creek.DistanceTo(place) > 6)
                    clay.SnowyRock(place, (size + 0.4, place.Z < at.Z ? size + 0.6 : size - 0.8, size), i % 3 * 0.1f);
            }
        }
    }

    private static void Cascade(Clay clay)
    {
        using var _ = clay.At(Falls);
        foreach (var (z, radius, height) in (ReadOnlySpan<(double, double, double)>)[(-12, 11, 17), (-2, 14, 8)])
        {
            clay.Drum(Basalt.Lighter(0.15f), (0, 0, z), radius + 1.5, height, radius, rounding: 0.8);
            clay.Patch(SpringWater.Lighter(0.4f), (0, height + 0.1, z), radius - 1.4, radius - 1.4, SpringWater);
            clay.Mirrored(() => clay.SnowyRock((radius + 1, height * 0.4, z + 3), (6, height * 0.6 + 2, 6)));
            using var bright = clay.Glowing(0.7);
            clay.Lathe(SpringWater.Lighter(0.55f), (0, 0, z),
                [(radius + 2.4, 0), (radius + 1.2, height - 1), (radius, height + 0.2), (radius - 2, height + 0.2)], sweep: 46);
            // Foam for the upper tier, 17 high, lies at 8, the top of the lower tier; for the
            // lower tier it lies near the ground.
            for (var i = -2; i <= 2; i++)
                clay.Dome(White, (i * 2.3, height > 10 ? 8 : 0.3, z + radius + 2 - i * i * 0.2), 1.6 + i % 2 * 0.3);
        }

        clay.SnowyRock((0, 10, -24), (12, 15, 7));
    }

    private static void Capybara(Clay clay)
    {
        using var coarse = clay.Fine(0.8);
        var fur = Wood.Mixed(Bark, 0.35f);
        // The ring of pale water is part of the mesh, so it bobs and turns with the body.
        clay.Patch(SpringWater.Lighter(0.6f), (0, 0.75, -1), 4.6, 6);
        clay.Dome(fur, (0, 0, -2), (3.5, 3.4, 4.4));
        clay.Rod(fur, (0, 3.4, 0.6), (0, 3.9, 3.1), 2.3, 1.9);
        clay.Ball(Bark.Darker(0.3f), (0, 4.3, 4.5), (1.3, 1, 0.6));
        clay.Citrus(Orange, (0, 6.4, 1), 1.4);
        clay.Mirrored(() =>
        {
            clay.Dome(Bark, (1.7, 5.1, -0.4), (0.7, 1.1, 0.5));
            clay.Rod(Ink, (2.1, 4.7, 1.4), (2, 4.8, 2.4), 0.22);
        });
    }
}

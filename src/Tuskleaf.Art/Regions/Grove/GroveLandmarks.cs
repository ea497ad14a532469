/*
 * Shapes the grove's landmarks: a moon gate, a pagoda, two beehives, a burrow and some lanterns.
 * The first three are built round their own origin inside a scope that Sculpt opens at their place
 * on GroveMap, while the burrow and lanterns are given in the grove's own coordinates.
 */
namespace Tuskleaf.Art;

/// <summary>What there is to find by looking round the edges of the grove.</summary>
internal static class GroveLandmarks
{
    public static void Sculpt(Clay clay)
    {
        using (clay.At(GroveMap.Gate))
            MoonGate(clay);
        using (clay.At(GroveMap.Pagoda))
            Pagoda(clay);
        using (clay.At(GroveMap.Hives))
            Hives(clay);
        clay.Dome(Leaf, GroveMap.Burrow, (9, 7, 7));
        clay.Dome(Bark.Darker(0.5f), GroveMap.Burrow + new Vector3(0, 0, 5.4f), (3.4, 4.2, 1.9));
        clay.Blossom(White, GroveMap.Burrow + new Vector3(3, 7, 1.5f), 1.8);
        clay.GardenLantern((-5, 0, 140), 0.85);
        clay.GardenLantern((68, 0, 34), 0.85);
        clay.GardenLantern((66, 0, -76), 0.85);
    }

    private static void MoonGate(Clay clay)
    {
        const int Steps = 24;
        const float HalfWidth = 19, Height = 24, Opening = 9.5f;
        var middle = new Vector3(0, 8.5f, 1.5f);
        clay.Shadow((1, 0, 3), 24, 7);
        clay.Grid(Steps, 1, (step, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * step / Steps);
            // The inner row is the round opening, and the outer row a circle of 40 that Clamp
            // presses flat against the wall's edges. Steps of 15 degrees include the diagonals:
            // step 3 reaches (28.3, 36.8) and is clamped to the corner (19, 24). A smaller radius
            // or another count of steps could cut the corners off.
            var point = middle + new Vector3(sin, cos, 0) * (row == 0 ? Opening : 40);
            return (Vector3.Clamp(point, new Vector3(-HalfWidth, -1, 0), new Vector3(HalfWidth, Height, 2)), Vector3.UnitZ, Cream);
        });
        clay.Ring(Stone, middle, Opening, 1.2, (90, 0, 0));
        for (var tile = -7; tile <= 7; tile++)
            clay.Rod(Teal.Lighter((tile & 1) * 0.18f), (tile * 2.7, Height + 1.6, 0), (tile * 2.8, Height - 0.4, 3.4), 1.4);
        clay.Rod(Teal.Darker(0.25f), (-20, Height + 2.8, -0.4), (20, Height + 2.8, -0.4), 1.1);
        clay.Mirrored(() =>
        {
            clay.Rod(Cherry, (HalfWidth, 0, 1.5), (HalfWidth, Height - 1, 1.5), 1.2);
            clay.LeafFan(Pine, (14.5, 0, 4), 85, 8, 5);
            clay.Ball(Coral, (14, 15, 4), (2.2, 2, 2.2));
            clay.Rod(Gold, (14, 11.4, 4), (14, 22, 4), 0.35);
        });
    }

    private static void Pagoda(Clay clay)
    {
        clay.Drum(Stone, 0, 15, 2.4);
        for (var storey = 0; storey < 3; storey++)
        {
            // Storeys start at 2.4, 19.4 and 34.4, at scales of 1, 0.82 and 0.64, so the foot of
            // each upper one is hidden in the roof below. The scope ends with each pass, so the
            // scales do not multiply.
            using var place = clay.At((0, 2.4 + storey * (18 - storey), 0), scale: 1 - storey * 0.18);
            using var coarse = clay.Fine(0.6);
            clay.Lathe(Cream, 0, [(9, 0), (9, 15)]);
            clay.Around(6, _ => clay.Rod(Cherry, (9, 0, 0), (9, 13, 0), 0.9));
            clay.Block(Cherry.Darker(0.3f), (0, 3.5, 8.8), (4.6, 7, 1));
            clay.Lathe(Teal, 0, [(14.6, 14), (15, 15.2), (15, 15.2), (11, 15.8), (6, 19), (0, 23)]);
            clay.Around(6, _ =>
            {
                clay.Rod(Teal.Darker(0.25f), (15.4, 15.8, 0), (6, 19, 0), 0.55);
                clay.Dome(Gold, (15.2, 12.6, 0), (0.9, 1.6, 0.9));
            });
        }

        // The last roof peaks at 34.4 + 23 * 0.64, about 49.1, so a spire that starts at 48 is
        // rooted in it.
        clay.Rod(Gold, (0, 48, 0), (0, 56, 0), 1.6, 0.3);
    }

    private static void Hives(Clay clay)
    {
        clay.Shadow((0, 0, 1), 13, 8);
        clay.Mirrored(() =>
        {
            clay.Drum(Bark, (5.5, 0, 0), 3.6, 3);
            // The radius shrinks by the square of the coil, 4.6, 4.34, 3.56 and 2.26, which rounds
            // the hive off at the top.
            for (var coil = 0; coil < 4; coil++)
                clay.Dome(Gold.Darker(coil % 2 * 0.12f), (5.5, 3.4 + coil * 1.9, 0), (4.6 - coil * coil * 0.26, 2.8, 4.6 - coil * coil * 0.26));
            clay.Dome(Ink, (5.5, 3.5, 4.2), (1.2, 1.6, 0.7));
        });
        // Odd flowers stand 4 further forward, on both sides alike, because & gives 1 for negative
        // odd numbers too.
        for (var i = -3; i <= 3; i++)
            GroveMeadow.Flower(clay, new Vector3(i * 3.6f, 0, 9 + (i & 1) * 4), i % 2 == 0 ? Lilac : White);
    }
}

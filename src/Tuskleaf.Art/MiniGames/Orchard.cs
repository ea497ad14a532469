/*
 * Sculpts an orchard seen from a pitch of 20 degrees and returns it as a view. The country is the
 * root and holds the lane, the trees, the clouds and the mill's sails; the butterfly has a node of
 * its own beside it. A single 24-second clip moves the clouds, sails and butterfly, and its
 * movements must end where they began for the loop to join up. Ground places what stands on the
 * grass by where it is seen, and Air does so for things at a chosen depth. Crown serves both the
 * small far trees and the two great ones.
 */
namespace Tuskleaf.Art;

/// <summary>The apple game's field: a lane under two great apple trees, with rolling hills behind its fence.</summary>
public static class Orchard
{
    private static readonly Viewpoint Eye = new(20);

    public static ModelView Build()
    {
        var (clouds, butterfly) = (new Model(Clouds), new Butterfly(Gold));
        // The same seen x as the mill's tower, but 6 nearer in depth, so the sails turn in front
        // of it.
        var sails = new Model(Sails) { Position = Eye.Air(24, 20.5, -34) };
        var breeze = Clip.Loop("breeze", 24, t =>
        {
            clouds.Move(x: 7 * Wave(t));
            // Two whole turns per loop, so the sails do not jump when it starts over.
            sails.Turn(z: -720 * t);
            // The remainder restarts the flight four times in the loop, once every 6 seconds.
            butterfly.Fly(t * 4 % 1, 6);
        });
        return Eye.View(
            new Model(Country).Holding(new Model(Lane), new Model(Trees), clouds, sails).Carrying(Animator.Playing(breeze, clouds, sails)),
            new Node { Position = Eye.Ground(-20, -34, 12) }.Scaled(1.3f).Holding(butterfly));
    }

    private static void Country(Clay clay)
    {
        using (clay.Glowing())
            clay.Pane(Cream, Eye.Air(0, 46, -120), 112, 110, Water.Mixed(Blue, 0.15f));
        using (clay.Glowing(0.7))
        {
            clay.Dome(Mint.Mixed(Teal, 0.2f), Eye.Air(-26, 0, -90), (46, 21, 12));
            clay.Dome(Mint, Eye.Air(36, 0, -70), (44, 16, 12));
            clay.Dome(Grass.Lighter(0.3f), Eye.Ground(-34, -1), (44, 11, 14));
            clay.Dome(Grass.Lighter(0.3f), Eye.Ground(40, -2), (36, 9, 14));
        }

        clay.Drum(Cream, Eye.Air(24, 9, -40), 4.2, 12, 2.9);
        clay.Cone(Coral, Eye.Air(24, 20, -40), 3.9, 5);
        Eye.Strip(clay, -98, 3, Leaf.Mixed(Grass, 0.45f), Grass.Lighter(0.3f), 0);
        foreach (var (x, y, size) in (ReadOnlySpan<(double, double, double)>)
            [(-30, -7, 4), (-13, -6, 4), (4, -5, 4), (36, -8, 4), (-22, -19, 6.5), (1, -18, 6), (24, -20, 6.5)])
        {
            using var _ = clay.At(Eye.Ground(x, y));
            clay.Shadow(0, size * 1.2, size * 1.1, 0.12);
            // The trunk reaches 1.2 sizes up and the crown is centred at 1.6, with its main ball
            // about 0.66 high either way, so the two overlap and no gap shows.
            clay.Drum(Bark.Lighter(0.25f), 0, size * 0.2, size * 1.2, size * 0.14);
            Crown(clay, Leaf.Lighter(0.25f), (0, size * 1.6, 0), size, size * 0.1);
        }
    }

    private static void Sails(Clay clay)
    {
        for (var i = 0; i < 4; i++)
        {
            using (clay.At(0, (0, 0, 90 * i)))
                clay.Block(Wood.Lighter(0.3f), (0.7, 4.4, 0), (2.2, 6.4, 0.4));
        }

        clay.Ball(Bark, 0, 1.2);
    }

    private static void Clouds(Clay clay)
    {
        using var bright = clay.Glowing();
        foreach (var (x, y, size) in (ReadOnlySpan<(double, double, double)>)[(-20, 36, 5.5), (22, 50, 4.5), (42, 31, 3.5)])
        {
            // Just 0.2 in front of the sky pane at -120. Depth is squashed to a twentieth so that
            // the round shapes do not reach back through it.
            using var _ = clay.At(Eye.Air(x, y, -119.8), scale: (size, size, 0.05));
            using var smooth = clay.Fine(2.5);
            clay.Rod(White, (-1.7, 0, 0), (1.7, 0, 0), 0.55);
            clay.Ball(White, (-0.5, 0.5, 0), 1);
            clay.Ball(White, (0.7, 0.35, 0), 0.75);
        }
    }

    private static void Lane(Clay clay)
    {
        // The sand lies 0.1 above a slightly wider tan strip, whose rim is left showing as the
        // edge of the path.
        Eye.Strip(clay, -58, -44, Tan, Tan, 0.1, waviness: 0.6);
        Eye.Strip(clay, -57, -45.5, Sand, Sand, 0.2, waviness: 0.6);
        // Pickets run from -51 to 51. The outline starts 4.5 below its centre, which is lifted by
        // 4.5, so the feet meet the ground.
        for (var x = -51; x < 54; x += 6)
            clay.Slab(Cream, Eye.Ground(x, -35, 4.5), [(-1.4, -4.5), (1.4, -4.5), (1.4, 3.6), (0, 5.2), (-1.4, 3.6)], 0.8);
        foreach (var height in (ReadOnlySpan<double>)[2.6, 6.4])
            clay.Block(Biscuit, Eye.Ground(0, -34.5, height), (112, 1.2, 0.6));

        Colour[] petals = [White, Pink, White, Lilac];
        for (var i = 0; i < 44; i++)
        {
            // Tufts go in three bands, by the fence (-38 to -41), below the path (-60 to -63) and
            // at the bottom (-92 to -95), which keeps the path clear. Since 41 and 106 share no
            // factor, no two tufts get the same x: 0, 1 and 2 give -53, -12 and 29.
            var (x, y) = (i * 41 % 106 - 53, i < 14 ? -38 - i % 4 : i < 30 ? -60 - i * 3 % 4 : -92 - i % 4);
            clay.Tuft(Pine.Mixed(Leaf, 0.6f), Eye.Ground(x, y), 3.4);
            if (i % 3 != 0)
                clay.Blossom(petals[i % petals.Length], Eye.Ground(x + 3, y - 1, 1.5), 1.7);
            if (i < 12)
                clay.Patch(Tan, Eye.Ground(x, -47.5 - i * 5 % 8, 0.3), 1.2, 1.6);
        }

        clay.Toadstool(Coral, Eye.Ground(-27, -41), 2);
        using (clay.At(Eye.Ground(31, -41)))
            Basket(clay);
    }

    private static void Basket(Clay clay)
    {
        clay.Shadow(0, 7, 7);
        // A band's lower radius equals the upper radius of the one beneath, so the side flares
        // without a step. Bands are 1.5 high but 1.4 apart, which closes the joints.
        for (var band = 0; band < 4; band++)
            clay.Drum(band % 2 == 0 ? Wood : Tan, (0, band * 1.4, 0), 4 + band * 0.35, 1.5, 4.35 + band * 0.35);
        clay.Around(5, i => clay.Ball(i == 1 ? Gold : Coral, (0, 6.3, 3), 1.9));
        clay.Ball(Coral, (0, 8.2, 0), 1.9);
    }

    private static void Trees(Clay clay)
    {
        var foot = Eye.Ground(50, -40);
        var wood = Wood.Mixed(Bark, 0.35f);
        // Sway and glow last to the end of the method, so they also take in the middle crown,
        // which is outside the mirrored part and sculpted once.
        using var wind = clay.Swaying(0.7, 130);
        using var sunlit = clay.Glowing(0.3);
        clay.Mirrored(() =>
        {
            clay.Shadow(foot, 16, 14);
            clay.Tube(wood, 6, [foot, At(52, -10), At(53, 25), At(49, 55), At(42, 78)], 4);
            clay.Tube(wood, 2.6, [At(52, 40), At(42, 54), At(30, 63), At(27, 76)], 1.5);
            clay.Rod(wood, At(50, -33), At(41, -40), 3.4, 1.4);
            Crown(clay, Leaf.Mixed(Pine, 0.6f), Eye.Air(17, 90, foot.Z - 20), 20, 0);
            Crown(clay, Leaf, Eye.Air(44, 78, foot.Z + 8), 21, 1.9);
            Crown(clay, Leaf.Mixed(Grass, 0.4f), Eye.Air(55, 50, foot.Z + 22), 11, 1.7);
        });
        Crown(clay, Leaf.Mixed(Grass, 0.25f), Eye.Air(-2, 92, foot.Z), 21, 1.9);

        // Keeps the trunk and boughs at the foot's depth while their points are given as seen on
        // the screen.
        Xyz At(double x, double y) => Eye.Air(x, y, foot.Z);
    }

    private static void Crown(Clay clay, Colour colour, Xyz at, double radius, double apple)
    {
        // Turns the crown to face the camera and scales it, so the shapes below are in fractions
        // of its radius. An apple is divided by the radius to keep its true size: 1.9 / 21 * 21.
        // Zero means no apples.
        using var _ = clay.At(at, (-Eye.Pitch, 0, 0), radius);
        clay.Ball(colour.Lighter(0.08f), 0, (0.8, 0.66, 0.6));
        for (var i = 0; i < 7; i++)
        {
            // Spaces seven lumps evenly round an oval. The sine also lightens them, by up to 0.12
            // at the top and almost nothing at the bottom. Odd apples lie on a wider oval than
            // even ones.
            var (sin, cos) = float.SinCosPi(2 * i / 7f + 0.1f);
            clay.Ball(colour.Lighter(0.06f + 0.06f * sin), (0.72 * cos, 0.5 * sin, 0.05), 0.36 + 0.03 * (i % 3));
            if (apple > 0)
                clay.Ball(Coral, ((0.4 + i % 2 * 0.34) * cos, (0.26 + i % 2 * 0.26) * sin, 0.56), apple / radius);
        }
    }
}

/*
 * Sculpts a beach seen from a pitch of 42 degrees and returns it as a view. Build makes the sand
 * the root, hangs the still shore and boardwalk and the moving surf and crab on it, and lets one
 * six-second clip drive both movers. Scenery is placed through Eye, so most numbers say where a
 * thing is seen on the screen, not how deep it lies in the world. Flat layers that overlap are
 * kept apart by small lifts, so a new layer needs a lift of its own.
 */
namespace Tuskleaf.Art;

/// <summary>The arrow game's field: a great target raked into the sand, between the surf and a boardwalk.</summary>
public static class ArcheryBeach
{
    private static readonly Viewpoint Eye = new(42);
    private static readonly Colour[] Paints = [Coral, Leaf, Lilac, Gold];

    public static ModelView Build()
    {
        var surf = new Model(Surf);
        var crab = new Model(static clay => clay.Crab()) { Position = Eye.Ground(-36, -85, 1.5) }.Scaled(1.4f);
        var tide = Clip.Loop("tide", 6, t =>
        {
            surf.Move(z: 2.2f * Wave(t));
            crab.Move(x: 6 * Wave(t), y: 0.4f * Hop(t, 30));
        });
        return Eye.View(new Model(Sands).Holding(new Model(Shore), new Model(Boardwalk), surf, crab).Carrying(Animator.Playing(tide, surf, crab)));
    }

    private static void Sands(Clay clay)
    {
        // The two strips share the lighter sand colour at 66, so no seam shows where the dry beach
        // turns into the darker shore.
        Eye.Strip(clay, -98, 66, Sand, Sand.Lighter(0.25f), 0);
        Eye.Strip(clay, 66, 98, Sand.Lighter(0.25f), Tan.Darker(0.2f), 0);
        foreach (var (ring, colour) in new[] { Tan, White, Sky, White, Pink, White, Gold, Coral }.Index())
        {
            // The formula takes 6.2 off per ring, from 44.6 for ring 1 to 13.6 for ring 6. The
            // ends break the pattern: ring 0 is 46, a thin rim of 1.4, and ring 7 is 4 where the
            // formula would give 7.4. Each disc lies 0.02 above the larger one before it, and
            // Depth stretches it along z so that it looks round from this pitch.
            var radius = ring switch { 0 => 46, 7 => 4, _ => 50.8 - 6.2 * ring };
            using (clay.Fine(1.4))
                clay.Patch(colour.Mixed(Sand, 0.3f), (0, 0.02 + 0.02 * ring, 0), radius, Eye.Depth(radius));
        }

        foreach (var (i, (x, y)) in new[] { (-43, 42), (39, 47), (45, -36), (-38, -44), (-18, 53), (22, -49), (-50, -24), (50, 27) }.Index())
        {
            var paint = Paints[i % Paints.Length].Mixed(Sand, 0.45f);
            clay.Patch(paint, Eye.Ground(x, y, 0.2), 3, 3.6, wobble: 0.3);
            using (clay.At(Eye.Ground(x, y, 0.2), (0, 50 * i, 0)))
                clay.Around(3, drop => clay.Patch(paint, (0, 0, 5 + 0.6 * drop), 0.9 - 0.2 * drop, 0.9 - 0.2 * drop));
        }

        clay.Starfish(Coral, Eye.Ground(-47, -36, 0.3), 3);
        clay.Starfish(Pink, Eye.Ground(27, 54, 0.3), 2.6);
        clay.Scallop(Cream, Eye.Ground(44, -48, 0.5), 3.4, (-60, 20, 0));
        clay.Scallop(Pink, Eye.Ground(-33, 48, 0.5), 3, (-60, -20, 0));
    }

    private static void Surf(Clay clay)
    {
        // The white strip starts 2 lower than the water and lies 0.1 beneath it. Both have the
        // same waviness, so an even line of foam is left along the edge.
        Eye.Strip(clay, 73, 104, White, White, 0.1, waviness: 1.2);
        Eye.Strip(clay, 75, 104, Water.Lighter(0.35f), Blue.Mixed(Water, 0.3f), 0.2, waviness: 1.2);
        for (var i = 0; i < 11; i++)
            clay.Patch(Sky, Eye.Ground(i * 10 - 50, 81 + i * 7 % 13, 0.3), 3 + i % 3, 0.5);
    }

    private static void Shore(Clay clay)
    {
        clay.Mirrored(() =>
        {
            clay.Palm(Eye.Ground(51, 56), 27, -4);
            clay.Pennants(Eye.Ground(50, 57, 17), Eye.Ground(0, 64, 13), 11, 3.5);
        });
        clay.Bamboo(Wood, Eye.Ground(0, 64), Eye.Ground(0, 64, 14), 0.6);
        // Paints is indexed directly here, so its four colours allow for four targets and no more.
        // Each turns towards the middle: x = -35 gives 17.5 degrees.
        foreach (var (i, x) in new[] { -35, -16, 16, 35 }.Index())
        {
            using (clay.At(Eye.Ground(x, 64 - Math.Abs(x) / 7.0), (0, -x / 2.0, 0)))
                Butt(clay, Paints[i]);
        }
    }

    /// <summary>A straw target on an easel, with an arrow in it.</summary>
    private static void Butt(Clay clay, Colour paint)
    {
        clay.Shadow(0, 6.5, 4);
        clay.Mirrored(() => clay.Rod(Bark, (3.6, 0, 1), (1, 8, -2.6), 0.55));
        // The rest of the method is sculpted in this tilted frame, where y points out of the
        // target's face.
        using var face = clay.At((0, 6.5, -1), (62, 0, 0));
        // Radii shrink from 5.4 to 1.2 while thickness grows from 1.2 to 1.44, so each inner ring
        // stands proud of the one around it.
        foreach (var (ring, colour) in new[] { Wood, White, paint, White, Cherry }.Index())
            clay.Drum(colour, 0, 5.4 - 1.05 * ring, 1.2 + 0.06 * ring, rounding: ring == 0 ? 0.5 : 0.05);
        clay.Rod(Bark, (0.6, 1, 0), (3, 6, -1.6), 0.28);
        clay.Rod(paint, (2.6, 5.2, -1.3), (3.4, 6.8, -1.9), 0.4, 0.9);
    }

    private static void Boardwalk(Clay clay)
    {
        for (var i = 0; i < 8; i++)
        {
            // Scatters the joints between the two planks of a row: rows 0, 1 and 2 give -35, 2 and
            // -31. Planks 100 long centred 50.2 to either side leave a gap of 0.4, through which
            // the dark strip below shows.
            var joint = i * 37 % 70 - 35;
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                clay.Block(Wood.Lighter((i + side + 1) % 3 * 0.09f), Eye.Ground(joint + side * 50.2, -60 - 5.2 * i), (100, 3, Eye.Depth(4.9)));
        }

        Eye.Strip(clay, -98, -58, Bark, Bark, 0.3);
        for (var x = -48; x <= 48; x += 24)
        {
            clay.Drum(Bark, Eye.Ground(x, -59), 1.5, 6);
            clay.Tube(Cream, 0.45, [Eye.Ground(x, -59, 4.6), Eye.Ground(x + 12, -59, 2.6), Eye.Ground(x + 24, -59, 4.6)]);
        }

        // The loop hangs rope only to the right of a post, so the leftmost post needs this piece
        // to carry the rope off the screen.
        clay.Tube(Cream, 0.45, [Eye.Ground(-48, -59, 4.6), Eye.Ground(-60, -59, 2.6)]);
        foreach (var (i, (x, y)) in new[] { (33, -74), (45, -78), (36, -87), (-44, -73) }.Index())
        {
            // The planks are 3 thick and centred on the ground, so 1.5 is their upper face.
            using (clay.At(Eye.Ground(x, y, 1.5)))
                PaintPot(clay, Paints[i]);
        }

        clay.Lifebuoy(Eye.Ground(-30, -72, 3), 4.2, (-80, 0, 0));
    }

    private static void PaintPot(Clay clay, Colour paint)
    {
        clay.Patch(paint, (1.5, 0.1, 2), 5.5, 4.5, wobble: 0.2);
        clay.Drum(Snow, 0, 3.8, 7, 4.2);
        clay.Drum(paint, (0, 2, 0), 4.05, 2.6, 4.2, rounding: 0.1);
        clay.Ring(Stone, (0, 7, 0), 4.1, 0.45);
        clay.Patch(paint, (0, 7.1, 0), 3.8, 3.8);
        clay.Rod(paint, (1.4, 7.2, 3.9), (1.4, 5.4, 4.1), 0.7);
        clay.Rod(Wood, (-1, 6.5, 0), (-3.4, 13, -1), 0.8, 0.5);
    }
}

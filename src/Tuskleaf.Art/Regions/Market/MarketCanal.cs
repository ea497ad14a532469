/*
 * Makes the water between the paved square and the garden, and animates what floats on it. Build
 * joins one still model, sculpted by Channel and Bridge, to nine lotus lanterns and a boat, which
 * are separate models so that a looping clip can move them. The two bank constants also tell
 * MarketScenery where its paving stops and its lawn starts. Larger z is nearer the front, so
 * NearBank is the greater number.
 */
namespace Tuskleaf.Art;

/// <summary>The canal along the front of the market, with its bridge and the lanterns afloat on it.</summary>
internal static class MarketCanal
{
    public const float FarBank = 100, NearBank = 146;

    /// <summary>
    /// BridgeX has the same value as the scenery's Axis, which keeps the bridge in line with the
    /// square and the garden path; change both together.
    /// </summary>
    private const float Level = -3, BridgeX = 4, Middle = (FarBank + NearBank) / 2;

    private static readonly Colour Deep = Blue.Mixed(Night, 0.62f), Kerb = Lilac.Mixed(MarketPaving.Dusk, 0.35f);

    /// <summary>
    /// The gap between -20 and 28 leaves room for the bridge deck, which spans x from -6 to 14, and
    /// the one between -104 and -40 is for the boat.
    /// </summary>
    private static readonly (float X, float Z)[] Drifters =
        [(-126, 118), (-104, 134), (-40, 115), (-20, 130), (28, 116), (47, 132), (70, 114), (98, 130), (124, 117)];

    public static Node Build()
    {
        // One mesh serves all nine lanterns, which differ only in place and in the shift of their
        // waves.
        var lotus = new Mesh(Lotus);
        Model[] afloat = [.. Drifters.Select(at => new Model(lotus).Placed(at.X, Level, at.Z))];
        var boat = new Model(Boat).Placed(-72, Level, 124);
        var bobbing = Clip.Loop("bob", 12, t =>
        {
            boat.Move(x: 3 * Wave(t));
            boat.Turn(x: 3 * Wave(t, 3));
            for (var i = 0; i < afloat.Length; i++)
                afloat[i].Move(3 * Wave(t, shift: i * 0.23f), 0.2f + 0.2f * Wave(t, 4, i * 0.4f));
        });
        return new Model(Channel).Holding(afloat).Holding(boat).Carrying(Animator.Playing(bobbing, [boat, .. afloat]));
    }

    private static void Channel(Clay clay)
    {
        // Blocks 15 wide at steps of 15 meet end to end. The steps alternate between even and odd
        // numbers, which is what makes the two shades alternate.
        for (var x = -150; x <= 150; x += 15)
        {
            foreach (var z in (ReadOnlySpan<float>)[FarBank + 1, NearBank - 1])
                clay.Block(Kerb.Lighter(x % 2 == 0 ? 0.12f : 0), (x, -1.2, z), (15, 4.6, 4), rounding: 0);
        }

        // The bridge comes before the glow is opened, because that scope lasts to the end of the
        // method and would take in the bridge as well.
        using (clay.At((BridgeX, 0, Middle)))
            Bridge(clay);

        using var lit = clay.Glowing();
        clay.Grid(1, 1, (column, row) =>
            (new Vector3(column * 300 - 150, Level, row == 0 ? NearBank : FarBank), Vector3.UnitY, Deep.Mixed(Blue, 0.3f - 0.3f * row)));
        // Raised 0.1 above the water so that the glints do not share its plane.
        using var current = clay.At((0, Level + 0.1, 0));
        for (var i = 0; i < 44; i++)
        {
            var glint = i % 3 == 0 ? Deep.Mixed(Gold, 0.6f) : Deep.Mixed(Sky, 0.3f);
            clay.Patch(glint, (i * 6.6 - 143, 0, FarBank + 7 + i * 17 % 31), 1.6 + i % 3, 0.45);
        }
    }

    private static void Bridge(Clay clay)
    {
        const int Planks = 12;
        // Both ends count, so 12 steps lay 13 planks. They tilt from -22 degrees at the far end,
        // through 0 at plank 6, to 22 at the near end.
        for (var i = 0; i <= Planks; i++)
        {
            var wood = Wood.Mixed(Plum, 0.2f).Lighter(i % 2 * 0.14f);
            clay.Block(wood, Arch((float)i / Planks), (20, 1.2, 4.1), (22 * (2.0 * i / Planks - 1), 0, 0), rounding: 0);
        }

        clay.Mirrored(() =>
        {
            // Five points at quarters of the arch, 10 out from the middle of a deck 20 wide, so
            // the rail follows the planks along their edge.
            Xyz[] rail = [.. Enumerable.Range(0, 5).Select(static i => Arch(i / 4f) + new Vector3(10, 5, 0))];
            clay.Tube(Cherry, 0.7, rail);
            foreach (var (i, top) in rail.Index())
            {
                clay.Rod(Cherry, top with { Y = top.Y - 5 }, top with { Y = top.Y + 1 }, 0.85);
                if (i % 2 == 0)
                    clay.PaperLantern(Gold, top with { Y = top.Y + 3 }, 1.8);
            }
        });

        static Vector3 Arch(float along) => new(0, 0.8f + 6.5f * Hop(along), (along - 0.5f) * (NearBank - FarBank + 6));
    }

    private static void Lotus(Clay clay)
    {
        using var lit = clay.Glowing(0.8);
        using var coarse = clay.Fine(0.7);
        clay.Patch(Pink.Faded(0.3f), (0, 0.2, 1), 7, 7, Pink.Faded(0));
        clay.Patch(Teal, (0, 0.3, 0), 3.4, 3.4);
        clay.Around(6, _ => clay.Lathe(Pink, (0, 0.4, 0.6), [(0.4, 0), (1.05, 1.4), (0, 3.1)], (52, 0, 0)));
        clay.Bulb((0, 2, 0), 1.1);
    }

    private static void Boat(Clay clay)
    {
        using (clay.At(0, scale: (2.6, 1, 1)))
            clay.Lathe(Wood, 0, [(4, 0), (5.6, 3), (4.9, 3), (4.9, 3), (4, 1.2), (0, 1.2)]);
        // Each band is 2 long once laid on its side, and the step is 2, so the five make one
        // unbroken canopy.
        for (var hoop = 0; hoop < 5; hoop++)
            clay.Lathe(hoop % 2 == 0 ? Cherry : Cream, (hoop * 2 - 6, 3.4, 0), [(4.8, 0), (4.8, 2)], (0, 0, 90));
        clay.Rod(Bark, (11, 2, 0), (13, 13, 0), 0.4);
        clay.PaperLantern(Coral, (14.4, 10.6, 0.6), 2.2);
    }
}

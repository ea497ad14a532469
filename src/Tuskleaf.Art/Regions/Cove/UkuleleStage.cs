/*
 * Builds a stage with torches, gulls and a sunset, and poses the panda that plays on it. Platform
 * shapes what stands still, and Assemble hangs the moving models on it at places that must agree
 * with Platform's posts. Idle flickers the flames and turns the gulls' heads to and fro with their
 * bodies, while Play carries the ukulele along with Pose and lets the gulls call.
 */
namespace Tuskleaf.Art;

/// <summary>A deck with a painted sunset behind it, where the panda strums and two gulls sing along.</summary>
internal sealed class UkuleleStage() : FurnitureDesign("ukulele", round: 3.2f)
{
    private const float Deck = 3;

    public override Xyz Size => (32, 29, 24);

    protected override (float, string)[] Sounds => [(0.06f, "strum"), (0.56f, "strum")];

    /// <summary>
    /// Math.Max gives each leg one half of the same wave, so one stays at 0 while the other lifts.
    /// The mouth and the bounce share Hop(t, 4).
    /// </summary>
    protected override PandaPose Pose(float t) => (PandaPose.Standing.Leaning(z: 6 * Wave(t, 2)) with
    {
        LeftArm = new(62 + 15 * Wave(t, 8), 2),
        RightArm = new(84, 48 + 7 * Wave(t, 2)),
        LeftLeg = new(28 * Math.Max(0, Wave(t, 2)), 8),
        RightLeg = new(28 * Math.Max(0, -Wave(t, 2)), 8),
        Head = (-5, 0, 8 * Wave(t, 2, -0.1f)),
        Eyes = t > 0.25f ? Eyes.Smiling : Eyes.Open,
        Mouth = 0.25 + 0.75 * Hop(t, 4),
        IsAloft = true,
    }).On(Spot.At(0, Deck + 0.5 * Hop(t, 4), 2));

    protected override Parts Assemble()
    {
        var ukulele = new Model(Instrument).Placed(0, Deck + 4.6f, 2).Turned(x: -16, z: -12).Scaled(1.4f);
        var (gull, flame) = (new Mesh(static clay => clay.Gull()), new Mesh(Flame));
        // These places match the posts in Platform: the gulls' y of 6 is the height of the drums
        // at x = 11.5, and the flames' 21 is where the bowls end, 17.6 + 3.4.
        Model[] gulls = [new Model(gull).Placed(-11.5f, 6, 8).Turned(y: 40), new Model(gull).Placed(11.5f, 6, 8).Turned(y: -40)];
        Model[] flames = [new Model(flame).Placed(-14.5f, 21, -2), new Model(flame).Placed(14.5f, 21, -2)];
        var notes = Seaside.Rising("note", 1.2f, Plum, Night).Placed(10, 19, 6);
        return new Parts(new Model(Platform).Holding([ukulele, notes, .. gulls, .. flames]))
        {
            Joints = [ukulele, .. gulls, .. flames],
            Props = [notes],
            Idle = t =>
            {
                for (var i = 0; i < 2; i++)
                {
                    flames[i].Scale = new Vector3(1, 1 + 0.16f * Wave(t, 11 + 2 * i), 1);
                    flames[i].Turn(z: 8 * Wave(t, 7 + i));
                    gulls[i].Turn(y: 14 * Wave(t, shift: i * 0.3f));
                }
            },
            Play = t =>
            {
                // The pose is worked out again for this t, so the ukulele goes with the hips as
                // the panda leans and bounces. On the deck it is shown at 1.4 times its size, so
                // the scale goes to 1 for the panda's hands.
                Pose(t).Hips.Moved(-1.2, 1.2, 4.6).Turned(x: -12, z: -70).Put(ukulele);
                ukulele.Scale = Vector3.One;
                for (var i = 0; i < 2; i++)
                {
                    var call = Math.Max(0, Wave(t, 2, i * 0.5f));
                    gulls[i].Move(y: 1.4f * call);
                    gulls[i].Turn(x: -24 * call);
                }
            },
        };
    }

    private static void Platform(Clay clay)
    {
        clay.Shadow(0, 18, 14);
        using (clay.At(0, scale: (1, 1, 0.75)))
        {
            clay.Gores(Bark, Tan, 28, [(14.6, 0), (13.4, Deck - 0.4)]);
            clay.Drum(Wood.Lighter(0.3f), (0, Deck - 1, 0), 14, 1);
            // The seams shorten with the deck's curve, from 13.4 at x = 0 to about 8.4 at x =
            // 10.5. The bound of 11 also keeps the root's argument above 0.
            for (var x = -10.5; x < 11; x += 3.5)
                clay.Patch(Wood.Darker(0.15f), (x, Deck + 0.05, 0), 0.2, Math.Sqrt(180 - x * x));
        }

        clay.Shadow((0, Deck - 0.2, 2), 6.5, 5);
        for (var ray = 0; ray < 9; ray++)
        {
            // Nine rays go from -90 to 90 degrees in steps of 22.5. Odd ones sit 0.5 further back,
            // so that neighbours, which overlap at their widest, do not share a front face. The
            // scope closes on each pass, so the turns do not add up.
            using var fan = clay.At((0, 11, -7 - ray % 2 * 0.5), (0, 0, 22.5 * (ray - 4)));
            var colour = ray % 2 == 0 ? Pink.Mixed(Coral, 0.3f) : Cream;
            clay.Slab(colour, (0, 9, 0), [(0, -9), (2.6, 2), (1.8, 3.8), (0, 4.8), (-1.8, 3.8), (-2.6, 2)], 0.8);
        }

        clay.Drum(Gold.Lighter(0.3f), (0, 11.5, -6.8), 6.5, 1, turn: (90, 0, 0));
        for (var x = -9; x <= 9; x += 6)
        {
            // The blue patch stands 0.2 nearer the viewer and 1 lower than the white one, which
            // leaves a white crest showing above it.
            clay.Patch(White, (x, 6.6, -5.5), 4.1, 4.2, turn: (90, 0, 0));
            clay.Patch(Cove.Lagoon, (x, 5.6, -5.3), 3.8, 4.2, turn: (90, 0, 0));
        }

        for (var i = -2; i <= 2; i++)
            clay.Blossom(i % 2 == 0 ? Pink : White, (i * 3.8, Deck - 0.4, 11.2 - i * i * 0.42), 1.9);
        clay.Mirrored(() =>
        {
            clay.Bamboo(Wood, (14.5, 0, -2), (14.5, 18, -2), 0.75);
            clay.Drum(Bark, (14.5, 17.6, -2), 1, 3.4, 1.8);
            clay.Drum(Bark.Lighter(0.2f), (11.5, 0, 8), 1.9, 6);
            clay.Ring(Cream, (11.5, 4, 8), 1.9, 0.35);
        });
    }

    /// <summary>Its neck runs up y from the middle of its body.</summary>
    private static void Instrument(Clay clay)
    {
        clay.Drum(Amber, (0, -0.6, -0.7), 2.8, 1.4, turn: (90, 0, 0));
        clay.Drum(Amber, (0, 2.2, -0.7), 2.1, 1.4, turn: (90, 0, 0));
        clay.Patch(Ink, (0, 1.2, 0.75), 1, 1, turn: (90, 0, 0));
        clay.Block(Bark, (0, 6, 0.5), (1.2, 6.4, 0.7), rounding: 0.2);
        clay.Block(Amber, (0, 9.8, 0.5), (1.8, 2.2, 0.8));
        clay.Block(Bark, (0, -1.4, 0.8), (2, 0.6, 0.4));
        clay.Mirrored(() =>
        {
            // The neck's front lies at 0.5 + 0.35 = 0.85, so strings at 0.95 run clear of it.
            clay.Rod(Cream, (0.3, -1.4, 0.95), (0.25, 9, 0.95), 0.09);
            clay.Rod(White, (1.15, 9.3, 0.5), (1.15, 10.3, 0.5), 0.3);
        });
    }

    private static void Flame(Clay clay)
    {
        using var light = clay.Glowing();
        clay.Lathe(Orange, 0, [(0.8, 0), (1.6, 1.3), (1.1, 2.8), (0, 5)]);
        clay.Ball(Gold.Lighter(0.4f), (0, 1.5, 1), (0.8, 1.3, 0.7));
    }
}

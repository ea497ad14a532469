/*
 * Builds a campfire with a kettle and a log bench, where the panda eats with one paw and turns a
 * stick of marshmallows with the other. Pose takes the eating move and replaces the left arm and
 * both legs. Play then puts the stick in the left paw, while Idle stirs the flames, glow, sparks
 * and steam. All that belongs to the fire hangs under one model placed at Hearth, but the stick
 * hangs under the camp, as the paw's position is not measured from the hearth.
 */
using static Tuskleaf.Art.Comforts;

namespace Tuskleaf.Art;

/// <summary>A fire under a kettle, and a log to sit on: one paw toasts a marshmallow while the other sees to the rest.</summary>
internal sealed class Campfire() : FurnitureDesign("campfire", round: 4, move: "eatMarshmallow")
{
    private static readonly Colour Ember = Coral.Mixed(Orange, 0.5f);
    /// <summary>
    /// Bench places both the panda and the log that Camp draws, so they move together. Pose adds 5
    /// in height, about the top of the log: 2.5 + 2.6.
    /// </summary>
    private static readonly Spot Hearth = Spot.At(-7.5, 0, 5), Bench = Spot.At(8, 0, -3).Turned(y: -14);

    public override Xyz Size => (32, 24, 24);

    protected override (float, string)[] Sounds => [(0.18f, "munch"), (0.65f, "crackle")];

    protected override PandaPose Pose(float t) => (PandaMoves.Eating(t) with
    {
        LeftArm = new(68 + 4 * Wave(t, 2), 26),
        LeftLeg = new(62 + 12 * Wave(t, 2), 16),
        RightLeg = new(62 - 12 * Wave(t, 2), 16),
    }).On(Bench.Moved(y: 5));

    protected override Parts Assemble()
    {
        // The flames stand at x = -2, 0 and 2, with the middle one full size and 1 further
        // forward.
        Model[] flames = [.. Enumerable.Range(0, 3).Select(static i => new Model(Flame).Placed(i * 2 - 2, 1.5f, i % 2).Scaled(i == 1 ? 1 : 0.7f))];
        var sparks = new Vapour(5) { Colour = Ember, Spread = 3, Height = 14, Radius = 0.8f }.Placed(0, 5, 1);
        // Placed just above the end of the kettle's spout, (-3.9, 15.2, 0) in Fireplace.
        var steam = new Vapour(3, curls: true) { Height = 8, Radius = 2.4f }.Placed(-4, 16, 0);
        var glow = new Model(static clay => clay.Haze(Afterglow.Faded(0.8f), (0, 0.5, 0), 13, isFlat: true));
        var stick = new Model(Stick);
        var fire = new Model(Fireplace).Holding(flames).Holding(glow, sparks, steam);
        Hearth.Put(fire);
        return new Parts(new Model(Camp).Holding(fire, stick))
        {
            Joints = [.. flames, glow],
            Props = [stick],
            Idle = t =>
            {
                for (var i = 0; i < flames.Length; i++)
                {
                    // This multiplies the scale already there, to keep each flame's own size, and
                    // so counts on that scale being back at rest before each call. The differing
                    // rates keep the flames out of step.
                    flames[i].Scale *= new Vector3(1, 1 + 0.16f * Wave(t, 11 + 2 * i) + 0.08f * Wave(t, 23, i * 0.3f), 1);
                    // The outer flames lean 14 degrees outwards and the middle one stands upright,
                    // each swaying by 7 about that.
                    flames[i].Turn(z: 14 - 14 * i + 7 * Wave(t, 8 + i));
                }

                glow.Scale *= 1 + 0.05f * Wave(t, 13);
                sparks.Rise(t * 3);
                steam.Rise(t * 2);
            },
            Play = t => (Pose(t).LeftPaw with { Rotation = Quaternion.Identity })
                .Turned(x: 4 + 4 * Wave(t, 2), y: -42).Turned(z: 360 * t).Put(stick),
        };
    }

    private static void Flame(Clay clay)
    {
        using var _ = clay.Glowing();
        // Each inner flame is smaller but further forward, so it shows through the front of the
        // one around it: the widest parts reach z = 2.7, then 1.3 + 2.7 * 0.68 = 3.1, then 3.3.
        foreach (var (colour, z, scale) in (ReadOnlySpan<(Colour, double, double)>)[(Ember, 0, 1), (Gold, 1.3, 0.68), (Cream, 2.3, 0.36)])
        {
            using (clay.At((0, z * 0.4, z), scale: scale))
                clay.Lathe(colour, 0, [(1.4, 0), (2.7, 1.8), (2.5, 3.8), (1.1, 6.2), (0, 9)]);
        }
    }

    private static void Fireplace(Clay clay)
    {
        clay.Patch(Bark.Darker(0.3f), (0, 0.6, 0), 5.6, 5.6);
        clay.Around(10, i => clay.Dome(Stone.Mixed(Slate, i % 3 * 0.3f), (0, 0.3, 5.9), (1.9, 1.8, 1.4)));
        clay.Around(5, _ => clay.Firewood((0.6, 1, 4.4), (0, 2.8, 0.5), 0.85));
        clay.Rod(Bark, (-7.8, 0, -1), (-7.4, 23.5, -1), 0.6);
        clay.Rod(Bark, (-7.6, 16, -1), (-3.6, 21, -0.5), 0.35);
        clay.Rod(Bark, (-9, 22, -1), (1.4, 20.4, 0), 0.45);
        clay.Ball(Tan, (-7.4, 21.7, -1), 0.95);
        // The hook starts at 20.6, the height of the slanting pole above the middle of the fire.
        clay.Rod(Charcoal, (0, 20.6, 0), (0, 17.5, 0), 0.2);
        clay.Ring(Charcoal, (0, 15.6, 0), 1.9, 0.22, (-90, 0, 0), sweep: 200);
        clay.Ball(Teal, (0, 13.8, 0), (2.7, 2.1, 2.7));
        clay.Ball(Gold, (0, 16, 0), 0.55);
        clay.Rod(Teal, (-2, 13.6, 0), (-3.9, 15.2, 0), 0.7, 0.4);
    }

    private static void Camp(Clay clay)
    {
        clay.Patch(Snow, (0, 0.14, 2), 17.6, 13.8, wobble: 0.07);
        clay.Patch(Tan, (0, 0.2, 2), 16, 12, Tan.Mixed(Bark, 0.3f), wobble: 0.07);
        clay.Woodpile((12, 0, -11), -10);
        clay.LampOnPost(Gold, (-1.5, 0, -10), 19);
        clay.Firewood((11, 0, 9), (11, 3, 9), 3);
        clay.HotDrink(Cherry, Bark, (12.2, 3, 8.2));
        foreach (var (colour, at) in (ReadOnlySpan<(Colour, Xyz)>)[(White, (9.5, 3, 8.6)), (Pink, (10.6, 3, 10.4))])
            clay.Drum(colour, at, 0.9, 1.4);
        // From here on, places are measured from the bench and turned with it; what belongs to the
        // camp as a whole must be drawn before this.
        using var _ = clay.At(Bench.Position, Angles.Of(Bench.Rotation));
        clay.Shadow(0, 10, 5);
        clay.Firewood((-8, 2.5, 0), (8, 2.5, 0), 2.6);
        clay.SnowCap((6.6, 4.9, 0), (1.6, 0.9, 1.8));
        // The turn lays each band along -x from its starting point, so the five cover -4.5 to 4.5,
        // centred on the log. Their radius of 2.85 keeps them just outside its 2.6.
        for (var stripe = 0; stripe < 5; stripe++)
            clay.Lathe(stripe % 2 == 0 ? Cherry : Cream, (stripe * 1.8 - 2.7, 2.5, 0), [(2.85, 0), (2.85, 1.8)], (0, 0, 90));
    }

    private static void Stick(Clay clay)
    {
        // The stick lies along z with the paw's grip at the origin. Play's last turn, 360 * t
        // about z, therefore rolls it in place and ends where it began.
        clay.Rod(Bark, (0, 0, -2), (0, 0, 14.4), 0.3);
        clay.Drum(White, (0, 0, 8), 1.35, 2.3, turn: (90, 0, 0));
        clay.Drum(Pink.Lighter(0.4f), (0, 0, 10.7), 1.35, 2.3, turn: (90, 0, 0));
    }
}

/*
 * Plays one firework from fuse to fading stars, beside a fire wheel that spins in idle. Lit,
 * Launch and Bang time the sounds, the panda and the rocket, so they stay together. In Play the
 * taper follows the right paw from Pose, the rocket flies with its flame attached, and the bursts
 * take over at the zenith. A fresh rocket then grows on the pad, ready for the next round. Rocket
 * also makes the spares in the crate.
 */
namespace Tuskleaf.Art;

/// <summary>A crate of rockets and a spinning fire wheel. The panda lights a fuse, covers its ears and watches.</summary>
internal sealed class Fireworks() : FurnitureDesign("fireworks", round: 5)
{
    /// <summary>
    /// These are mixed with plain numbers in rising key lists, so their order matters: Lit, Launch,
    /// Bang, with Launch above 0.2 and Bang below 0.55.
    /// </summary>
    private const float Lit = 0.14f, Launch = 0.36f, Bang = 0.5f;

    private static readonly Vector3 Pad = new(5, 4, 7), Zenith = new(-1, 43, 8);
    /// <summary>
    /// One burst is made per entry. The first is the big one in the middle, and Play spreads the
    /// others to the sides by index.
    /// </summary>
    private static readonly (Colour Ray, Colour Tip)[] Stars = [(Gold, Coral), (Water, White), (Pink, Lilac)];

    public override Xyz Size => (30, 30, 22);

    protected override (float, string)[] Sounds => [(Lit, "crackle"), (Launch, "whoosh"), (Bang, "drum"), (0.6f, "crackle")];

    protected override PandaPose Pose(float t)
    {
        // The arm is fully out from 0.1 to 0.16, around the moment the fuse is lit.
        var reach = Keys(t, (0, 0), (0.1, 1), (0.16, 1), (0.24, 0));
        var braced = Keys(t, (0.18, 0), (0.27, 1), (0.66, 1), (0.72, 0));
        // Cheer rises over the same 0.66 to 0.72 in which braced falls, so the raised arms pass
        // from one to the other without dropping: halfway they add 80 + 75.
        var cheer = Keys(t, (0.66, 0), (0.72, 1), (0.92, 1), (1, 0));
        return (PandaPose.Standing with
        {
            LeftArm = new(10 + 160 * braced + 150 * cheer, 34 + 14 * cheer),
            RightArm = new(10 + 45 * reach + 160 * braced + 150 * cheer, 34 + 22 * reach + 14 * cheer),
            Head = (Keys(t, (Launch, 4), (Bang, -18), (0.9, -14), (1, 4)), 22 * reach + 8, 0),
            Eyes = cheer > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = Keys(t, (Bang, 0), (0.55, 1), (0.92, 1), (1, 0)),
            Stretch = Keys(t, (0.2, 0), (Launch, -0.1), (Bang, -0.1), (0.55, 0.06), (0.7, 0)),
        }).Leaning(z: -12 * reach + 1.5 * braced * Wave(t, 30)).On(Spot.At(-8 + 2.5 * reach, 2 * Hop(Between(t, 0.7f, 0.94f), 2), 7));
    }

    protected override Parts Assemble()
    {
        var wheel = new Model(FireWheel).Placed(9, 24, -9);
        var rocket = new Model(static clay => Rocket(clay, Cherry)) { Position = Pad };
        var taper = new Model(Taper);
        var flame = Sparks(26, (200, 340));
        Model[] bursts = [.. Stars.Select(static colours => new Model(clay => Burst(clay, colours.Ray, colours.Tip)))];
        // The flame hangs from the rocket and flies along with it. The second set of sparks
        // belongs to the fire wheel and stays at its place.
        return new Parts(new Model(Pitch).Holding(wheel, rocket.Holding(flame), taper, Sparks(14, (0, 360)).Placed(9, 24, -8)).Holding(bursts))
        {
            Joints = [wheel, rocket],
            Props = [taper, flame, .. bursts],
            Idle = t => wheel.Turn(z: -1080 * t),
            Play = t =>
            {
                Pose(t).RightPaw.Put(taper);
                taper.Scale = new Vector3(Keys(t, (0, 0), (0.04, 1), (0.18, 1), (0.22, 0)));
                flame.Scale = t is > Lit and < Bang ? Vector3.One : Vector3.Zero;
                // Drops back to 0 at the bang, which returns the rocket to the pad while its scale
                // is 0. It grows there from t 0.9.
                var flown = t < Bang ? Between(t, Launch, Bang) : 0;
                // Squaring makes the lift-off slow: halfway through the flight it has covered a
                // quarter of the way. It stops 8 below the zenith because the rocket's body stands
                // above its origin.
                rocket.Position = Vector3.Lerp(Pad, Zenith - Vector3.UnitY * 8, flown * flown);
                rocket.Turn(z: 3 * Wave(t, 40) * Hop(Between(t, Lit, Bang)));
                rocket.Scale = new Vector3(t < Bang ? 1 : Smooth(Between(t, 0.9f, 1)));
                for (var i = 0; i < bursts.Length; i++)
                {
                    // The bursts start 0.07 apart and last 0.34 each. The third ends at 0.98, just
                    // inside the loop.
                    var age = Between(t, Bang + i * 0.07f, 0.84f + i * 0.07f);
                    // Sideways this gives 0, 11 and -11. The later bursts also start 2 lower each,
                    // and they sink by 3 over their life, faster towards the end.
                    bursts[i].Position = Zenith + new Vector3(i == 0 ? 0 : 33 - 22 * i, -3 * age * age - 2 * i, i);
                    // A finished burst is scaled to nothing, and the side ones reach 0.6 of the
                    // size of the first.
                    bursts[i].Scale = new Vector3(age < 1 ? Out(age) * (i == 0 ? 1 : 0.6f) : 0);
                    bursts[i].Tint = White.Faded(1 - Between(age, 0.8f, 1));
                }
            },
        };
    }

    /// <summary>
    /// Builds a new particle set on each call, so the flame and the fire wheel share the look but
    /// not the sparks.
    /// </summary>
    private static Billboard Sparks(float perSecond, (float, float) heading) => new(new Particles(new ParticleLook(Sprites.Get("fx", "sparkle"))
    {
        Colours = [Gold, Lanterns.Lamplight, White],
        PerSecond = perSecond,
        IsUnderWay = true,
        Heading = heading,
        Speed = (70, 130),
        Gravity = 70,
        Life = (0.45f, 0.8f),
        Size = (16, 28),
        Trails = true,
    }));

    private static void Pitch(Clay clay)
    {
        clay.Shadow((2, 0, -1), 17, 12);
        // The launch tube and its ring take x and z from Pad, but the fuse below has its own
        // numbers and must be moved by hand.
        clay.Drum(Teal, Pad with { Y = 0 }, 3.8, 3.4, 3.3);
        clay.Ring(Gold, Pad with { Y = 3.2f }, 3.2, 0.4);
        clay.Tube(Cream, 0.22, [(5, 4.4, 7), (2.5, 4.4, 9), (0.6, 4.6, 9.5)]);
        clay.Bamboo(Wood, (9, 0, -10), (9, 24, -10), 0.75);
        clay.PaperLantern(Coral, (-11, 2.4, -4), 2.4);
        clay.Block(Wood, (3, 3.4, -5), (14, 6.8, 7));
        clay.Block(Cherry, (3, 3.4, -5), (14.3, 2.6, 7.3));
        clay.Pane(Gold, (3, 3.4, -1.3), 13.4, 0.5);
        foreach (var (i, colour) in new[] { Blue, Gold, Pink, Leaf }.Index())
        {
            // Fans the spare rockets from a 15 degree lean to -18, with the odd ones higher and
            // further back. The offset ends with each pass, so they don't add up.
            using var leaning = clay.At((3.1 * i - 1.6, 7 + i % 2 * 3, -4 - i % 2 * 2.4), (0, 0, 15 - 11 * i));
            Rocket(clay, colour);
        }

        for (var i = 0; i < 4; i++)
            clay.Drum(i % 2 == 0 ? Cherry : Gold, (11 + i * 0.7, 0.8, 3 + i * 2), 0.8, 3.4, turn: (0, 15 * i - 25, -90));
    }

    private static void Rocket(Clay clay, Colour colour)
    {
        using var lit = clay.Glowing(0.3);
        clay.Rod(Tan, (0, -3, 0), (0, 2, 0), 0.3);
        // Five bands of 1.2 reach from 1.5 to 7.5, where the nose begins. Another band would need
        // the nose moved up.
        for (var band = 0; band < 5; band++)
            clay.Lathe(band % 2 == 0 ? colour : Cream, (0, 1.5 + band * 1.2, 0), [(1.6, 0), (1.6, 1.2)]);
        clay.Lathe(colour.Mixed(Coral, 0.3f), (0, 7.5, 0), [(2.3, 0), (1.3, 1.9), (0, 3.6)]);
        clay.Mirrored(() => clay.Slab(Gold, (2, 2, 0), [(-0.6, -0.4), (0.9, -1.4), (0.7, 0.4), (-0.6, 1.8)], 0.4));
    }

    private static void Taper(Clay clay)
    {
        // Hangs down from the origin, which Play puts in the paw, so the glowing end is the far
        // one.
        clay.Rod(Tan, 0, (0, -4.4, 0), 0.25);
        clay.Bulb((0, -4.6, 0), 0.6, Gold);
    }

    private static void FireWheel(Clay clay)
    {
        using var lit = clay.Glowing(0.6);
        using var upright = clay.At(0, (90, 0, 0));
        clay.Ball(Cream, 0, 1.2);
        clay.Around(6, i =>
        {
            clay.Slab(i % 2 == 0 ? Coral : Gold, (0.8, 0, 3), [(-0.8, -3), (1.8, 0.4), (1.4, 2.4), (-1.4, 1.4)], 0.5, (90, 0, 0));
            clay.Bulb((2.4, 0, 5.6), 0.55);
        });
    }

    private static void Burst(Clay clay, Colour ray, Colour tip)
    {
        clay.Halo(ray, 0, 13, 0.6f);
        using var lit = clay.Glowing();
        using var facing = clay.At(0, (55, 0, 0));

        // Not quite opaque, because solid shapes get an ink line, which would dull such thin rays.
        clay.Around(14, i =>
        {
            // Long and short rays alternate, and the even count keeps that up all the way round. A
            // ray ends at its reach, with the coloured tip 1.6 beyond.
            var reach = i % 2 == 0 ? 9.5 : 7;
            clay.Patch(ray.Lighter(0.25f).Faded(0.98f), (0, 0.2, reach - 3), 0.55, 3);
            clay.Patch(tip.Faded(0.98f), (0, 0.2, reach + 1.6), 0.85, 0.85);
        });
    }
}

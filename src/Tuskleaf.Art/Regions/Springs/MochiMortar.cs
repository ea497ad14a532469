/*
 * Draws a mortar of dough and animates the panda that pounds it. Raised gives the height of the
 * mallet for any t, and nearly everything else follows from it: Pose moves the arms, legs and
 * back, and Play shapes the dough and times the rabbit. Play calls Pose again to find the paws,
 * puts the mallet between them, and then stretches the strand from the dough to the mallet's head.
 * The beats at 0.16, 0.36 and 0.56 tie Raised, Sounds and the flour together.
 */
namespace Tuskleaf.Art;

/// <summary>A mortar of rice dough. The panda thumps twice, a rabbit folds in between, and the third blow sticks and stretches.</summary>
internal sealed class MochiMortar() : FurnitureDesign("mochiMortar", round: 4.6f)
{
    /// <summary>
    /// Rim is the height of the mortar's edge. Handle is how far the mallet's head lies from the
    /// grip, and Play needs it to find the head.
    /// </summary>
    private const float Rim = 7.5f, Handle = 8;

    private static readonly Spot Stand = Spot.At(-9.5, 0, 1).Turned(y: 76), Mortar = Spot.At(3, 0, 4.2);

    public override Xyz Size => (32, 25, 24);

    protected override (float, string)[] Sounds => [(0.16f, "drum"), (0.36f, "drum"), (0.56f, "drum"), (0.86f, "pop")];

    protected override PandaPose Pose(float t)
    {
        var raised = Raised(t);
        // At a blow the panda leans 5 forward and is slightly squashed. With the mallet at 1 it
        // leans 13 back and is slightly stretched.
        return (PandaPose.Standing with
        {
            Arms = new(76 + 30 * raised, -30),
            LeftLeg = new(-12 * raised, 10),
            RightLeg = new(-12 * raised, 10),
            Head = (-8, -42, 0),
            Eyes = raised < 0.2f ? Eyes.Smiling : t is > 0.62f and < 0.86f ? Eyes.Asleep : Eyes.Open,
            Mouth = 1 - raised * 0.7,
            Stretch = 0.04 * raised - 0.02,
        }).Leaning(5 - 18 * raised).On(Stand);
    }

    protected override Parts Assemble()
    {
        // The rabbit's height of 3 is the top of the upright log that Kitchen draws at the same x
        // and z.
        var (mallet, rabbit) = (new Model(Mallet), new Model(Rabbit).Placed(12.5f, 3, 4).Turned(y: -32));
        var dough = new Model(static clay => clay.Dome(White, 0, (4.2, 2.2, 4.2)));
        // Modelled one unit long, so that Span can stretch it to any distance.
        var strand = new Model(static clay => clay.Lathe(White, 0, [(3, 0), (1.2, 0.3), (0.7, 0.65), (1.8, 1)]));
        var flour = new Vapour(7) { Spread = 7, Height = 4, Radius = 2 };
        var steam = new Vapour(5, curls: true) { Height = 12, Radius = 3.6f, Spread = 1.5f }.Placed(7, 17, -9);
        Mortar.Moved(y: Rim - 0.8).Put(dough);
        Mortar.Moved(y: Rim).Put(flour);
        // A resting place for the mallet, which holds until Play puts it in the paws.
        Spot.At(-3.2, 9.2, 5.6).Turned(62, -80, 0).Put(mallet);
        return new Parts(new Model(Kitchen).Holding(mallet, rabbit, dough, strand, flour, steam))
        {
            Joints = [mallet, rabbit, dough],
            Props = [strand, flour],
            Idle = t =>
            {
                steam.Rise(t * 2);
                rabbit.Turn(z: 4 * Wave(t, 3));
            },
            Play = t =>
            {
                var (pose, raised) = (Pose(t), Raised(t));
                // The grip lies midway between the paws but takes its rotation from Stand, so the
                // lean of the body doesn't tip it. The handle tilts from -6 at a blow to -56 when
                // raised is 1.
                var grip = new Spot((pose.LeftPaw.Position + pose.RightPaw.Position) / 2, Stand.Rotation).Turned(x: -6 - 50 * raised);
                grip.Put(mallet);
                // The far end lies just inside the striking face, which Mallet draws at y = -3.
                strand.Span(dough.Position, grip.Moved(y: -2.6, z: Handle).Position);
                // Must come after Span, whose scale it multiplies. The strand is hidden up to the
                // third blow, keeps its full size until 0.86 and has shrunk away by 0.89.
                strand.Scale *= t > 0.56f ? Keys(t, (0.86, 1), (0.89, 0)) : 0;
                // The blow flattens the dough to 0.6 high and 1.1 wide. With the mallet at 1 it is
                // 1.2 high and 1 wide.
                dough.Scale = new Vector3(1.1f - 0.1f * raised, 0.6f + 0.6f * raised, 1.1f - 0.1f * raised);
                // The rabbit bends in while the mallet is up and is back when it lands. Raised
                // starts at 0.8, so the ramp up to 0.08 prevents a jump at the start. After the
                // third blow it leans back instead.
                rabbit.Turn(x: t < 0.56f ? 20 * raised * Between(t, 0, 0.08f) : -14 * Hop(Between(t, 0.56f, 1)));
                // Splits 0.16 to 0.76 into three bursts of 0.2, which start on the three beats.
                flour.Burst(Between(t, 0.16f, 0.76f) * 3 % 1);
            },
        };
    }

    /// <summary>
    /// The mallet rests on the dough for 0.03 after the first two blows and for 0.06 after the
    /// third. Then it is tugged up, slips back to 0.4 and tears loose at 0.86. The first and last
    /// values are both 0.8, so the motion can repeat without a jump.
    /// </summary>
    private static float Raised(float t) => Keys(t,
        (0, 0.8), (0.1, 1), (0.16, 0), (0.19, 0), (0.3, 1), (0.36, 0), (0.39, 0), (0.5, 1), (0.56, 0),
        (0.62, 0), (0.7, 0.6), (0.75, 0.4), (0.86, 1.1), (1, 0.8));

    private static void Kitchen(Clay clay)
    {
        // The strips are 3 deep and 2.9 apart, so they overlap and leave no gaps.
        for (var strip = 0; strip < 9; strip++)
            clay.Block(Sand.Darker(0.04f + strip % 2 * 0.06f), (0, 0.05, strip * 2.9 - 11.6), (30, 0.4, 3), rounding: 0.05);
        clay.Mirrored(() => clay.Block(Pine, (14.6, 0.1, 0), (1.4, 0.5, 26.4)));
        clay.Shadow(Mortar.Position, 8.5, 8);
        clay.Lathe(Wood, Mortar.Position, [(5.4, 0), (4.7, 2.6), (5.8, 5.6), (5.9, Rim)]);
        // Starts at the wood's last point, so the rim is closed, and then dips to an inner floor
        // 1.2 below it, where the dough lies.
        clay.Lathe(Sand, Mortar.Position, [(5.9, Rim), (4.8, Rim + 0.2), (4, Rim - 1.2), (0, Rim - 1.2)]);
        clay.Ring(Cherry, Mortar.Moved(y: 2.8).Position, 4.9, 0.55);
        clay.Firewood((12.5, 0, 4), (12.5, 3, 4), 2.9);

        clay.Drum(Winter.Basalt, (7, 0, -9), 5, 7, 4.4, rounding: 1);
        // The tiers are 2.4 high and stack from the stove's top at 7 up to 14.2, where the lid
        // begins.
        for (var tier = 0; tier < 3; tier++)
            clay.Drum(tier == 1 ? Tan : Wood, (7, 7 + tier * 2.4, -9), 4.2, 2.4);
        clay.Lathe(Tan, (7, 14.2, -9), [(4.3, 0), (3, 1.4), (0.7, 2), (0.9, 3), (0, 3.2)]);

        clay.Block(Cherry, (-3.5, 3.5, -9), (7, 7, 6));
        clay.Block(Cream, (-3.5, 7.2, -9), (7.6, 0.5, 6.6));
        clay.Ball(White, (-3.5, 8.6, -9), (3.2, 1.5, 3));
        clay.Ball(Pink, (-3.5, 10.6, -9), (2.4, 1.2, 2.2));
        clay.Citrus(Orange, (-3.5, 12.6, -9));

        clay.Bamboo(Leaf, (-14.5, 0, -8), (-14.5, 27, -8), 0.5);
        clay.Block(Night.Mixed(Blue, 0.4f), (-11.4, 19, -8), (5.6, 14, 0.4));
        clay.Block(Bark, (8.5, 0.7, 11), (9, 0.8, 3.4));
        // One colour serves twice: for a spot on the banner and for a dumpling on the tray.
        foreach (var (i, colour) in (ReadOnlySpan<(int, Colour)>)[(0, Pink), (1, White), (2, Grass)])
        {
            clay.Ball(colour, (-11.4, 23 - i * 3.7, -7.8), (1.8, 1.8, 0.4));
            clay.Dome(colour, (5.7 + i * 2.8, 1.1, 11), 1.3);
        }
    }

    private static void Mallet(Clay clay)
    {
        // The origin is the grip, since Play puts the mallet between the paws. The handle runs
        // along z, and the head lies across it along y.
        clay.Rod(Amber, (0, 0, -1.5), (0, 0, Handle), 0.5);
        clay.Firewood((0, -3, Handle), (0, 2.8, Handle), 1.9);
        clay.Ring(Gold, (0, 1.6, Handle), 1.85, 0.25);
    }

    private static void Rabbit(Clay clay)
    {
        clay.Ball(White, (0, 2.4, 0), (2.4, 2.7, 2.2));
        clay.Ball(White, (0, 6.2, 0.3), (2.6, 2.2, 2.2));
        clay.Ring(Blue, (0, 4.4, 0.2), 1.7, 0.5);
        clay.Ball(Coral, (0, 6.3, 2.5), 0.3);
        clay.Mirrored(() =>
        {
            clay.Ball(White, (1.2, 10, 0), (0.85, 2.4, 0.55), (0, 0, -10));
            clay.Ball(Pink, (1.2, 10, 0.35), (0.45, 1.7, 0.3), (0, 0, -10));
            clay.Ball(Charcoal, (1.1, 6.9, 2.15), 0.33);
            clay.Rod(White, (1.8, 3.6, 1), (1.3, 4, 3.4), 0.65);
        });
    }
}

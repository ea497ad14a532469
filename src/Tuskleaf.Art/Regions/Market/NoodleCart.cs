/*
 * Builds the noodle cart, its idle motion and the panda's meal. Assemble makes one still model
 * from Cart and hangs the moving pieces on it: Idle drives chopsticks, hanging noodles, lantern
 * and steam, while Play drives the bowl and the noodles at the mouth. Play asks Pose for the
 * panda's position at the same t, so the props follow the paw and hips without a second set of
 * keys. Serving and Strands are each used twice, at different sizes.
 */
namespace Tuskleaf.Art;

/// <summary>A handcart with a giant bowl on its roof, whose chopsticks never stop lifting noodles. Neither does the panda.</summary>
internal sealed class NoodleCart() : FurnitureDesign("noodleCart", round: 3.2f, move: "eatNoodles")
{
    /// <summary>
    /// Both the seat that Cart builds and the place where Pose sits the panda come from this, so
    /// they move together.
    /// </summary>
    private static readonly Spot Stool = Spot.At(6, 3.5, 9);
    private static readonly Colour Noodle = Gold.Lighter(0.5f);

    public override Xyz Size => (32, 36, 26);

    /// <summary>
    /// The pop at 0.56 falls when the last noodle is gone and the blissful sway begins; the same
    /// time appears in Pose and in Play, so change all three together.
    /// </summary>
    protected override (float, string)[] Sounds => [(0.2f, "munch"), (0.56f, "pop")];

    protected override PandaPose Pose(float t)
    {
        var bliss = Hop(Between(t, 0.56f, 1));
        return (PandaMoves.Eating(t) with
        {
            LeftArm = new(68, -4),
            Legs = new(72 + 14 * bliss * Wave(t, 6), 26),
            Stretch = 0.07 * Keys(t, (0.15, 0), (0.54, 1), (0.6, -0.8), (0.7, 0)),
        }).Leaning(-7 * bliss, 0, 5 * bliss * Wave(t, 3)).On(Stool);
    }

    protected override Parts Assemble()
    {
        var chopsticks = new Model(Chopsticks).Placed(-2, 35, -5);
        // The foot sits inside the roof bowl, whose filling is at about 30. At rest the top is at
        // 29 + 6.4 = 35.4, beside the chopsticks at 35, and Idle gives both the same wave so that
        // they stay together.
        var strands = new Model(Strands).Placed(-2, 29, -4.5f);
        // The lantern is sculpted below its own origin, so turning the model swings it from the
        // hook and not about its middle.
        var lantern = new Model(static clay => clay.PaperLantern(Cherry, (0, -4.8, 0), 3, 1.35)).Placed(-14, 21.5f, 1);
        var bowl = new Model(static clay => Serving(clay, Blue, 0, 2.8));
        var slurped = new Model(Strands);

        // Over the pot as the camera sees it, but in front of the roof.
        var steam = new Vapour(5, curls: true) { Height = 9, Radius = 2.4f, Spread = 1.5f }.Placed(-7, 21, 6.5f);
        return new Parts(new Model(Cart).Holding(chopsticks, strands, lantern, bowl, slurped, steam))
        {
            Joints = [chopsticks, strands, lantern],
            Props = [bowl, slurped],
            Idle = t =>
            {
                chopsticks.Move(y: 2 * Wave(t, 2));
                strands.Scale = new Vector3(1, 6.4f + 2 * Wave(t, 2), 1);
                lantern.Turn(z: 6 * Wave(t, 3));
                steam.Rise(t * 3);
            },
            Play = t =>
            {
                var pose = Pose(t);
                bowl.Position = pose.LeftPaw.Position + new Vector3(1.8f, -1.4f, 2.4f);
                // The share of noodle still outside the mouth: it appears between 0.14 and 0.18,
                // stays whole until 0.4 and is gone at 0.56.
                var (mouth, left) = (pose.Hips.Moved(0, 8.3, 5.5).Position, Keys(t, (0.14, 0), (0.18, 1), (0.4, 1), (0.56, 0)));
                slurped.Position = mouth;
                // Turning past 90 degrees makes the upright strands hang down and forward from the
                // mouth.
                slurped.Turn(x: 148, z: 14 + 12 * Wave(t, 10));
                // Sign gives 0 when nothing is left and 1 otherwise, so the strands vanish
                // altogether and leave no flat slice behind.
                slurped.Scale = new Vector3(0.45f, 4.2f * left, 0.6f) * Math.Sign(left);
            },
        };
    }

    private static void Cart(Clay clay)
    {
        clay.Shadow(0, 19, 15);
        clay.Block(Wood, (-2, 6.6, -4), (22, 6.4, 9));
        clay.Block(Biscuit, (-2, 10.2, -3.6), (24, 1, 11));
        foreach (var y in (ReadOnlySpan<double>)[5.4, 7.6])
            clay.Pane(Bark, (-2, y, 0.55), 21, 0.3);
        foreach (var z in (ReadOnlySpan<double>)[-7.5, -0.5])
            clay.Rod(Bark, (8, 7, z), (16, 9, z), 0.55);
        clay.Rod(Cherry, (16, 9, -8), (16, 9, 0), 0.7);
        clay.Rod(Bark, (7.5, 0, -1), (7.5, 4, -1), 0.7);
        Wheel(clay);
        clay.BarrelStool(Cherry, Stool.Position with { Y = 0 }, 5, Stool.Position.Y);

        // Stays open to the end, so roof, curtain, pot and bowls below are measured from the
        // middle of the cart. The pot's x of -5 becomes -7, where the steam is placed.
        using var middle = clay.At((-2, 0, -5));
        using (clay.Glowing())
            clay.Pane(Lanterns.Lamplight, (0, 16, -3), 20, 11, Orange);
        clay.Mirrored(() => clay.Rod(Bark, (10.4, 10, 2), (10.4, 23, 2), 0.6));
        clay.TiledRoof(Teal, (0, 23, 0), 27, 11, 3);
        for (var i = -2; i <= 2; i++)
        {
            // Closed after each flap, so the pot and bowls that follow do not sway.
            using var wind = clay.Swaying(0.3, 20);
            clay.Pane(Blue.Darker(0.25f), (i * 4.1, 20.9, 4.6), 3.8, 3.6);
            clay.Patch(Cream, (i * 4.1, 20.4, 4.7), 0.8, 0.8, turn: (90, 0, 0));
        }

        clay.Drum(Slate.Lighter(0.4f), (-5, 10.7, 3), 3.2, 3.8);
        clay.Patch(Amber, (-5, 14.6, 3), 2.6, 2.6);
        clay.Rod(Bark, (-5, 14, 3), (-8, 17, 3), 0.3);
        clay.SoupBowl(Coral, (1, 10.7, 4), 2);
        clay.SoupBowl(Teal, (1, 11.7, 4), 2);
        Serving(clay, Cherry, (0, 25.4, 0.5), 6.4);
    }

    private static void Wheel(Clay clay)
    {
        // Tipped so that a ring and spokes made flat stand upright. The axle height of 5.2 nearly
        // equals the rim's 4.5 + 0.75, which puts the wheel on the ground.
        using var axle = clay.At((-7, 5.2, 1.6), (90, 0, 0));
        clay.Ring(Cherry, 0, 4.5, 0.75);
        clay.Around(8, _ => clay.Rod(Cream, 0, (0, 0, 4.3), 0.3));
        clay.Ball(Gold, 0, 1.2);
    }

    private static void Serving(Clay clay, Colour glaze, Xyz at, double radius)
    {
        clay.SoupBowl(glaze, at, radius);
        // Toppings are given as fractions of the bowl's radius, so the same numbers fit the roof
        // bowl of 6.4 and the panda's of 2.8. The bowl itself comes first because it takes its
        // radius directly.
        using var top = clay.At((at.X, at.Y + radius * 0.75, at.Z), scale: radius);
        clay.Ring(Noodle, 0, 0.3, 0.08);
        clay.Ball(White, (-0.48, 0.02, 0.3), (0.3, 0.1, 0.24));
        clay.Ball(Orange, (-0.48, 0.08, 0.32), (0.15, 0.08, 0.13));
        clay.Ball(Pink, (0.5, 0.02, 0.3), (0.24, 0.08, 0.24));
        clay.Ball(Leaf, (0.05, 0.02, 0.6), (0.18, 0.07, 0.12));
        clay.Pane(Pine, (0.5, 0.2, -0.45), 0.4, 0.5);
    }

    private static void Chopsticks(Clay clay)
    {
        clay.Rod(Coral, (-3.5, 0, 0), (9, 1.6, 0), 0.3, 0.55);
        clay.Rod(Coral, (-3.5, -0.2, 0.6), (9, 0, 1), 0.3, 0.55);
    }

    /// <summary>One unit tall, to be stretched to whatever length is hanging.</summary>
    private static void Strands(Clay clay)
    {
        using var lit = clay.Glowing(0.5);
        // Four strands 0.9 apart, centred on x = 0. Idle stretches only y, which lengthens them
        // without making them thicker.
        for (var i = 0; i < 4; i++)
            clay.Lathe(Noodle.Darker(i % 2 * 0.12f), (i * 0.9 - 1.35, 0, 0.6), [(0.42, 0), (0.42, 1), (0, 1.04)]);
    }
}

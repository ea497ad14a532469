/*
 * Models a lamplit puppet booth and animates the panda working both puppets above its front board.
 * Scene turns the time t into three weights, for the tiger, the shoot and the bow. Pose and the
 * Play step in Assemble both read those weights, which keeps the panda and the puppets in time
 * with no state between them. Play also asks Pose where the paws are and hangs the puppets there,
 * while Booth, Shoot and Tiger shape the still models.
 */
namespace Tuskleaf.Art;

/// <summary>A curtained booth in which the panda plays both parts: the brave little bamboo shoot, and the tiger.</summary>
internal sealed class PuppetStage() : FurnitureDesign("puppetStage", round: 5)
{
    /// <summary>
    /// Height 3 is the top of the wooden floor in Booth, a block 3 high centred at 1.5, so the two
    /// must change together.
    /// </summary>
    private static readonly Spot Boards = Spot.At(0, 3, 0.5);

    public override Xyz Size => (30, 38, 20);

    /// <summary>
    /// The times follow the keys in Scene: the tiger reaches full weight at 0.1 and the shoot at
    /// 0.45, and the strum comes just before the bow begins at 0.75.
    /// </summary>
    protected override (float, string)[] Sounds => [(0.1f, "drum"), (0.45f, "pop"), (0.74f, "strum")];

    protected override PandaPose Pose(float t)
    {
        var (tiger, shoot, bow) = Scene(t);
        return (PandaPose.Standing with
        {
            LeftArm = new(62 + 36 * shoot * Hop(t, 10), 48),
            RightArm = new(62 + 30 * tiger * Hop(t, 14), 48),
            Head = (14 * bow, 20 * (tiger - shoot), 6 * (shoot - tiger)),
            Eyes = bow > 0.1f || shoot > 0.8f ? Eyes.Smiling : Eyes.Open,
            Mouth = Math.Max(tiger, shoot) * (0.3 + 0.7 * Hop(t, 14)),
        }).Leaning(8 * bow, 0, 5 * (shoot - tiger)).On(Boards);
    }

    protected override Parts Assemble()
    {
        var hero = new Model(Shoot).Placed(-5, 10, 5);
        var villain = new Model(Tiger).Placed(5, 10, 5);
        return new Parts(new Model(Booth).Holding(hero, villain))
        {
            Joints = [hero, villain],
            Idle = t =>
            {
                hero.Turn(z: 8 * Wave(t, 2));
                villain.Turn(z: 6 * Wave(t, 3));
            },
            Play = t =>
            {
                var (pose, (tiger, shoot, bow)) = (Pose(t), Scene(t));
                Spot.Origin.Turned(30 * bow, 0, 14 + 12 * tiger * Hop(t, 20) - 14 * shoot).Put(hero);
                // The villain rests at -14. At the tiger's full weight it stands straight, -14 +
                // 14 = 0; at the shoot's it reels to -14 - 24 = -38, while the hero straightens to
                // 14 - 14 = 0.
                Spot.Origin.Turned(30 * bow, 0, -14 + 14 * tiger - 24 * shoot).Put(villain);
                // Put sets the position too, so the paws' positions must be assigned after it, or
                // the puppets would land at the origin.
                hero.Position = pose.LeftPaw.Position + new Vector3(-0.8f, -1.5f, 1.8f);
                villain.Position = pose.RightPaw.Position + new Vector3(0.8f, -1.5f, 1.8f);
            },
        };
    }

    /// <summary>How much the tiger roars, the shoot answers, and both bow.</summary>
    private static (float Tiger, float Shoot, float Bow) Scene(float t) =>
        (Keys(t, (0.02, 0), (0.1, 1), (0.32, 1), (0.4, 0)), Keys(t, (0.38, 0), (0.45, 1), (0.68, 1), (0.75, 0)), Hop(Between(t, 0.75f, 1)));

    private static void Booth(Clay clay)
    {
        clay.Shadow(0, 18, 12);
        clay.Block(Wood, (0, 1.5, -0.5), (27, 3, 12));
        clay.Block(Teal, (0, 3.8, 6.6), (27, 7.6, 1.6));
        clay.Block(Gold, (0, 7.8, 6.6), (28.4, 0.9, 2.6));
        for (var i = -2; i <= 2; i++)
        {
            clay.Bulb((i * 5.4, 8.6, 7.4));
            clay.LitStar(i % 2 == 0 ? Gold : Cream, (i * 5, 3.8, 7.7), i == 0 ? 2.2 : 1.4);
        }

        using (clay.Glowing())
        {
            // The pane is 26 high about 16, so it starts at the floor, 3. The disc and the hills
            // stand 0.1 and 0.4 in front of it to keep the surfaces out of one plane.
            clay.Pane(Lanterns.Lamplight, (0, 16, -5.6), 25, 26, Pink);
            clay.Patch(White, (5, 19, -5.5), 2.2, 2.2, turn: (90, 0, 0));
            clay.Slab(Mint.Mixed(Teal, 0.5f), (0, 5, -5.2), [(12, -2), (12, 6), (7, 9), (1, 4), (-6, 8), (-12, 4), (-12, -2)], 0.4);
        }

        clay.TiledRoof(Amber.Mixed(Gold, 0.5f), (0, 31, -3), 31, 9, 3.6);
        clay.StripedAwning(Cherry, (0, 30.4, -0.6), 25, 1, 0.8);
        clay.Mirrored(() =>
        {
            clay.Block(Cherry.Darker(0.2f), (13, 16, -2.6), (1.6, 30, 6.6));
            for (var fold = 0; fold < 3; fold++)
            {
                // Folds start 2 apart at the top (11.4, 9.4, 7.4) and end 0.8 apart (12, 11.2,
                // 10.4), which gathers the curtain towards the pillar.
                Xyz[] drape = [(11.4 - fold * 2, 29, -1), (12 - fold * 0.6, 16, 0), (12 - fold * 0.8, 5, 0)];
                clay.Tube(Cherry.Lighter(fold % 2 * 0.15f), 1.3, drape, 0.9);
            }

            clay.Ball(Gold, (11.6, 15, 0.2), (1.9, 0.7, 1.6));
            clay.PaperLantern(Gold, (15.2, 28, 1.6), 2);
        });
    }

    private static void Shoot(Clay clay)
    {
        using var lit = clay.Glowing(0.3);
        // The origin lies halfway along the rod, where the paw holds it, so every turn in Play
        // pivots at the grip. Tiger has the same rod for the same reason.
        clay.Rod(Bark, (0, -3, 0), (0, 3, 0), 0.3);
        clay.Lathe(Grass, (0, 2.4, 0), [(0, 0), (2.3, 0.3), (2.4, 2.2), (1.5, 4.8), (0, 7.4)]);
        clay.Ring(Cherry, (0, 2.9, 0), 2.2, 0.5);
        clay.Mirrored(() => clay.Ball(Leaf, (1.2, 9, 0), (1.5, 0.55, 0.4), (0, 0, 40)));
        clay.ToyFace((0, 5.2, 2.3), 1.5);
        clay.Rod(Snow, (-2.4, 4, 0.6), (-3.8, 8, 0.6), 0.4, 0.2);
    }

    private static void Tiger(Clay clay)
    {
        using var lit = clay.Glowing(0.3);
        clay.Rod(Bark, (0, -3, 0), (0, 3, 0), 0.3);
        clay.Lathe(Orange, (0, 1.6, 0), [(2.2, 0), (1, 3)]);
        clay.Ball(Orange, (0, 6, 0), (2.9, 2.5, 2.2));
        clay.Ball(Ink, (0, 7.8, 1.3), (0.3, 0.7, 0.4), (-40, 0, 0));
        clay.Mirrored(() =>
        {
            clay.Ball(Orange.Darker(0.25f), (2, 8.2, 0), (0.95, 0.95, 0.6));
            clay.Ball(Ink, (2.3, 6.6, 1), (0.7, 0.25, 0.45), (0, 40, 10));
        });
        clay.Ball(Cream, (0, 5.8, 1.7), (1.2, 0.9, 0.6));
        clay.ToyFace((0, 6.3, 2.3), 1.7);
    }
}

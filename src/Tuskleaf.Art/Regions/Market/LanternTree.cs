/*
 * Hangs five wishes in a blossom tree and lets the panda send up a sky lantern. Idle swings the
 * wishes from their hooks. Play carries the lantern with the right paw from Pose until Release and
 * lets it climb away after that. Tree builds the still part with its swaying crown, and Wish
 * builds a lantern with its string and paper slip.
 */
namespace Tuskleaf.Art;

/// <summary>A blossom tree hung with wishes. The panda makes one more and lets it fly.</summary>
internal sealed class LanternTree() : FurnitureDesign("lanternTree", round: 5.5f)
{
    /// <summary>
    /// Ties the chime, the raised arms and the start of the flight together. It has to stay between
    /// 0.32 and 0.86, the keys around it in Pose.
    /// </summary>
    private const float Release = 0.45f;

    private static readonly Xyz[] Crown = [(1, 29, -6), (-8, 25.5, -4), (8.5, 27, -5), (0, 26, -1.5)];
    /// <summary>
    /// The order counts, because Wish picks the string length and the paper from the index.
    /// </summary>
    private static readonly Xyz[] Hooks = [(-13.5, 23, -2.5), (-8.5, 22, 0), (-3, 23, 2.5), (8.5, 24, -1), (14, 25, -3.5)];

    public override Xyz Size => (32, 36, 24);

    protected override (float, string)[] Sounds => [(Release, "chime")];

    protected override PandaPose Pose(float t)
    {
        // The hands stay at the chest until 0.32, rise until the release, and come down from 0.86,
        // ready for the next loop.
        var lift = Keys(t, (0.32, 0), (Release, 1), (0.86, 1), (1, 0));
        var waving = Hop(Between(t, 0.5f, 0.9f));
        return (PandaPose.Standing with
        {
            LeftArm = new(62 - 20 * lift, -12 + 50 * lift),
            RightArm = new(62 + 70 * lift, -12 + 68 * lift + 18 * waving * Wave(t, 9)),
            Head = (8 - 24 * lift, 16 * lift, 4 * Wave(t, 2)),
            Eyes = t switch { > 0.08f and < 0.32f => Eyes.Asleep, > 0.62f => Eyes.Smiling, _ => Eyes.Open },
            Mouth = 0.8 * lift,
            Stretch = 0.05 * lift,
        }).Leaning(y: 10 * lift).On(Spot.At(3, 1.2 * waving * Hop(t, 10), 9));
    }

    protected override Parts Assemble()
    {
        // Wishes differ by index, so each hook gets its own mesh. The hook is the model's origin,
        // which makes a turn in Idle swing the whole string.
        Model[] hanging = [.. Hooks.Select(static (hook, i) => new Model(clay => Wish(clay, i)) { Position = hook })];
        var flying = new Model(static clay => clay.SkyLantern(0, 3));
        return new Parts(new Model(Tree).Holding(hanging).Holding(flying))
        {
            Joints = hanging,
            Props = [flying],
            Idle = t =>
            {
                for (var i = 0; i < hanging.Length; i++)
                    hanging[i].Turn(z: 7 * Wave(t, 2, i * 0.17f));
            },
            Play = t =>
            {
                // The paw is frozen at the release, or the waving arm would drag the lantern about
                // in the air.
                var (held, flown) = (Pose(Math.Min(t, Release)).RightPaw.Position, Between(t, Release, 1));
                // Uses the same keys as the lift in Pose, so the lantern slides from the chest to
                // above the right paw as the arms go up.
                var fromChest = Keys(t, (0.32, 0), (Release, 1));
                flying.Position = held + Vector3.Lerp(new(-2.5f, -3, 2.6f), new(2.6f, 0.6f, 1), fromChest);
                // The climb stays at 0 until the release and reaches 34 at the end, drifting to
                // the right as it goes.
                flying.Move(4 * Out(flown) + 1.5f * Wave(flown), 34 * flown);
                flying.Turn(z: 8 * Wave(flown, 2));
                // Pops in during the first 0.08 and shrinks away from 0.86, so the jump back to
                // the paw goes unseen.
                flying.Scale = new Vector3(Pop(Between(t, 0, 0.08f)) * Keys(t, (0.86, 1), (1, 0)));
            },
        };
    }

    private static void Tree(Clay clay)
    {
        clay.Shadow((0, 0, -3), 17, 12);
        clay.Drum(Lilac.Lighter(0.3f), (-3, 0, -6), 9, 2.2);
        clay.Patch(Leaf, (-3, 2.3, -6), 7.6, 7.6, Pine);
        clay.Tube(Bark, 2.8, [(-4, 2, -6), (-5.5, 9, -6), (-2.5, 17, -6), (0, 27, -7)], 1.5);
        clay.Tube(Bark, 1.3, [(-4.5, 13, -6), (-9, 19, -5), (-10, 26, -5)], 0.8);
        clay.Tube(Bark, 1.3, [(-2.5, 16, -6), (5, 20, -6), (9, 26, -6)], 0.8);
        clay.Ring(Cherry, (-5.4, 8, -6), 2.5, 0.5);
        clay.PaperLantern(Gold, (-11, 2.2, 4), 2.2);
        clay.PaperLantern(Coral, (-7.5, 1.6, 7.5), 1.6);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(10, 3), (13, 7), (-13, 9), (8, -2), (-4, 13)])
            clay.Patch(Pink, (x, 0.25, z), 1, 0.7, turn: (0, x * 20, 0));

        // Sway and glow last to the end of the method, so the crown must stay below this line and
        // the trunk above it.
        using var wind = clay.Swaying(0.35, 30);
        using var lit = clay.Glowing(0.3);
        foreach (var (i, puff) in Crown.Index())
        {
            // The first puff is the largest. The index also varies the pinks and flips the
            // blossoms from side to side, so the puffs don't look alike.
            using var place = clay.At(puff, scale: i == 0 ? 1.15 : 0.95);
            clay.Ball(Pink.Mixed(i % 3 == 0 ? White : Coral, 0.18f), 0, (7.5, 5.2, 6));
            clay.Blossom(White, (i % 2 == 0 ? 3 : -3, 4, 3.6), 1.5);
            clay.Blossom(Coral, (i % 2 == 0 ? -2 : 2, 2, 5.8), 1.1);
        }
    }

    private static void Wish(Clay clay, int index)
    {
        // From left to right the strings are 5, 8, 3, 8 and 5 long. The lantern and the slip are
        // placed from this, so they follow when it changes.
        var drop = index == 2 ? 3 : index % 2 == 0 ? 5 : 8;
        clay.Rod(Gold, (0, 1, 0), (0, -drop, 0), 0.15);
        clay.PaperLantern(Lanterns.Paper(index), (0, -drop, 0), 2.4, index % 2 == 0 ? 0.9 : 1.1);
        using var lit = clay.Glowing(0.6);
        clay.Pane(index % 2 == 0 ? Mint : Cream, (0, -drop - 5, 0.6), 1.2, 3);
    }
}

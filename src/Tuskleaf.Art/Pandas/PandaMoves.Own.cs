/*
 * Works out the poses of the pandas' own moves and the shared start of the eating ones. Each
 * method depends only on t, the fraction of one round from 0 to 1, and bends Sitting, Standing or
 * OnBelly by weights and waves taken from it. The rig plays these as looping clips, so the pose at
 * 1 has to lead back into the pose at 0.
 */
using static Tuskleaf.Art.PandaPose;

namespace Tuskleaf.Art;

public static partial class PandaMoves
{
    /// <summary>Sitting with food in the right paw, taking bites; the start of every eating move.</summary>
    public static PandaPose Eating(float t)
    {
        var (lifted, relish) = (Keys(t, (0, 0), (0.15, 1), (0.5, 1), (0.65, 0)), Keys(t, (0.55, 0), (0.68, 1), (0.88, 1), (1, 0)));
        // With lifted at 1 the right arm is at 85 forward and −22 out, which brings the paw across
        // to the mouth; at 0 it rests at 71 and 4.
        return Sitting with
        {
            RightArm = new(71 + 14 * lifted, 4 - 26 * lifted),
            LeftArm = new(50 + 8 * relish * Wave(t, 6), -5),
            Head = (2 * lifted + 2 * Wave(t, 8) - 4 - 3 * relish, 0, 8 * relish * Wave(t, 3)),
            Eyes = t > 0.55f ? Eyes.Smiling : Eyes.Open,
            Mouth = Hop(t, 8) * (0.35 + 0.65 * lifted),
        };
    }

    /// <summary>Paws on its belly, it looks one way and the other, then beams at the player and waggles its feet.</summary>
    private static PandaPose Idling(float t)
    {
        var look = Keys(t, (0.08, 0), (0.16, -1), (0.28, -1), (0.38, 1), (0.5, 1), (0.58, 0));
        var glee = Keys(t, (0.64, 0), (0.72, 1), (0.88, 1), (0.97, 0));
        // Limb mirrors Out for the left side, so opposite signs swing both feet the same way: with
        // glee and the wave at 1, they stand at 35 and 13.
        return Sitting.Leaning(z: 1.5 * Wave(t, 2) + 2 * glee) with
        {
            Arms = new(60 + 9 * glee * Wave(t, 12), 16),
            Head = (-3 * glee, 17 * look, 9 * glee - 5 * look),
            LeftLeg = new(88, 24 + (3 + 8 * glee) * Wave(t, 8)),
            RightLeg = new(88, 24 - (3 + 8 * glee) * Wave(t, 8)),
            Eyes = glee > 0.6f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.7 * glee,
        };
    }

    /// <summary>With its back turned, it wiggles its bottom and peeps over its shoulder.</summary>
    private static PandaPose Peeping(float t)
    {
        var peep = Keys(t, (0.25, 0), (0.4, 1), (0.8, 1), (0.95, 0));
        // The back is turned by 188, so at full peep 188 + 30 + 92 = 310 brings the face to within
        // 50 degrees of the front.
        return (Sitting.Leaning(y: 30 * peep, z: 5 * Wave(t, 5) * (1 - peep)) with
        {
            RightArm = new(25 + 15 * peep, 24),
            Head = (-4 * peep, 92 * peep, 0),
            Eyes = t is > 0.6f and < 0.8f ? Eyes.Smiling : Eyes.Open,
            Mouth = t is > 0.6f and < 0.8f ? 0.6 : 0,
        }).On(Spot.Origin.Turned(y: 188));
    }

    /// <summary>On its belly, kicking its heels, it nods off and wakes with a start.</summary>
    private static PandaPose Lounging(float t)
    {
        var doze = Keys(t, (0.45, 0), (0.68, 1), (0.88, 1), (0.92, 0));
        // The right heel runs 1/12 of a round ahead, half of a sixth, so the heels alternate. Keep
        // the f: 1 / 12 in whole numbers is 0.
        return (OnBelly with
        {
            Arms = new(152, 26),
            Head = (-68 + 10 * doze, 0, 7 * Wave(t, 2) * (1 - doze) + 12 * doze),
            LeftLeg = new(-48 * Hop(t, 6) * (1 - doze), 24),
            RightLeg = new(-48 * Hop(t + 1 / 12f, 6) * (1 - doze), 24),
            Eyes = doze > 0.4f ? Eyes.Asleep : Eyes.Open,
            Mouth = 0.3 * doze,
        }).On(Spot.Origin.Turned(y: -28));
    }

    /// <summary>It gathers itself, reaches up with a great yawn, and flops back content.</summary>
    private static PandaPose Stretching(float t)
    {
        var reach = Keys(t, (0, 0), (0.1, -0.15), (0.3, 1), (0.68, 1), (0.8, -0.15), (0.95, 0));
        // Reach dips to −0.15 before and after the yawn. Abs still spreads the arms then, and the
        // rig clamps the negative Mouth to shut.
        return Sitting.Leaning(-7 * reach, 0, 9 * reach * Wave(Between(t, 0.28f, 0.72f))) with
        {
            Arms = new(60 + 108 * reach, 16 + 38 * Math.Abs(reach)),
            Legs = new(88 + 10 * reach, 24 + 8 * reach + 2 * reach * Wave(t, 22)),
            Head = (-10 * reach, 0, 0),
            Eyes = reach > 0.3f ? Eyes.Asleep : t is > 0.7f and < 0.95f ? Eyes.Smiling : Eyes.Open,
            Mouth = reach,
            Stretch = 0.1 * reach,
        };
    }

    private static PandaPose Waving(float t) => Sitting.Leaning(z: 4 + 2 * Wave(t, 2)) with
    {
        LeftArm = new(30, 28),
        RightArm = new(158, 54 + 18 * Wave(t, 2)),
        RightLeg = new(90, 24 + 7 * Wave(t, 2)),
        Head = (0, 0, 7 + 3 * Wave(t, 2, 0.15f)),
        Eyes = t > 0.5f ? Eyes.Smiling : Eyes.Open,
        Mouth = 0.8,
    };

    private static PandaPose Cheering(float t)
    {
        var hop = Hop(t, 2);
        // From hop 0 to 1 the panda goes from 0.3 below its standing height and 7% squashed to 2.1
        // above and 5% stretched.
        return (Standing with
        {
            Arms = new(160, 68 - 20 * hop),
            Legs = new(14 * hop, 4 + 20 * hop),
            Head = (4 - 8 * hop, 0, -4 * Wave(t)),
            Eyes = Eyes.Smiling,
            Mouth = 1,
            Stretch = 0.12 * hop - 0.07,
        }).Leaning(z: 7 * Wave(t)).On(Spot.At(0, 2.4 * hop - 0.3, 0));
    }
}

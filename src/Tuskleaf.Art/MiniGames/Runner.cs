/*
 * Builds the animator for a single panda, with clips to stand, run, eat, cheer and fall. The pose
 * functions below know nothing of direction; Build adds the turn on top of them. It starts in
 * Idle, and Eat goes back there by itself, while Dead passes into the dizzy loop that Tumbling
 * adds.
 */
using static Tuskleaf.Art.PandaPose;

namespace Tuskleaf.Art;

/// <summary>The panda whom the player steers.</summary>
public static class Runner
{
    public const string Idle = "FXA_PoopMiniGame_idle", Walk = "FXA_PoopMiniGame_walk";
    public const string Eat = "FXA_PoopMiniGame_eating", Dead = "FXA_PoopMiniGame_dead", Cheer = "cheer";

    /// <param name="walkTurn">Degrees to the right that it turns to run, and partly while it stands.</param>
    public static Animator Build(string panda, float walkTurn = 0)
    {
        var rig = Pandas.Build(panda);
        var troupe = new Troupe(rig);
        Clip[] clips =
        [
            troupe.Looping(Idle, 1.4f, t => Watching(t).On(Spot.Origin.Turned(y: walkTurn / 4))),
            troupe.Looping(Walk, 0.36f, t => Running(t).On(Spot.Origin.Turned(y: walkTurn))),
            troupe.Once(Eat, 0.42f, Idle, t => Gobbling(t).On(Spot.Origin.Turned(y: walkTurn / 4))),
            troupe.Cheering(Cheer),
            .. troupe.Tumbling(Dead),
        ];
        return new Node().Holding(rig).Attach(new Animator(clips) { Opening = Idle });
    }

    private static PandaPose Watching(float t) => Standing.Leaning(z: 3 * Wave(t)) with
    {
        Arms = new(35 + 10 * Hop(t, 2), 42),
        Head = (-7, 14 * Wave(t), 0),
        Mouth = 0.3,
        Stretch = 0.04 * Hop(t, 2) - 0.02,
    };

    /// <summary>
    /// An arm swings against the leg on its own side, and the two hops per cycle give one for each
    /// stride.
    /// </summary>
    private static PandaPose Running(float t) => (Standing with
    {
        LeftArm = new(20 + 65 * Wave(t), 34),
        RightArm = new(20 - 65 * Wave(t), 34),
        LeftLeg = new(-55 * Wave(t), 6),
        RightLeg = new(55 * Wave(t), 6),
        Head = (-10, 0, 0),
        Mouth = 0.6,
    }).Leaning(10, 0, 4 * Wave(t)).On(Spot.At(0, 1.2 * Hop(t, 2), 0));

    /// <summary>
    /// The paws come down from overhead within the first 0.4 of the clip, about 0.17 seconds, while
    /// the mouth shuts and opens three times.
    /// </summary>
    private static PandaPose Gobbling(float t) => (Standing with
    {
        Arms = new(Keys(t, (0, 165), (0.4, 105)), Keys(t, (0, 35), (0.4, -14))),
        Head = (Keys(t, (0, -22), (0.4, 2)), 0, 0),
        Eyes = Eyes.Smiling,
        Mouth = 1 - Hop(t, 3),
        Stretch = 0.12 * Wave(t),
    }).On(Spot.At(0, 1.5 * Hop(t), 0));
}

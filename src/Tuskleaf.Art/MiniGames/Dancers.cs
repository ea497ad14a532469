/*
 * Builds one animator that moves three pandas together. A Troupe turns the pose functions here
 * into clips and applies each pose to the three rigs and their costumes. The groove loops from the
 * start; a step plays once and returns to it, while the fall leads into the troupe's own dizzy
 * loop. The step functions take how far the move has gone, from Struck, rather than the time.
 */
using static Tuskleaf.Art.PandaPose;

namespace Tuskleaf.Art;

/// <summary>A lead dancer and two behind. Each of their four steps is a clip named after its direction.</summary>
public static class Dancers
{
    public const string Groove = "groove", Cheer = "cheer", Fall = "fall";

    /// <summary>Two beats of the mini-game music.</summary>
    public const float Bar = 2 * 60f / 144;

    /// <summary>
    /// A little longer than a beat, which is 0.417 seconds. Struck reaches the full move after 0.16
    /// * 0.5 = 0.08 seconds, holds it until 0.31 and is back at rest by 0.5.
    /// </summary>
    private const float StepSeconds = 0.5f;

    internal static Animator Build()
    {
        var (lead, left, right) = (Pandas.Build("mochi"), Pandas.Build("pebble"), Pandas.Build("cocoa"));
        var troupe = new Troupe(lead, left, right);
        troupe.Dress(lead, "tutu");
        troupe.Dress(left, "starCape");
        troupe.Dress(right, "bowTie");
        Clip[] clips =
        [
            troupe.Looping(Groove, Bar, Grooving),
            troupe.Once("Up", StepSeconds, Groove, static t => Leap(Struck(t))),
            troupe.Once("Down", StepSeconds, Groove, static t => Squat(Struck(t))),
            troupe.Once("Left", StepSeconds, Groove, static t => Point(Struck(t), -1)),
            troupe.Once("Right", StepSeconds, Groove, static t => Point(Struck(t), 1)),
            troupe.Cheering(Cheer),
            .. troupe.Tumbling(Fall),
        ];
        // The scales and places sit on the rigs and not in the poses, so the same pose serves the
        // large lead and the smaller two behind.
        return new Node().Holding(lead.Scaled(1.7f), left.Placed(-27, 0, -20).Scaled(1.1f), right.Placed(27, 0, -20).Scaled(1.1f))
            .Attach(new Animator(clips) { Opening = Groove });
    }

    /// <summary>A step is hit at once, held, and let go.</summary>
    private static float Struck(float t) => Keys(t, (0, 0.4), (0.16, 1), (0.62, 1), (1, 0));

    /// <summary>
    /// The loop lasts one bar, so the two hops fall one to a beat while the arms and the sway go
    /// over and back once.
    /// </summary>
    private static PandaPose Grooving(float t) => (Standing with
    {
        LeftArm = new(50 + 35 * Wave(t), 38),
        RightArm = new(50 - 35 * Wave(t), 38),
        Head = (5 * Hop(t, 2), 0, -6 * Wave(t)),
        Mouth = 0.5,
        Stretch = 0.06 * Hop(t, 2) - 0.03,
    }).Leaning(0, 9 * Wave(t), 5 * Wave(t)).On(Spot.At(0, 0.5 * Hop(t, 2), 0));

    private static PandaPose Leap(float far) => (Standing with
    {
        Arms = new(50 + 115 * far, 44),
        Legs = new(0, 4 + 32 * far),
        Head = (-10 * far, 0, 0),
        Eyes = Eyes.Smiling,
        Mouth = 1,
        Stretch = 0.08 * far,
    }).On(Spot.At(0, 5 * far, 0));

    private static PandaPose Squat(float far) => (Standing with
    {
        Arms = new(50 - 40 * far, 38 + 30 * far),
        Legs = new(20 * far, 4 + 62 * far),
        Head = (9 * far, 0, 0),
        Eyes = Eyes.Smiling,
        Mouth = 0.7,
        Stretch = -0.14 * far,
    }).On(Spot.At(0, -2.8 * far, 0));

    private static PandaPose Point(float far, int side)
    {
        // The same three limbs serve both sides; only who gets them and the signs change. For side
        // -1 at full reach, the left arm opens to 110, the right leg to 54, and the body shifts 3
        // to the left.
        var (pointing, onHip, kicking) = (new Limb(10, 38 + 72 * far), new Limb(40, 10), new Limb(0, 4 + 50 * far));
        var pose = side > 0
            ? Standing with { RightArm = pointing, LeftArm = onHip, LeftLeg = kicking }
            : Standing with { LeftArm = pointing, RightArm = onHip, RightLeg = kicking };
        return (pose with { Head = (0, 20 * side * far, 8 * side * far), Eyes = Eyes.Smiling, Mouth = 0.9 })
            .Leaning(z: -15 * side * far).On(Spot.At(3 * side * far, 0, 0));
    }
}

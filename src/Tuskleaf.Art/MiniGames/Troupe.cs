/*
 * Turns functions from time to pose into clips that move a group of pandas as one. The clips made
 * here all end in Take, which poses each rig, shows or hides its stars and then brings the
 * costumes into line. The clips read the costume list whenever they play, so Dress may be called
 * before or after they are made.
 */
namespace Tuskleaf.Art;

/// <summary>Pandas who perform a mini-game's own moves, all in step.</summary>
internal sealed class Troupe
{
    private static readonly Mesh Halo = new(static clay => clay.Around(4, _ => clay.LitStar(Gold, (0, 0, 6.5), 1.9)));

    private readonly (PandaRig Rig, Model Stars)[] members;
    private readonly List<(PandaSkeleton Skin, PandaRig Wearer)> costumes = [];

    public Troupe(params PandaRig[] rigs)
    {
        // The stars hang from the head, so they follow it in every pose.
        members = [.. rigs.Select(static rig => (rig, rig.Skeleton.Head.Add(new Model(Halo).Placed(0, 12.5f, 0))))];
        // The rigs' own animators are removed, leaving the troupe's clips to set the poses.
        foreach (var rig in rigs)
            rig.Animator.Destroy();
    }

    /// <summary>
    /// Throws if no skin has this key. The wearer is remembered because the costume has a skeleton
    /// of its own that must be matched to it.
    /// </summary>
    public void Dress(PandaRig wearer, string skin) => costumes.Add((wearer.Add(Skins.All.First(design => design.Key == skin).Build()), wearer));

    public Clip Cheering(string name) => Looping(name, 1.1f, PandaMoves.Own.First(static move => move.Name == "cheer").Pose);

    public Clip Looping(string name, float length, Func<float, PandaPose> pose) => Clip.Loop(name, length, t => Take(pose(t)));

    public Clip Once(string name, float length, string next, Func<float, PandaPose> pose) => new(name, length, t => Take(pose(t))) { Next = next };

    /// <summary>A start and a plop onto the bottom, and then seeing stars for good.</summary>
    public Clip[] Tumbling(string name) =>
    [
        Once(name, 0.45f, "dizzy", static t => (PandaPose.Sitting with
        {
            Arms = new(25 + 130 * Hop(t), 50),
            Mouth = 1,
            Stretch = Keys(t, (0, 0.12), (0.75, 0), (0.9, -0.14), (1, 0)),
        }).Leaning(-20 * Hop(t)).On(Spot.At(0, 3 * (1 - t) + 3 * Hop(Between(t, 0, 0.85f)), 0))),
        Clip.Loop("dizzy", 1.6f, t => Take(Dizzy(t), starsTurned: 360 * t)),
    ];

    /// <summary>
    /// The two leans are a quarter of a cycle apart, so the body sways round in a circle instead of
    /// along a line.
    /// </summary>
    private static PandaPose Dizzy(float t) => PandaPose.Sitting.Leaning(5 * Wave(t, shift: 0.25f), 0, 7 * Wave(t)) with
    {
        Arms = new(10, 45),
        Head = (0, 0, 10 * Wave(t)),
        Eyes = Eyes.Asleep,
        Mouth = 0.45,
    };

    /// <summary>
    /// Null hides the stars by scaling them to 0, so any other clip clears them after a fall. An
    /// angle of 0 still shows them, which the first moment of the dizzy loop needs.
    /// </summary>
    private void Take(in PandaPose pose, float? starsTurned = null)
    {
        foreach (var (rig, stars) in members)
        {
            rig.Take(pose);
            stars.Scaled(starsTurned is null ? 0 : 1).Rotation = Angles.ToRotation(Vector3.UnitY * (starsTurned ?? 0));
        }

        // Must follow the rigs' new pose, or the costumes would copy the previous one and trail
        // behind.
        foreach (var (skin, wearer) in costumes)
            skin.Copy(wearer.Skeleton);
    }
}

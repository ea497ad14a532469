namespace Tuskleaf.Art;

/// <summary>A bamboo stalk under whirling leaves, which every panda can dangle from.</summary>
internal sealed class LeafCopter() : FlyingDesign("defaultTuskleaf", round: 2, move: "flyingCop")
{
    private const float Stalk = 18;

    protected override Spot Drift(float t) => Spot.At(-2, Wave(t), 0).Turned(z: 2 * Wave(t));

    protected override PandaPose Pose(float t) => (PandaPose.Standing with
    {
        RightArm = new(150, 72),
        LeftArm = new(20, 58 + 12 * Wave(t, 2)),
        LeftLeg = new(10 + 22 * Wave(t, 2), 8),
        RightLeg = new(10 - 22 * Wave(t, 2), 8),
        Head = (0, -6, 4 + 3 * Wave(t)),
        Mouth = 0.7,
    }).Leaning(z: 8 + 3 * Wave(t));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var leaves = new Model(static clay => clay.Around(3, _ =>
        {
            using var blade = clay.At((5.4, 0.5, 0), (16, 0, 6));
            clay.Ball(Leaf, 0, (5.4, 0.4, 2.1));
            clay.Rod(Grass, (-5, 0.2, 0), (3.6, 0.3, 0), 0.26);
        })).Placed(0, Stalk, 0);
        var stalk = new Model(static clay =>
        {
            clay.Bamboo(Grass, (0, -3, 0), (0, Stalk, 0), 0.6);
            clay.Ball(Gold, (0, Stalk + 0.5, 0), 1.2);
        }).Holding(leaves);
        return (stalk, Fly, [leaves]);

        void Fly(float t)
        {
            new Spot(Pose(t).RightPaw.Position, Quaternion.Identity).Put(stalk);
            leaves.Turn(y: 360 * 4 * t);
        }
    }
}

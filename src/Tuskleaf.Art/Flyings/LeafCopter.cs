namespace Tuskleaf.Art;

/// <summary>A bamboo stalk under whirling leaves, which every panda can dangle from.</summary>
internal sealed class LeafCopter() : FlyingDesign("defaultTuskleaf", round: 2, move: "flyingCop")
{
    private const float Stalk = 17;

    protected override PandaPose Pose(float t) => (PandaPose.Standing with
    {
        RightArm = new(150, 68),
        LeftArm = new(20, 55 + 12 * Wave(t, 2)),
        LeftLeg = new(18 * Wave(t, 2), 8),
        RightLeg = new(-18 * Wave(t, 2), 8),
        Mouth = 0.6,
    }).Leaning(z: 8 + 3 * Wave(t)).On(Spot.At(-2, Wave(t), 0));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var leaves = new Model(static clay => clay.Around(3, _ => clay.Ball(Leaf, (5.4, 0, 0), (5.4, 0.4, 1.9), (16, 0, 6)))).Placed(0, Stalk, 0);
        var stalk = new Model(static clay =>
        {
            clay.Bamboo(Grass, (0, -3, 0), (0, Stalk, 0), 0.6);
            clay.Ball(Gold, (0, Stalk + 0.5, 0), 1.1);
        }).Holding(leaves);
        return (stalk, Fly, [leaves]);

        void Fly(float t)
        {
            new Spot(Pose(t).RightPaw.Position, Quaternion.Identity).Turned(z: 3 * Wave(t)).Put(stalk);
            leaves.Turn(y: 360 * 4 * t);
        }
    }
}

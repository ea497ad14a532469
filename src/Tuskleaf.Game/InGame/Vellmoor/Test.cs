namespace Tuskleaf.Game;

/// <summary>A developer's aid that logs a bone's angles once a second, for finding the turn at which it rests.</summary>
public sealed class Test(Node bone) : Component
{
    private static readonly Vector3 Rest = new(272.76f, 72.41f, 107.61f);

    private readonly Interval timer = new(1);

    protected override void Step(float dt)
    {
        if (!timer.IsDue(dt))
            return;

        var world = Angles.Of(bone.WorldRotation);
        var fromRest = Angles.ToRotation(world - Rest);
        Log.Info($"{Angles.Of(bone.Rotation)} {world} {fromRest} {Angles.Of(fromRest)}");
    }
}

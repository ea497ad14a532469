namespace Tuskleaf.Art;

public enum Eyes
{
    Open,
    Smiling,
    Asleep,
}

/// <summary>
/// A panda at one moment. Start from <see cref="Sitting"/>, <see cref="Standing"/> or a lying pose, change it with
/// <c>with</c>, and carry it somewhere with <see cref="On"/>. Left and right are the viewer's, who sees its face.
/// </summary>
public readonly record struct PandaPose(Spot Hips, Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg)
{
    /// <summary>On its bottom at the origin, legs out in front: 19 high, 12 wide at the head and 10 at the belly.</summary>
    public static PandaPose Sitting =>
        new(new Spot(PandaSkeleton.SeatedHips, Quaternion.Identity), new(25, 24), new(25, 24), new(86, 24), new(86, 24));

    /// <summary>On its feet at the origin, 22 high.</summary>
    public static PandaPose Standing => new(Spot.At(0, 6, 0), new(8, 32), new(8, 32), new(0, 4), new(0, 4));

    /// <summary>On its back with its head towards −z, propped up a little.</summary>
    public static PandaPose OnBack => new(Spot.At(0, 3.6, 4).Turned(x: -72), new(15, 55), new(15, 55), new(30, 20), new(30, 20));

    /// <summary>On its belly with its chin up towards +z.</summary>
    public static PandaPose OnBelly =>
        new(Spot.At(0, 3.7, -4).Turned(x: 76), new(135, 30), new(135, 30), new(0, 22), new(0, 22)) { Head = (-66, 0, 0) };

    /// <summary>Degrees: x nods, y looks to the right, z tilts to the left.</summary>
    public Xyz Head { get; init; }

    public Eyes Eyes { get; init; }

    /// <summary>From shut, 0, to wide open, 1.</summary>
    public double Mouth { get; init; }

    /// <summary>Above 0 the body is stretched taller, below it squashed; 0.1 is plenty.</summary>
    public double Stretch { get; init; }

    /// <summary>Leaves out the shadow on the ground, for a panda that is in the air or in water.</summary>
    public bool IsAloft { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>The middle of the paw, with its y running up the arm: where a held prop goes.</summary>
    public Spot LeftPaw => Paw(LeftArm, -1);

    public Spot RightPaw => Paw(RightArm, 1);

    /// <summary>The same pose, carried to a seat.</summary>
    public PandaPose On(Spot seat) => this with { Hips = seat.Then(Hips) };

    /// <summary>The whole body turned about the hips, in degrees as <see cref="Spot.Turned"/> has them.</summary>
    public PandaPose Leaning(double x = 0, double y = 0, double z = 0) => this with { Hips = Hips.Turned(x, y, z) };

    private Spot Paw(Limb arm, int side) => Hips.Then(arm.From(PandaSkeleton.Shoulder, side)).Moved(y: -PandaSkeleton.ArmLength);
}

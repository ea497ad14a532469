namespace Tuskleaf.Art;

/// <summary>How one panda is built on the shared skeleton. This is the classic build; the others change parts of it.</summary>
public class PandaShape(string name)
{
    protected static readonly Colour Dark = Charcoal.Darker(0.35f);

    public string Name { get; } = name;

    /// <summary>The middle of the skull, seen from the neck.</summary>
    public virtual Xyz SkullCentre => (0, 3.9, 0.3);

    public virtual Xyz Skull => (6.1, 5.1, 5.2);

    /// <summary>The middle of the belly, seen from the hips.</summary>
    public virtual Xyz BellyCentre => (0, 1.9, 0);

    public virtual Xyz Belly => (4.7, 4.9, 4.2);

    /// <summary>Where the eye at +x is on the face.</summary>
    protected virtual (double X, double Y) Eye => (2.55, 0.15);

    public virtual void SculptBody(Clay clay, PandaCoat coat)
    {
        clay.Ball(coat.Fur, BellyCentre, Belly);
        clay.Ball(coat.Patch, (0, 4.9, -0.1), (4.25, 2.1, 3.6));
        clay.Ball(coat.Fur, (0, -0.8, -Belly.Z), 1.35);
    }

    public virtual void SculptHead(Clay clay, PandaCoat coat)
    {
        clay.Ball(coat.Fur, SkullCentre, Skull);
        clay.Mirrored(() =>
        {
            SculptEar(clay, coat);
            using (OnFace(clay, Eye.X + 0.1, Eye.Y - 0.15))
                clay.Ball(coat.Patch, (0, 0, -0.2), (1.4, 1.8, 0.55), (0, 0, 28));
            using (OnFace(clay, 4.2, -1.75))
                clay.Ball(coat.Blush, (0, 0, -0.1), (0.95, 0.62, 0.25));
        });

        using var muzzle = OnFace(clay, 0, -1.35);
        clay.Ball(coat.Fur.Lighter(0.6f), (0, 0, -0.3), (1.75, 1.3, 0.95));
        clay.Ball(Dark, (0, 0.45, 0.55), (0.68, 0.45, 0.35));
        clay.Mirrored(() => clay.Tube(Dark, 0.11, [(0, 0.1, 0.66), (0.35, -0.38, 0.6), (0.85, -0.2, 0.53)]));
    }

    public virtual void SculptEyes(Clay clay, PandaCoat coat, Eyes eyes) => clay.Mirrored(() =>
    {
        using var face = OnFace(clay, Eye.X - 0.1, Eye.Y);
        using var bright = clay.Glowing(0.7);
        if (eyes == Eyes.Open)
        {
            clay.Ball(White, (0, 0, 0.25), (0.72, 0.82, 0.2));
            clay.Ball(Dark, (-0.06, 0, 0.34), (0.58, 0.68, 0.2));
            clay.Ball(White, (0.1, 0.26, 0.5), (0.23, 0.23, 0.1));
            return;
        }

        var bow = eyes == Eyes.Smiling ? 0.3 : -0.25;
        clay.Tube(White, 0.17, [(-0.6, -bow, 0.3), (0, bow, 0.36), (0.6, -bow, 0.3)]);
    });

    /// <summary>The open mouth, about its own middle, which is at <see cref="MouthPlace"/>.</summary>
    public virtual void SculptMouth(Clay clay)
    {
        clay.Ball(Cherry.Darker(0.4f), 0, (0.75, 0.7, 0.35));
        clay.Ball(Pink, (0, -0.25, 0.15), (0.5, 0.36, 0.28));
    }

    public virtual void SculptArm(Clay clay, PandaCoat coat) => clay.Rod(coat.Patch, 0, (0, 0.3 - PandaSkeleton.ArmLength, 0), 1.6, 1.45);

    public virtual void SculptLeg(Clay clay, PandaCoat coat)
    {
        const double Sole = -PandaSkeleton.LegLength;
        clay.Rod(coat.Patch, 0, (0, Sole, 0.15), 1.95, 1.8);
        clay.Ball(coat.Blush, (0, Sole - 1.55, 0), (0.85, 0.32, 0.7));
        foreach (var toe in (ReadOnlySpan<double>)[-0.7, 0, 0.7])
            clay.Ball(coat.Blush, (toe, Sole - 1.3, 1.25 - Math.Abs(toe) * 0.3), 0.3);
    }

    public Vector3 MouthPlace => FacePoint(0, -2.25) + Vector3.UnitZ * 0.35f;

    protected virtual void SculptEar(Clay clay, PandaCoat coat) =>
        clay.Ball(coat.Patch, (Skull.X * 0.7, SkullCentre.Y + Skull.Y * 0.84, 0), (1.95, 1.95, 1.2), (0, 0, -25));

    /// <summary>Until the scope ends, the origin lies on the face, that far from its middle, with z pointing out of it.</summary>
    protected Clay.Scope OnFace(Clay clay, double x, double y)
    {
        var point = FacePoint(x, y);
        var outward = Vector3.Normalize((point - SkullCentre) / Skull / Skull);
        return clay.At(point, Vector3.RadiansToDegrees(new Vector3(-MathF.Asin(outward.Y), MathF.Atan2(outward.X, outward.Z), 0)));
    }

    private Vector3 FacePoint(double x, double y) =>
        (Vector3)SkullCentre + (Xyz)(x, y, Skull.Z * Math.Sqrt(1 - Math.Pow(x / Skull.X, 2) - Math.Pow(y / Skull.Y, 2)));
}

namespace Tuskleaf.Art;

/// <summary>How one panda is built on the shared skeleton. What they all have in common is here.</summary>
public abstract partial class PandaShape(string name)
{
    public string Name { get; } = name;

    /// <summary>Seen from the neck.</summary>
    public abstract Plump Skull { get; }

    /// <summary>Seen from the hips.</summary>
    public abstract Plump Belly { get; }

    public Vector3 TailRoot => Belly.Point(180, -28);

    /// <summary>Dark shoulders, dipping to a bib in front.</summary>
    public virtual void SculptBody(Clay clay, PandaCoat coat)
    {
        clay.Cover(coat.Fur, Belly, static _ => -90, Yoke);
        clay.Cover(coat.Patch, Belly, Yoke, static _ => 80);

        static double Yoke(double around) => 22 + 9 * double.CosPi(around / 90);
    }

    /// <summary>About <see cref="TailRoot"/>.</summary>
    public virtual void SculptTail(Clay clay, PandaCoat coat) => clay.Ball(coat.Patch, (0, 0.1, -0.6), 1.25);

    public void SculptArm(Clay clay, PandaCoat coat)
    {
        using (clay.Fine(1.3))
            clay.Rod(coat.Patch, 0, (0, 0.35 - PandaSkeleton.ArmLength, 0), 1.65, 1.55);
    }

    public void SculptLeg(Clay clay, PandaCoat coat)
    {
        const double Ankle = -PandaSkeleton.LegLength;
        var foot = new Plump((0, 0.15, 0), 1.85, Facet: 30);
        clay.Lathe(coat.Patch, 0, [(1.7, Ankle), (2.05, -1.2), (2.05, 0.3), (1.4, 1.5), (0, 2)]);

        // The sole is the front of the foot's form.
        using var sole = clay.At((0, Ankle + 0.05, 0), (90, 0, 0), (1.05, 1.1, 1));
        clay.Cover(coat.Patch, foot);
        clay.Paint(foot, 0, 0, over: 1).Oval(coat.Blush, (0, -0.35), (0.8, 0.66), drop: 0.25);
        foreach (var toe in (ReadOnlySpan<double>)[-1, 0, 1])
            clay.Paint(foot, toe * 26, 27 - 8 * Math.Abs(toe)).Dot(coat.Blush, default, 0.31);
    }
}

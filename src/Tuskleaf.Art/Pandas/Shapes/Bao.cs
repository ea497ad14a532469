/*
 * Gives the classic panda its measurements, face markings and tuft, which the base class calls on
 * while sculpting the head and body. SculptSide describes only the +x half, and SculptHead mirrors
 * it.
 */
namespace Tuskleaf.Art;

/// <summary>The classic panda: round, wide awake, with teardrop patches and a tuft that will not lie down.</summary>
internal sealed class Bao() : PandaShape("bao")
{
    public override Plump Skull => new((0, 3.9, 0.3), (6.2, 5.1, 5.2), Pear: 0.1, SkullFacet);

    public override Plump Belly => new((0, 1.9, 0), (4.6, 4.85, 4.15), Pear: 0.12);

    protected override (double, double, double) Eye => (26, 1, 0.98);

    protected override Colour Iris => Wood;

    protected override void SculptSide(Clay clay, PandaCoat coat)
    {
        SculptEar(clay, coat.Patch, coat.Patch.Lighter(0.14f), up: 48, radius: 1.95);
        clay.Paint(Skull, 28, -1).Oval(coat.Patch.Lighter(0.1f), default, (1.52, 1.95), tilt: 30, drop: 0.12);
        PaintBlush(clay, coat, 45, -22, 1);
    }

    protected override void SculptMiddle(Clay clay, PandaCoat coat)
    {
        using var _ = clay.Atop(Skull, back: -6);
        // This part is not mirrored, so the two tufts can differ in size and lean apart, by 18 and
        // −38 degrees.
        clay.Ball(coat.Fur, (-0.25, 0.2, 0), (0.5, 1, 0.5), (0, 0, 18));
        clay.Ball(coat.Fur, (0.55, 0.05, 0), (0.42, 0.85, 0.42), (0, 0, -38));
    }
}

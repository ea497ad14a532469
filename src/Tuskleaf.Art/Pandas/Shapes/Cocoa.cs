/*
 * Shapes the cocoa panda by overriding the base class's measurements and sculpting steps. The base
 * still decides the order: sides first, mirrored, then the middle of the face, with eyes and
 * mouths sculpted as separate meshes.
 */
namespace Tuskleaf.Art;

/// <summary>A well-fed bear: big ears, full cheeks, a cream muzzle, and the tip of a tongue always out.</summary>
internal sealed class Cocoa() : PandaShape("cocoa")
{
    public override Plump Skull => new((0, 3.9, 0.3), (6.2, 5.1, 5.2), Pear: 0.26, SkullFacet);

    public override Plump Belly => new((0, 1.9, 0.2), (5, 4.85, 4.65), Pear: 0.08);

    protected override (double, double, double) Eye => (28, 5, 0.85);

    protected override Colour Iris => Amber;

    protected override (double, double) Snout => (0.88, 1.15);

    public override void SculptBody(Clay clay, PandaCoat coat)
    {
        // The base coat of fur and shoulders has to be there first, as the cream belly and its
        // stitched cross are painted over it.
        base.SculptBody(clay, coat);
        clay.Paint(Belly, 0, -6).Oval(Cream, default, (2.6, 2.4))
            .Line(Wood, 0.16, (-0.28, -0.9), (0, -0.62), (0.28, -0.34)).Line(Wood, 0.16, (0.28, -0.9), (0, -0.62), (-0.28, -0.34));
    }

    protected override void SculptSide(Clay clay, PandaCoat coat)
    {
        SculptEar(clay, coat.Patch, Wood, up: 46, radius: 2.3);
        clay.Paint(Skull, 29, 4).Oval(coat.Patch, default, (1.35, 1.6), tilt: 20);
        PaintBlush(clay, coat, 42, -18, 1.15);
        foreach (var (around, up) in (ReadOnlySpan<(double, double)>)[(37, -17), (42, -21), (46, -16)])
            clay.Paint(Skull, around, up, Markings).Dot(Bark, default, 0.13);
    }

    protected override void SculptMiddle(Clay clay, PandaCoat coat)
    {
        clay.Paint(Skull, 0, -18).Oval(Cream, default, (2.25, 1.8), drop: 0.15);
        clay.Paint(Skull, 0, 46).Line(coat.Patch, 0.34, (0.3, 1.5), (-0.6, 0.1), (0.2, -0.6))
            .Line(coat.Patch, 0.3, (0.2, -0.6), (0.75, -0.15), (0.25, 0.25));
    }

    private protected override void PaintTeeth(Paintbrush brush, double open)
    {
        // Step 0 of the mouth passes exactly 0, so the equality holds. The rig rounds to sixths,
        // so a Mouth of 0.08 still shows the tongue, while from step 1 the open mouth brings its
        // own.
        if (open == 0)
            brush.Shape(Coral.Lighter(0.2f), (0.55, -0.58), Cutouts.Pocket(0.75, 0.75), tilt: 12);
    }
}

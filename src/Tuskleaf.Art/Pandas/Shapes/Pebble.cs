/*
 * Shapes one panda through the measures and paint steps that PandaShape asks for. Belly and Skull
 * also serve as the surfaces that the markings are painted on, so a change to either moves the
 * markings with it.
 */
namespace Tuskleaf.Art;

/// <summary>Slight and owlish, with patches like spectacles, a star in each eye and a moon on the chest.</summary>
internal sealed class Pebble() : PandaShape("pebble")
{
    public override Plump Skull => new((0, 4.1, 0.3), (5.8, 5.3, 5.1), Pear: 0.02, SkullFacet);

    public override Plump Belly => new((0, 1.9, 0), (4.25, 4.85, 3.85), Pear: 0.1);

    protected override (double, double, double) Eye => (27, 3, 1.2);

    protected override Colour Iris => Blue.Lighter(0.2f);

    protected override (double, double) Snout => (0.46, 0.58);

    public override void SculptBody(Clay clay, PandaCoat coat)
    {
        base.SculptBody(clay, coat);
        // The fur-coloured dot lies about 0.69 off centre on top of the gold one and leaves a
        // crescent of it; the other way round, the gold would stay a full disc.
        clay.Paint(Belly, 0, 4).Dot(Gold, default, 1.3).Dot(coat.Fur, (0.6, 0.35), 1.05);
    }

    protected override void SculptSide(Clay clay, PandaCoat coat)
    {
        SculptEar(clay, coat.Patch, Blue.Lighter(0.45f), up: 52, radius: 1.7);
        // Centred half a unit from the first two numbers of Eye, so the two must move together.
        clay.Paint(Skull, 27.5, 3).Dot(coat.Patch, default, 1.85);
        clay.Paint(Skull, 22, 31).Oval(coat.Patch, default, (0.5, 0.28), tilt: -14);
        PaintBlush(clay, coat, 45, -22, 0.85);
    }

    protected override void SculptMiddle(Clay clay, PandaCoat coat) => clay.Paint(Skull, 0, 5).Line(coat.Patch, 0.36, (-1, 0), (0, 0.25), (1, 0));

    private protected override void PaintOpenEye(Paintbrush brush, PandaCoat coat, int side) =>
        PaintEyeball(brush).Shape(White, (-0.2, 0.3), Cutouts.Star(0.72, points: 4, waist: 0.42)).Dot(Gold.Lighter(0.5f), (0.48, -0.3), 0.17);
}

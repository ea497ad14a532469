namespace Tuskleaf.Art;

/// <summary>Wide and soft as a rice cake, with low little ears and eyes that are never quite open.</summary>
internal sealed class Mochi() : PandaShape("mochi")
{
    public override Plump Skull => new((0, 3.6, 0.3), (6.7, 4.7, 5.3), Pear: 0.16, SkullFacet);

    public override Plump Belly => new((0, 1.8, 0), (5.15, 4.75, 4.5), Pear: 0.18);

    protected override (double, double, double) Eye => (27, 0, 1);

    protected override Colour Iris => Pink;

    protected override Colour Lashes => Plum.Darker(0.6f);

    protected override (double, double) Snout => (0.48, 0.72);

    protected override void SculptSide(Clay clay, PandaCoat coat)
    {
        SculptEar(clay, coat.Patch, coat.Blush.Lighter(0.4f), up: 40, radius: 1.65);
        clay.Paint(Skull, 29, -2).Oval(coat.Patch, default, (1.55, 1.95), tilt: 62, drop: 0.12);
        PaintBlush(clay, coat, 46, -26, 1.25);
    }

    protected override void SculptMiddle(Clay clay, PandaCoat coat) => clay.Paint(Skull, 0, 30).Shape(coat.Blush, default, Cutouts.Heart(0.7));

    public override void SculptTail(Clay clay, PandaCoat coat) => clay.Ball(coat.Patch, (0, 0.2, -0.6), (1.6, 1.45, 1.3));

    /// <summary>A round eye, with the lid let down over the top of it.</summary>
    private protected override void PaintOpenEye(Paintbrush brush, PandaCoat coat, int side) => PaintEyeball(brush)
        .Dot(White, (-0.26, 0.1), 0.33).Dot(White, (0.38, -0.32), 0.15)
        .Line(coat.Patch, 0.45, (-0.8, 0.62), (0, 0.9), (0.8, 0.62))
        .Line(Dark, 0.26, (-0.84 * side, 0.26), (0.05 * side, 0.62), (1.14 * side, 0.1));
}

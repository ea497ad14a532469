/*
 * Builds the red panda, which departs furthest from the shared form: it replaces the body and tail
 * outright, and makes its own pointed ears instead of calling SculptEar. The base class still
 * drives the head, mirroring SculptSide and laying the mouth's line after PaintTeeth.
 */
namespace Tuskleaf.Art;

/// <summary>A red panda: pointed ears, white brows and whiskery cheeks, one fang, and a great ringed tail.</summary>
internal sealed class Maple() : PandaShape("maple")
{
    public override Plump Skull => new((0, 3.8, 0.3), (6.2, 4.9, 5.1), Pear: 0.14, SkullFacet);

    public override Plump Belly => new((0, 1.9, 0), (4.35, 4.85, 3.95), Pear: 0.12);

    protected override (double, double, double) Eye => (25, 2, 1);

    protected override Colour Iris => Gold;

    /// <summary>
    /// There is no dark patch round these eyes, so a shut eye is drawn dark against the fur and not
    /// in the usual cream.
    /// </summary>
    protected override Colour Lashes => Dark;

    public override void SculptBody(Clay clay, PandaCoat coat)
    {
        clay.Cover(coat.Fur, Belly, to: 80);
        clay.Paint(Belly, 0, 2).Oval(Cream, default, (2.4, 3.1), drop: 0.2);
    }

    /// <summary>It curls up at one side, where it shows from the front and keeps out of a seat's back.</summary>
    public override void SculptTail(Clay clay, PandaCoat coat)
    {
        var ring = Sand.Mixed(coat.Fur, 0.2f);
        // The tail's thickness starts at 2.5 × 0.45 = 1.125, swells to about 2.43 at t = 0.56, and
        // closes to 0 at the tip. Max keeps the root from going below zero should t pass 1 by a
        // rounding error.
        clay.Sock([coat.Fur, coat.Fur, ring, coat.Fur, ring, coat.Fur, ring, coat.Patch], (-0.5, 0, 1), (8.4, -1, -2.2), (8, 7.6, 0),
            static t => 2.5 * Math.Sqrt(Math.Max(0, 1 - Math.Pow(t, 5))) * (0.45 + 0.55 * Math.Min(1, t * 1.8)), sides: 9, rows: 2);
    }

    protected override void SculptSide(Clay clay, PandaCoat coat)
    {
        using (clay.At(Skull.Point(90, 47), (0, 0, -30)))
        {
            clay.Cover(Cream, new Plump((0, 0.9, 0), (1.85, 2.5, 1), Pear: 0.5, Facet: 26), from: -40);
            clay.Cover(coat.Patch, new Plump((0, 0.8, 0.7), (1.05, 1.6, 0.5), Pear: 0.5, Facet: 30), left: -90, right: 90);
        }

        using (clay.On(Skull, 80, -20))
        {
            clay.Lathe(Cream, (0, 0.5, -0.6), [(1.15, 0), (0.7, 1.2), (0, 2.1)], (82, 0, 0));
            clay.Lathe(Cream, (0, -0.6, -0.6), [(1.05, 0), (0.6, 1), (0, 1.8)], (100, 0, 0));
        }

        clay.Paint(Skull, 55, -17).Oval(Cream, default, (2.6, 1.75), tilt: 14);
        clay.Paint(Skull, 21, 24).Oval(Cream, default, (0.8, 0.52), tilt: 18);
        PaintBlush(clay, coat, 46, -17, 0.9);
    }

    protected override void SculptMiddle(Clay clay, PandaCoat coat) => clay.Paint(Skull, 0, -19).Oval(Cream, default, (2.15, 1.75), drop: 0.2);

    /// <summary>
    /// The smaller white triangle goes on second and leaves a dark rim round the fang. Open is
    /// ignored, so the fang shows at each step of the mouth, and only at +x because mouths are not
    /// mirrored.
    /// </summary>
    private protected override void PaintTeeth(Paintbrush brush, double open) => brush
        .Shape(Dark, (0.5, -0.45), [(0.32, 0.2), (-0.3, 0.2), (0.04, -0.46)])
        .Shape(White, (0.5, -0.42), [(0.2, 0.15), (-0.18, 0.15), (0.03, -0.3)]);
}

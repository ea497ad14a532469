namespace Tuskleaf.Art;

public abstract partial class PandaShape
{
    /// <summary>A face's markings are at most this many coats of paint thick; eyes and mouth go over them.</summary>
    protected const int Markings = 3;

    protected const double SkullFacet = 13;

    protected static readonly Colour Dark = Charcoal.Darker(0.6f);

    /// <summary>The eye at +x: its place on the skull, and half its height.</summary>
    protected abstract (double Around, double Up, double Size) Eye { get; }

    /// <summary>The glow in the lower half of the eye.</summary>
    protected abstract Colour Iris { get; }

    /// <summary>The colour of a shut eye, which has to show against what is round it.</summary>
    protected virtual Colour Lashes => Cream;

    /// <summary>Half the width of the nose and of the smile.</summary>
    protected virtual (double Nose, double Smile) Snout => (0.62, 0.95);

    public void SculptHead(Clay clay, PandaCoat coat)
    {
        clay.Cover(coat.Fur, Skull);
        clay.Mirrored(() => SculptSide(clay, coat));
        SculptMiddle(clay, coat);
        using (clay.On(Skull, 0, -10))
        using (clay.Fine(1.7))
            clay.Ball(Dark, (0, 0, 0.15), (Snout.Nose, Snout.Nose * 0.68, 0.42));
    }

    public void SculptEyes(Clay clay, PandaCoat coat, Eyes eyes)
    {
        using var bright = clay.Glowing(0.7);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var brush = clay.Paint(Skull, Eye.Around * side, Eye.Up, Markings);
            var (half, bow) = (Eye.Size * 0.72, eyes == Eyes.Smiling ? 0.3 : -0.22);
            if (eyes == Eyes.Open)
                PaintOpenEye(brush, coat, side);
            else
                brush.Line(Lashes, 0.34, (-half, -bow), (0, bow), (half, -bow));
        }
    }

    /// <param name="open">From shut, 0, to wide open, 1.</param>
    public void SculptMouth(Clay clay, double open)
    {
        var (brush, half) = (clay.Paint(Skull, 0, -17, Markings - 1), Snout.Smile);
        if (open > 0)
        {
            var depth = 0.35 + 1.05 * open;
            brush.Shape(Cherry.Darker(0.5f), (0, -0.15 - depth / 2), Cutouts.Pocket(0.55 + half * 0.9, depth))
                .Oval(Coral.Lighter(0.3f), (0, -0.15 - depth * 0.7), (half * 0.48, depth * 0.26));
        }

        PaintTeeth(brush, open);
        brush.Line(Dark, 0.19, (0, 0.2), (half * 0.42, -0.27), (half, 0.02)).Line(Dark, 0.19, (0, 0.2), (-half * 0.42, -0.27), (-half, 0.02));
    }

    /// <summary>The ear and the markings at +x.</summary>
    protected abstract void SculptSide(Clay clay, PandaCoat coat);

    /// <summary>What a head has only one of.</summary>
    protected abstract void SculptMiddle(Clay clay, PandaCoat coat);

    /// <summary>A round ear, standing out of the skull so many degrees above its side.</summary>
    protected void SculptEar(Clay clay, Colour colour, Colour inside, double up, double radius)
    {
        // Its pole faces forward, where few facets still make a round outline.
        using var _ = clay.At(Skull.Point(90, up, radius * 0.42), (90, 0, 0), (radius, radius * 0.6, radius));
        using var round = clay.Fine(1.75);
        clay.Lathe(colour, 0, [(0, -1), (0.75, -0.68), (1, 0), (0.86, 0.55), (0.56, 0.86)]);
        clay.Lathe(inside, 0, [(0.56, 0.86), (0, 0.9)]);
    }

    protected void PaintBlush(Clay clay, PandaCoat coat, double around, double up, double size) =>
        clay.Paint(Skull, around, up, Markings - 1).Oval(coat.Blush, default, (size, size * 0.64));

    /// <param name="side">1 for the eye at +x, and −1 for the other. The light falls on both from the same side.</param>
    private protected virtual void PaintOpenEye(Paintbrush brush, PandaCoat coat, int side) => PaintEyeball(brush)
        .Dot(White, (-0.24 * Eye.Size, 0.36 * Eye.Size), 0.36 * Eye.Size)
        .Dot(White, (0.34 * Eye.Size, -0.36 * Eye.Size), 0.16 * Eye.Size);

    private protected Paintbrush PaintEyeball(Paintbrush brush) => brush
        .Oval(Dark.Darker(0.5f), default, (0.88 * Eye.Size, Eye.Size))
        .Line(Iris, 0.3 * Eye.Size, (-0.46 * Eye.Size, -0.42 * Eye.Size), (0, -0.68 * Eye.Size), (0.46 * Eye.Size, -0.42 * Eye.Size));

    /// <summary>Whatever peeps out from under the lip.</summary>
    private protected virtual void PaintTeeth(Paintbrush brush, double open)
    {
    }
}

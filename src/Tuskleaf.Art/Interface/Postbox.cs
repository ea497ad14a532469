/*
 * Builds a view of a lawn with a postbox, parcels and a waving panda. All that stands still is
 * sculpted into one lawn mesh, while the flag is a separate model so that a looping clip can turn
 * it. Box and Parcel work in local coordinates and leave the placing to a temporary frame on the
 * clay.
 */
namespace Tuskleaf.Art;

/// <summary>A lawn with a postbox, where a panda waves among the parcels.</summary>
public static class Postbox
{
    /// <summary>
    /// Shared by all scenes; each call to Scene wraps them in new models.
    /// </summary>
    private static readonly Mesh LawnMesh = new(Lawn), FlagMesh = new(Flag);

    public static ModelView Scene()
    {
        // The flag is placed in the scene and not in the postbox's frame, so if the postbox moves,
        // this has to move with it.
        var flag = new Model(FlagMesh).Placed(-19.6f, 17, 1);
        return new ModelView((0, 12.5, 0), 18, new Model(LawnMesh), flag, Pandas.Build("maple", "wave").Placed(7, 0, 3).Turned(y: -12))
            .Carrying(Animator.Playing(Clip.Loop("flag", 2.6f, t => flag.Turn(z: 14 + 10 * Wave(t))), flag));
    }

    private static void Lawn(Clay clay)
    {
        clay.Patch(Grass.Lighter(0.15f), (0, 0, 12), 70, 42, Grass.Mixed(Leaf, 0.35f));
        clay.Shadow((7, 0, 3), 9, 7);
        Box(clay);
        Parcel(clay, Water, White, (24, 0, 4), 8, -20);
        // The lower parcel is 8 wide and 0.8 of that high, so this one rests at 6.4.
        Parcel(clay, Pink, Coral, (24.5, 6.4, 4), 5.4, 15);
        Parcel(clay, Gold, Coral, (-25, 0, 10), 6, 25);
        clay.Mirrored(() =>
        {
            clay.Treetop(Leaf, (35, 2, -12), 5.5);
            clay.Block(Cream, (18, 4.5, -20), (36, 1, 0.6));
            // Eight pales from 2.5 to 37.5, mirrored, keep the spacing of 5 across the middle as
            // well.
            for (var x = 2.5; x < 38; x += 5)
                clay.Block(White, (x, 3.8, -19.4), (2.2, 7.6, 0.7), rounding: 1);
        });
        clay.LeafyCane(Leaf, Pine, (-35, 0, -6), (-34, 28, -6), 0.8, fans: 4);
        (double, double, Colour)[] flowers = [(-32, 16, White), (-15, 14, Pink), (-4, 18, White), (17, 17, Lilac), (32, 14, Pink)];
        foreach (var (x, z, colour) in flowers)
        {
            clay.Blossom(colour, (x, 0.9, z), 1.4);
            clay.Tuft(Leaf, (x + 2.4, 0, z - 1), 2);
        }
    }

    private static void Box(Clay clay)
    {
        using var place = clay.At((-12, 0, 0), (0, 14, 0));
        clay.Shadow(0, 7, 5);
        clay.Block(Wood, (0, 6, 0), (2.8, 12, 2.8));
        clay.Block(Bark, (0, 11.6, 0), (15, 1.4, 11));
        clay.Block(Coral, (0, 15.5, 0), (13, 7, 10));
        // Laid on its side, the drum forms the rounded roof: its radius is half the body's width
        // and its length is the body's depth.
        clay.Drum(Coral, (0, 18.5, -5), 6.5, 10, turn: (90, 0, 0));
        clay.Block(Ink, (0, 20, 5), (9, 1.5, 0.4));
        clay.Slab(Cream, (0, 15.4, 5.1), Cutouts.Heart(2.4), 0.6);
        // This frame lies within the postbox's and lasts to the end of the method, so anything
        // added below would tilt with the letter.
        using var letter = clay.At((0.3, 21.2, 6.2), (35, 0, -8));
        clay.Block(White, 0, (7, 4.6, 0.4));
        clay.Mirrored(() => clay.Rod(Tan, (3.1, 1.9, 0.25), (0, -0.3, 0.25), 0.14));
        clay.Ball(Cherry, (0, -0.3, 0.3), (0.8, 0.8, 0.3));
    }

    private static void Flag(Clay clay)
    {
        // The pole starts at the origin, which is the point the flag swings about.
        clay.Ball(Amber, 0, 0.9);
        clay.Rod(Amber, 0, (0, 9, 0), 0.4);
        clay.Block(Gold, (-2.2, 7.6, 0), (4.4, 3, 0.5));
    }

    private static void Parcel(Clay clay, Colour paper, Colour ribbon, Xyz at, double width, double turn)
    {
        // Width becomes the scale, so the shapes below are measured in parcel widths. Ribbons
        // stand out by 0.02, or 0.16 on a parcel 8 wide.
        using var place = clay.At(at, (0, turn, 0), width);
        clay.Block(paper, (0, 0.4, 0), (1, 0.8, 1), rounding: 0.06);
        clay.Block(ribbon, (0, 0.41, 0), (0.18, 0.82, 1.04), rounding: 0.03);
        clay.Block(ribbon, (0, 0.41, 0), (1.04, 0.82, 0.18), rounding: 0.03);
        clay.Mirrored(() => clay.Ball(ribbon, (0.17, 0.9, 0), (0.2, 0.1, 0.1), (0, 0, 25)));
    }
}

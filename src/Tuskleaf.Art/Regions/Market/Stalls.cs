/*
 * Adds shared shapes to Clay, from awnings and roofs to stools, bowls, faces and stars, which the
 * stalls call as if they were Clay's own methods. Flat and curved sheets come from Grid, whose
 * callback gives a point, a normal and a colour for each corner, with columns and rows counted
 * from 0 up to and including the number asked for. Round things come from Lathe profiles of radius
 * and height. Places and glows are held by using declarations, so each ends with its scope and
 * does not leak into the caller's later shapes.
 */
namespace Tuskleaf.Art;

/// <summary>What the market's stalls and shops are put together from.</summary>
internal static class Stalls
{
    extension(Clay clay)
    {
        /// <summary>A flat rectangle facing +z, shading to <paramref name="top"/> if given.</summary>
        public void Pane(Colour colour, Xyz at, double width, double height, Colour? top = null) => clay.Grid(1, 1, (column, row) =>
            ((Xyz)(at.X + (column - 0.5) * width, at.Y + (row - 0.5) * height, at.Z), Vector3.UnitZ, row == 1 ? top ?? colour : colour));

        /// <summary>Striped canvas that falls forwards from the middle of its ridge to a scalloped edge.</summary>
        public void StripedAwning(Colour colour, Xyz ridge, double width, double depth, double drop, int stripes = 7)
        {
            var stripe = width / stripes;
            using var lit = clay.Glowing(0.45);
            for (var i = 0; i < stripes; i++)
            {
                // An odd number of stripes puts the colour at both ends; an even number ends in
                // cream.
                var cloth = i % 2 == 0 ? colour : Cream;
                using var place = clay.At((ridge.X + (i + 0.5) * stripe - width / 2, ridge.Y, ridge.Z));
                clay.Grid(4, 3, (column, row) =>
                {
                    // Rows 3, 2, 1 and 0 give along = 0, 0.5, 1 and 1. The last two share the
                    // front edge, so row 0 can hang straight down from it as the scallop.
                    var (across, along) = (column / 2f - 1, Math.Min(1, (3 - row) / 2f));
                    // Across runs from -1 to 1, which keeps the root real. The scallop is 0.7 long
                    // at the sides of a stripe and 0.7 + 0.42 * stripe in its middle.
                    var scallop = row == 0 ? 0.7 + stripe * 0.42 * Math.Sqrt(1 - across * across) : 0;
                    Xyz point = (across * stripe / 2, -drop * Math.Pow(along, 1.5) - scallop, depth * along);
                    return (point, new Vector3(0, row, 3 - row), cloth);
                });
            }
        }

        /// <summary>A ribbed roof with upturned corners, resting on <paramref name="at"/>.</summary>
        public void TiledRoof(Colour colour, Xyz at, double width, double depth, double height)
        {
            // The cast cuts before the doubling, so the count is even: a width of 31 gives 8 * 2 =
            // 16. With that, both end columns get the unshaded colour.
            var ribs = (int)(width / 3.8) * 2;
            var ridge = Math.Max(1, width - depth * 0.7) / 2;
            using var place = clay.At(at);
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // Even quarters are the long slopes, odd ones the ends. Their corners meet because
                // each one's eaves is the other's reach, and the ends narrow to a point exactly
                // where the ridge stops. Only the front gets the full ribs.
                var (columns, eaves, crest, reach, inset) = quarter % 2 == 0
                    ? (quarter == 0 ? ribs : 4, width / 2, ridge, depth / 2, 0.0)
                    : (4, depth / 2, 0.0, width / 2, ridge);
                using var side = clay.At(0, (0, 90 * quarter, 0));
                clay.Grid(columns, 3, (column, row) =>
                {
                    var (across, up) = (2.0 * column / columns - 1, Math.Max(0, row - 1) / 2.0);
                    // Corners rise by 0.3 of the height, fading to nothing at the ridge. The
                    // fourth power keeps the middle flat: halfway to a corner the lift is 1/16 of
                    // that. Row 0 repeats the eaves 0.9 lower to give the roof a visible edge.
                    var y = height * Math.Pow(up, 1.5) + height * 0.3 * Math.Pow(across, 4) * (1 - up) - (row == 0 ? 0.9 : 0);
                    Xyz point = (across * double.Lerp(eaves, crest, up), y, double.Lerp(reach, inset, up));
                    return (point, new Vector3(0, row == 0 ? 0 : 1.4f, 1), row == 0 ? colour.Lighter(0.45f) : colour.Darker(column % 2 * 0.3f));
                });
            }

            using var coarse = clay.Fine(0.7);
            clay.Rod(colour.Lighter(0.3f), (-ridge, height, 0), (ridge, height, 0), 0.75);
            clay.Mirrored(() => clay.Rod(Gold, (ridge, height, 0), (ridge + 1.2, height + 1.4, 0), 0.8, 0.4));
        }

        /// <summary>A barrel stool whose cushion is <paramref name="height"/> above the ground.</summary>
        public void BarrelStool(Colour cushion, Xyz at, double radius, double height)
        {
            using var place = clay.At(at);
            clay.Lathe(Bark, 0, [(radius * 0.78, 0), (radius * 0.92, height / 2), (radius * 0.8, height - 1)]);
            // Heights here count down from the cushion's top. Its underside, at -1.4, reaches 0.4
            // below the barrel's rim, so no gap shows.
            clay.Lathe(cushion, (0, height, 0), [(radius * 0.8, -1.4), (radius, -0.8), (radius * 0.85, -0.1), (0, 0)]);
        }

        /// <summary>A bowl of broth standing on <paramref name="at"/>.</summary>
        public void SoupBowl(Colour glaze, Xyz at, double radius)
        {
            using var place = clay.At(at, scale: radius);
            clay.Lathe(glaze, 0, [(0.45, 0), (0.45, 0.1), (0.82, 0.35), (0.97, 0.68)]);
            clay.Lathe(Cream, 0, [(0.97, 0.68), (1, 0.85), (0.88, 0.85), (0.85, 0.7)]);
            // The broth is slightly wider than the bowl's inside at this height, about 0.85, so
            // its edge is hidden in the wall.
            clay.Patch(Gold, (0, 0.72, 0), 0.87, 0.87, Amber);
        }

        /// <summary>Dots for eyes, pink cheeks and a smile, about two wide and facing +z.</summary>
        public void ToyFace(Xyz at, double size, double tilt = -20)
        {
            using var place = clay.At(at, (tilt, 0, 0), size);
            clay.Mirrored(() =>
            {
                clay.Ball(Ink, (0.55, 0.15, -0.05), (0.14, 0.19, 0.12));
                clay.Ball(Pink, (0.95, -0.2, -0.18), (0.24, 0.15, 0.12));
            });
            clay.Ring(Ink, (0, -0.03, 0.04), 0.22, 0.06, (90, 0, 0), sweep: 160);
        }

        /// <summary>A plump five-pointed star that shines.</summary>
        public void LitStar(Colour colour, Xyz at, double radius)
        {
            using var lit = clay.Glowing(0.8);
            // Ten points 36 degrees apart, anticlockwise from the top, alternate between the full
            // radius and 0.52 of it.
            var outline = Enumerable.Range(0, 10).Select(i =>
            {
                var reach = radius * (i % 2 == 0 ? 1 : 0.52);
                return (-reach * double.SinPi(i / 5.0), reach * double.CosPi(i / 5.0));
            });
            clay.Slab(colour, at, [.. outline], radius * 0.4, (-15, 0, 0));
        }
    }
}

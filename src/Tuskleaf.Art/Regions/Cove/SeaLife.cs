/*
 * Adds the cove's small creatures to a Clay as extension methods, so they can be called inside any
 * shape being modelled. Scallop, Starfish and CoralSprig take a position and open a frame there,
 * which closes again when they return. Crab and Gull take none and draw at the current origin, so
 * the caller sets the frame or places the model. Sizes work by scaling a shape with fixed
 * proportions, so the numbers inside those methods are not final lengths.
 */
namespace Tuskleaf.Art;

/// <summary>The shells and small creatures of the cove.</summary>
internal static class SeaLife
{
    extension(Clay clay)
    {
        /// <summary>A ribbed fan that stands on its hinge and faces +z.</summary>
        public void Scallop(Colour colour, Xyz at, double size, Xyz turn = default)
        {
            using var place = clay.At(at, turn, size);
            clay.Sheet(10, 2, (u, v) =>
            {
                // The angle is in half turns: u from 0 to 1 sweeps from -0.35 to 0.35, or 63
                // degrees to either side of upright.
                var (sin, cos) = float.SinCosPi((u - 0.5f) * 0.7f);
                // The same five-part Hop shapes the scalloped rim and, in the colour, darkens or
                // lightens the ribs, so the two counts must stay equal.
                var reach = MathF.Sqrt(v) * (0.62f + 0.28f * cos + 0.1f * Hop(u, 5));
                return (sin * reach, cos * reach, 0.25 * Hop(v));
            }, (u, _) => colour.Mixed(Coral, 0.3f * (1 - Hop(u, 5))));
            clay.Patch(colour, 0, 0.3, 0.14, turn: (90, 0, 0));
        }

        /// <summary>Lies flat unless it is turned.</summary>
        public void Starfish(Colour colour, Xyz at, double radius, Xyz turn = default)
        {
            using var place = clay.At(at, turn, radius);
            // An arm is modelled upright with its tip at 1 and then laid down towards +z. As the
            // frame is scaled by radius, the tip ends up at that distance from the centre.
            clay.Around(5, _ => clay.Lathe(colour, (0, 0.12, 0), [(0.36, 0), (0.14, 0.9), (0, 1)], (90, 0, 0)));
            clay.Dome(colour.Lighter(0.45f), (0, 0.3, 0), 0.24);
        }

        /// <summary>About seven wide, with its claws up.</summary>
        public void Crab()
        {
            clay.Ball(Coral, (0, 1.3, 0), (2.2, 1.3, 1.6));
            // Only the +x half is written out, and Mirrored supplies the other.
            clay.Mirrored(() =>
            {
                clay.Ball(White, (0.8, 2.9, 0.7), 0.68);
                clay.Ball(Charcoal, (0.75, 3.1, 1.2), 0.32);
                clay.Rod(Coral, (1.8, 1.4, 0.4), (2.9, 2.4, 0.9), 0.35);
                clay.Ball(Cherry, (3.3, 3, 1), (0.65, 1.1, 0.6), (0, 0, -12));
                clay.Cone(Cherry, (2.9, 2.5, 1), 0.45, 1.4, (0, 0, 35));
                clay.Rod(Coral, (1.6, 1, 0.6), (2.9, 0.2, 1.1), 0.3);
                clay.Rod(Coral, (1.7, 1, -0.2), (3.2, 0.2, -0.2), 0.3);
            });
        }

        /// <summary>Stands on the origin, about seven high, looking along +z.</summary>
        public void Gull()
        {
            clay.Ball(White, (0, 2.9, 0), (1.7, 1.7, 2.4), (-15, 0, 0));
            clay.Ball(White, (0, 5.1, 1.1), 1.45);
            clay.Cone(Orange, (0, 5, 2.3), 0.55, 1.6, (90, 0, 0));
            // Cones point upwards by default. The beak's 90 degrees tip it to +z, while -72 sends
            // the tail backwards and leaves it slightly raised.
            clay.Cone(Slate, (0, 2.9, -1.8), 0.9, 2.2, (-72, 0, 0));
            clay.Mirrored(() =>
            {
                clay.Ball(Slate.Lighter(0.45f), (1.45, 3.1, -0.5), (0.5, 1.1, 1.9));
                clay.Ball(Charcoal, (0.85, 5.6, 2.05), 0.28);
                clay.Rod(Orange, (0.6, 0.1, 0.3), (0.6, 1.5, 0.2), 0.22);
            });
        }

        /// <summary>A branching sprig that waves as it would under water.</summary>
        public void CoralSprig(Colour colour, Xyz at, double height)
        {
            // The middle branch is 6.2 long with a ball of radius 0.8 on its end, 7 in all, so
            // dividing by 7 makes height the true height.
            using var place = clay.At(at, scale: height / 7);
            using var wind = clay.Swaying(0.5, height);
            for (var i = -2; i <= 2; i++)
            {
                // The remainder keeps its sign in C#, so branches -1 and 1 are set at z = -0.5 and
                // 0.5 and the others at 0. The turn leans a branch towards its own side.
                using var branch = clay.At((i * 0.3, 0, i % 2 * 0.5), (0, 0, -21 * i));
                // The last term makes the sprig uneven: from i = -2 to 2 the lengths are 3.4, 4.8,
                // 6.2, 5.4 and 4.6.
                var length = 6.2 - Math.Abs(i) * 1.1 + i * 0.3;
                clay.Lathe(colour, 0, [(0.7, 0), (0.45, length)]);
                clay.Ball(colour.Lighter(0.4f), (0, length, 0), 0.8);
                if (Math.Abs(i) == 1)
                    clay.Rod(colour, (0, length * 0.5, 0), (i * 0.5, length * 0.75, 1.4), 0.5);
            }
        }
    }
}

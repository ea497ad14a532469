/*
 * Holds the shared props of the cove in two kinds: extension methods that add shapes to a Clay in
 * its current frame, and factories that return particle billboards for the caller to place. Some
 * shapes are built from others, as Palm is from Frond and BeachParasol from Gores. Frames opened
 * with using close in reverse order, so what is drawn after a sway or a scale begins is also
 * subject to it. Spray sets gravity to 2.4 times the speed, so faster drops fly further in about
 * the same time.
 */
using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>Things that turn up all over the cove.</summary>
internal static class Seaside
{
    extension(Clay clay)
    {
        /// <param name="lean">How far to the right of its foot the crown is.</param>
        public void Palm(Xyz at, double height, double lean)
        {
            const int Joints = 6;
            using var place = clay.At(at);
            using var coarse = clay.Fine(0.7);
            // Laid before the sway begins, so the shadow keeps still; it is shifted by lean to lie
            // below the crown.
            clay.Shadow((lean + 3, 0, -1), 12, 9, 0.11);
            using var wind = clay.Swaying(1, height);
            for (var i = 0; i < Joints; i++)
            {
                var (radius, length) = (2 - 0.14 * i, Vector3.Distance(Trunk(i), Trunk(i + 1)));
                // A joint widens from 0.8 of its radius to the full radius, then closes to a point
                // 0.6 further on. That point sits inside the next joint and hides the gap where
                // the trunk bends.
                using (clay.Along(Trunk(i), Trunk(i + 1)))
                    clay.Lathe(i % 2 == 0 ? Wood : Wood.Darker(0.12f), 0, [(radius * 0.8, 0), (radius, length), (0, length + 0.6)]);
            }

            // The crown is drawn inside the trunk's sway, so the two move as one. Its turn comes
            // from at.X, so palms given the same x have their fronds the same way round.
            using var crown = clay.At(Trunk(Joints), (0, at.X * 7, 0));
            clay.Around(3, _ => clay.Ball(Bark, (0, -2.2, 2), 1.5));
            clay.Around(6, i => clay.Frond(i % 2 == 0 ? Leaf : Leaf.Mixed(Pine, 0.5f), 14, rise: 5, droop: 9));
            clay.Around(3, _ =>
            {
                // The six outer fronds are 60 degrees apart, so a turn of 30 sets these three in
                // the gaps between them.
                using (clay.At(0, (0, 30, 0)))
                    clay.Frond(Grass.Mixed(Leaf, 0.4f), 10, rise: 9, droop: 6);
            });

            // The power of 1.7 keeps the foot nearly upright and puts most of the bend higher up:
            // at joint 3 of 6 the trunk has gone only about 0.31 of its lean. The parameter is a
            // float, which keeps the division from being cut to a whole number.
            Vector3 Trunk(float joint) => (Xyz)(lean * Math.Pow(joint / Joints, 1.7), height * joint / Joints, 0);
        }

        /// <summary>A notched leaf that arches from the origin towards +z.</summary>
        public void Frond(Colour colour, double length, double rise, double droop) => clay.Sheet(2, 7, (u, v) =>
        {
            // The 7 in the cosine matches the seven rows of the sheet, so the width switches
            // between 0.84 and 1.16 from row to row and cuts the notches. Changing one count alone
            // would spoil them.
            var half = length * 0.24 * Math.Pow(Hop(v), 0.7) * (1 - 0.16 * float.CosPi(v * 7));
            return ((1 - 2 * u) * half, rise * Out(v) - droop * v * v - Math.Abs(1 - 2 * u) * half * 0.45, length * v);
        }, (u, _) => colour.Lighter(0.22f * Hop(u)));

        /// <summary>A worn boulder.</summary>
        public void ReefRock(Xyz at, Xyz radii)
        {
            var colour = Reef.Mixed(Slate, 0.14f + 0.14f * MathF.Sin(at.X * 3 + at.Z));
            using (clay.Fine(0.75))
                clay.Dome(colour, at with { Y = at.Y + radii.Y * 0.25f }, radii, (0, at.X * 20, 0), down: 110);
        }

        /// <summary>Pale water with a frill of foam, for whatever stands in the sea.</summary>
        public void Wash(Xyz at, double radiusX, double radiusZ)
        {
            // The height in at is replaced, so both patches lie near the water whatever the caller
            // passes. The inner one is smaller by 0.8 and 1.1, which leaves the white frill and
            // means that the radii must be larger than that.
            clay.Patch(White, at with { Y = 0.15f }, radiusX, radiusZ, wobble: 0.06);
            clay.Patch(Lagoon, at with { Y = 0.25f }, radiusX - 0.8, radiusZ - 1.1, Shallows, wobble: 0.06);
        }

        /// <summary>A turned shape in upright stripes of two colours.</summary>
        public void Gores(Colour one, Colour other, int count, (double Radius, double Y)[] outline) =>
            clay.Around(count, i => clay.Lathe(i % 2 == 0 ? one : other, 0, outline, sweep: 360.0 / count));

        /// <summary>Its pole stands on the origin.</summary>
        public void BeachParasol(Colour colour, double radius, double height)
        {
            clay.Rod(Cream, 0, (0, height + 1, 0), 0.5);
            clay.Ball(Gold, (0, height + 1.2, 0), 1);
            using var top = clay.At((0, height, 0), scale: radius);
            // The outline is for a radius of 1 and the frame scales it, so the rim hangs half a
            // radius below height. The count of ten is even, so the colours alternate all the way
            // round.
            clay.Gores(colour, White, 10, [(1, -0.5), (1, -0.4), (0.76, -0.19), (0.4, -0.05), (0, 0)]);
        }

        /// <summary>Faces +z.</summary>
        public void Lifebuoy(Xyz at, double radius, Xyz turn = default)
        {
            using var place = clay.At(at, turn);
            // A second frame stands the flat rings upright first, so the caller's turn acts on a
            // lifebuoy that already faces +z.
            using var upright = clay.At(0, (90, 0, 0));
            clay.Around(8, i => clay.Ring(i % 2 == 0 ? White : Coral, 0, radius, radius * 0.36, sweep: 45));
        }

        /// <summary>Hangs along −y from its grip.</summary>
        public void Spade(Colour colour)
        {
            clay.Ring(colour, (0, 0.9, 0), 0.9, 0.32, (90, 0, 0));
            clay.Rod(colour, 0, (0, -4, 0), 0.38);
            clay.Slab(colour, (0, -5.2, 0), [(-1.6, 1.6), (-1.6, -0.8), (0, -2), (1.6, -0.8), (1.6, 1.6)], 0.6);
        }

        /// <summary>A sagging string of little flags.</summary>
        public void Pennants(Xyz from, Xyz to, int count, double sag)
        {
            Colour[] colours = [Coral, Gold, Teal, Pink, Blue];
            clay.Tube(Cream, 0.2, [from, Hung(0.5f), to]);
            // Flags sit in the middle of equal shares of the string: four of them hang at 0.125,
            // 0.375, 0.625 and 0.875. They are lowered by 1 because their top edge is at y = 1.
            for (var i = 0; i < count; i++)
                clay.Slab(colours[i % colours.Length], Hung((i + 0.5f) / count) - Vector3.UnitY, [(-1.4, 1), (0, -2.2), (1.4, 1)], 0.3, (-20, 0, 0));

            Vector3 Hung(float along) => Vector3.Lerp(from, to, along) - Vector3.UnitY * (float)sag * Hop(along);
        }
    }

    /// <summary>Drops thrown up from a paddle, a fin or a spout.</summary>
    public static Billboard Spray(float perSecond, float speed) => new(new Particles(new ParticleLook(Sprites.Get("fx", "dot"))
    {
        Colours = [White, White, Sky],
        PerSecond = perSecond,
        IsUnderWay = true,
        Spread = new Vector2(20, 6),
        Life = (0.5f, 0.8f),
        Size = (8, 17),
        Speed = (speed * 0.6f, speed),
        Heading = (55, 125),
        Gravity = speed * 2.4f,
    }));

    /// <summary>What rises from a furniture here leans with the sea breeze.</summary>
    public static Billboard Rising(string sprite, float perSecond, params Colour[] colours) => new(new Particles(
        Air.Rising(sprite) with { Colours = colours, PerSecond = perSecond, Size = (22, 32), Heading = (60, 100), Growth = 1.4f }));
}

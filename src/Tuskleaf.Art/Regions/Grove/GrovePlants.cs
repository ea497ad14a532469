namespace Tuskleaf.Art;

/// <summary>What grows in the grove, round its furniture as well as in its scenery.</summary>
internal static class GrovePlants
{
    private static readonly Vector3 TowardsViewer = new(0, 0.57f, 0.82f);

    extension(Clay clay)
    {
        /// <summary>A pointed leaf, paler at its tip. There are thousands, so it has only the side that faces the viewer.</summary>
        public void PointedLeaf(Colour colour, Xyz from, Xyz to, double halfWidth)
        {
            var along = (Vector3)to - from;
            var across = Vector3.Normalize(Vector3.Cross(along, TowardsViewer)) * (float)halfWidth;
            var arch = Vector3.UnitY * along.Length() * 0.09f;
            clay.Grid(1, 3, (side, row) =>
            {
                var (t, width) = row switch { 0 => (0f, 0f), 1 => (0.25f, 1f), 2 => (0.6f, 0.9f), _ => (1f, 0f) };
                return (from + along * t + (arch + across * (2 * side - 1)) * width, Vector3.UnitY, colour.Mixed(Grass, 0.3f * t));
            });
        }

        /// <summary>A fan of leaves round a heading, which is in degrees anticlockwise from the right.</summary>
        public void LeafFan(Colour colour, Xyz at, double heading, double length, int count = 3, double apart = 36)
        {
            for (var i = 0; i < count; i++)
            {
                var aside = i - (count - 1) / 2.0;
                var (sin, cos) = double.SinCosPi((heading + apart * aside) / 180);
                var reach = length * (1 - 0.1 * Math.Abs(aside));
                Xyz tip = (at.X + cos * reach, at.Y + sin * reach, at.Z + length * (0.13 + i % 2 * 0.15));
                clay.PointedLeaf(i % 2 == 0 ? colour : colour.Mixed(Grass, 0.3f), at, tip, length * 0.115);
            }
        }

        /// <summary>A cane with fans of leaves on alternate sides of its upper part.</summary>
        public void LeafyCane(Colour colour, Colour leaves, Xyz from, Xyz to, double radius, int fans = 3)
        {
            clay.Bamboo(colour, from, to, radius);
            clay.LeafFan(leaves, to, 90, radius * 6, apart: 55);
            for (var i = 0; i < fans; i++)
            {
                var at = Vector3.Lerp(to, from, 0.08f + 0.13f * i) + Vector3.UnitZ * (float)radius;
                clay.LeafFan(leaves, at, i % 2 == 0 == to.X > from.X ? -8 : 188, radius * 7);
            }
        }

        /// <summary>A tree's crown: a cloud of puffs, palest at the top, half as wide again as it is high.</summary>
        public void Treetop(Colour colour, Xyz at, double radius)
        {
            using var _ = clay.At(at, scale: radius);
            foreach (var (x, y, z, size) in (ReadOnlySpan<(float, float, float, float)>)
                [(0, 0.25f, 0, 0.5f), (-0.48f, 0.14f, 0, 0.38f), (0.5f, 0.18f, 0, 0.36f), (-0.76f, -0.16f, 0.1f, 0.27f),
                    (0.76f, -0.12f, 0.1f, 0.29f), (-0.3f, -0.1f, 0.32f, 0.32f), (0.26f, -0.06f, 0.36f, 0.34f)])
            {
                clay.Dome(colour.Lighter(0.16f + y), (x, y, z), (size, size * 0.85, size), (55, 0, 0), down: 100);
            }

            foreach (var (x, y, z) in (ReadOnlySpan<(double, double, double)>)
                [(-0.1, 0.56, 0.36), (-0.56, 0.34, 0.3), (0.6, 0.34, 0.3), (0.2, 0.1, 0.68)])
            {
                clay.Blossom(White, (x, y, z), 1.6 / radius);
            }
        }

        public void BambooShoot(Xyz at, double height, Xyz turn = default)
        {
            using var _ = clay.At(at, turn, height);
            clay.Lathe(Bark.Lighter(0.15f), 0, [(0.25, 0), (0.23, 0.36), (0, 0.38)], (0, 0, 6));
            clay.Lathe(Wood, 0, [(0.21, 0.25), (0.16, 0.66), (0, 0.68)], (0, 0, -2));
            clay.Lathe(Leaf.Mixed(Gold, 0.25f), 0, [(0.15, 0.55), (0.1, 0.9), (0, 1.25)], (0, 0, -5));
        }

        public void Toadstool(Colour colour, Xyz at, double radius)
        {
            using var _ = clay.At(at, scale: radius);
            clay.Lathe(Cream, 0, [(0.45, 0), (0.32, 1.2)]);
            using var cap = clay.At((0, 1.1, 0), (-12, 0, 0));
            clay.Dome(colour, 0, (1, 0.8, 1));
            clay.Around(4, i =>
                clay.Patch(White, i % 2 == 0 ? (0, 0.53, 0.78) : (0, 0.73, 0.45), 0.19, 0.19, turn: (i % 2 == 0 ? 44 : 22, 0, 0)));
        }

        public void MossyRock(Xyz at, double radius)
        {
            using var place = clay.At(at, (0, at.X * 37, 0), radius);
            using var coarse = clay.Fine(0.8);
            clay.Dome(Stone.Mixed(Slate, 0.2f), (0, 0.15, 0), (1.1, 0.8, 0.9), down: 105);
            clay.Dome(Leaf.Mixed(Grass, 0.4f), (0, 0.2, 0), (1.1, 0.83, 0.92), (0, 0, 12), down: 48);
        }

        /// <summary>A notched pad afloat at <paramref name="at"/>, with a flower on it if that is given a colour.</summary>
        public void LilyPad(Xyz at, double radius, Colour? flower = null)
        {
            using var _ = clay.At(at, (0, at.X * 47, 0), radius);
            clay.Lathe(Leaf, 0, [(1, 0), (0.9, 0.12), (0, 0.14)], sweep: 320);
            if (flower is not { } colour)
                return;

            clay.Around(6, i => clay.Ball(colour.Lighter(i % 2 * 0.3f), (0, 0.42, 0.36), (0.22, 0.11, 0.42), (-42, 0, 0)));
            clay.Dome(Gold, (0, 0.4, 0), 0.22);
        }

        public void Bulrushes(Xyz at, double height)
        {
            using var place = clay.At(at);
            using var wind = clay.Swaying(0.7, height);
            clay.LeafFan(Pine, 0, 90, height * 0.6, 4, 22);
            foreach (var (lean, tall) in (ReadOnlySpan<(double, double)>)[(-11, 0.8), (2, 1), (14, 0.7)])
            {
                using var stem = clay.At(0, (0, 0, lean), height * tall / 10);
                clay.Lathe(Leaf, 0, [(0.25, 0), (0.15, 10.6)]);
                clay.Rod(Bark, (0, 7.6, 0), (0, 9.4, 0), 0.55);
            }
        }
    }
}

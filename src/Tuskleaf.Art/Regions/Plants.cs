namespace Tuskleaf.Art;

/// <summary>Growing things that turn up all over the land.</summary>
internal static class Plants
{
    extension(Clay clay)
    {
        /// <summary>A cane with a paler knot every few widths.</summary>
        public void Bamboo(Colour colour, Xyz from, Xyz to, double radius)
        {
            var length = Vector3.Distance(from, to);
            var knots = (int)(length / (radius * 6.5));
            using var _ = clay.Along(from, to);
            clay.Lathe(colour, 0, [(0, -radius / 2), (radius, 0), (radius, length), (0, length + radius / 2)]);
            for (var i = 1; i <= knots; i++)
                clay.Lathe(colour.Lighter(0.45f), (0, length * i / (knots + 1), 0), [(radius, -radius * 0.4), (radius * 1.2, 0), (radius, radius * 0.4)]);
        }

        /// <summary>Five petals round a golden heart, tipped towards the viewer.</summary>
        public void Blossom(Colour colour, Xyz at, double radius)
        {
            using var _ = clay.At(at, (40, 0, 0), radius);
            clay.Around(5, _ => clay.Patch(colour, (0, 0.1, 0.58), 0.42, 0.48));
            clay.Dome(Gold, (0, 0.1, 0), 0.32);
        }

        /// <summary>Three blades of grass.</summary>
        public void Tuft(Colour colour, Xyz at, double height = 3)
        {
            using var place = clay.At(at);
            using var wind = clay.Swaying(0.4, height);
            for (var blade = -1; blade <= 1; blade++)
                clay.Lathe(colour, (blade * 0.5, 0, 0), [(0.55, 0), (0, height - Math.Abs(blade) * 0.6)], (0, 0, -26 * blade));
        }
    }
}

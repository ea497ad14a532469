namespace Tuskleaf.Art;

/// <summary>What many garments are made of.</summary>
internal static class Tailoring
{
    extension(Clay clay)
    {
        /// <summary>On an arm's joint: cloth from the shoulder down, ending in a cuff.</summary>
        public void Sleeve(Colour colour, Colour cuff, double length, double flare = 0)
        {
            const double Width = 1.88;
            clay.Lathe(colour, 0, [(Width + flare, 0.6 - length), (Width, 0.2), (1.3, 1.4), (0, Width)]);
            clay.Cuff(cuff, -length, Width + flare);
        }

        /// <summary>On a leg's joint: cloth from the hip down, ending in a turn-up.</summary>
        public void TrouserLeg(Colour colour, Colour cuff, double length)
        {
            const double Width = 2.27;
            clay.Lathe(colour, 0, [(Width, 0.6 - length), (Width, 0.4), (1.6, 1.7), (0, Width)]);
            clay.Cuff(cuff, -length, Width);
        }

        /// <summary>A band round a limb, from that height up.</summary>
        public void Cuff(Colour colour, double y, double radius) =>
            clay.Lathe(colour, (0, y, 0), [(0, 0.1), (radius + 0.1, 0), (radius + 0.18, 0.7), (radius - 0.3, 0.85)]);

        /// <summary>On a leg's joint: a shoe over the whole foot.</summary>
        public void Shoe(Colour colour, Colour sole, double top)
        {
            using var _ = clay.At((0, -PandaSkeleton.LegLength, 0.2), scale: (1, 1, 1.1));
            clay.Lathe(sole, 0, [(0, -2.1), (1.5, -1.95), (2.05, -1.3)]);
            clay.Lathe(colour, 0, [(2.05, -1.3), (2.3, -0.3), (2.22, top), (0, top)]);
        }

        public void Button(Colour colour, Plump form, double around, double up, double radius = 0.45)
        {
            using (clay.On(form, around, up))
            using (clay.Fine(1.6))
                clay.Dome(colour, (0, 0, 0.1), (radius, radius * 0.6, radius), (90, 0, 0));
        }

        /// <summary>A ribbon tied in a bow, facing +z and about twice its size across.</summary>
        public void Bow(Colour colour, double size)
        {
            using var _ = clay.At((0, 0, size * 0.15), scale: size);
            clay.Mirrored(() =>
            {
                using (clay.At((0.52, 0.06, 0), (0, 0, 98)))
                    clay.Cover(colour, new Plump(default, (0.38, 0.55, 0.2), Pear: 0.6, Facet: 40));
                clay.Slab(colour.Darker(0.12f), (0.28, -0.45, -0.05), [(-0.28, 0.45), (0, -0.4), (0.12, -0.2), (0.36, -0.26)], 0.1);
            });
            clay.Ball(colour.Darker(0.12f), (0, 0, 0.08), 0.22);
        }

        /// <summary>The inside of a garment's back, which shows when nobody is in it.</summary>
        public void Lining(Colour colour, Plump form, double from, double to) =>
            clay.Drape(colour, 8, 3, (u, v) => form.Point(290 - 220 * u, double.Lerp(from, to, v)));

        /// <summary>Straps over both shoulders, from one height in front to another behind.</summary>
        public void Braces(Colour colour, Plump form, double front, double back) => clay.Mirrored(() =>
        {
            clay.Cover(colour, form.Grown(0.12), front, 72, 19, 33);
            clay.Cover(colour, form.Grown(0.12), back, 72, 148, 162);
        });
    }
}

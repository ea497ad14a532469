namespace Tuskleaf.Art;

/// <summary>Shapes without an edge.</summary>
internal static class Blurs
{
    extension(Clay clay)
    {
        /// <summary>Light, steam or powder: a round blur that faces the viewer unless it is laid flat.</summary>
        public void Haze(Colour colour, Xyz at, double radius, bool isFlat = false)
        {
            const int Sides = 8;
            using var place = clay.At(at, (isFlat ? 0 : 55, 0, 0));
            using var unlit = clay.Glowing();
            clay.Grid(Sides, 2, (side, row) =>
                (Circle.At((float)side / Sides, radius * (1 - row / 2.0), 0), Vector3.UnitY, colour.Faded(row == 1 ? 0.62f : row / 2f)));
        }
    }
}

namespace Tuskleaf.Art;

/// <summary>Things that turn up both on the grove's furniture and in its scenery.</summary>
internal static class GroveOrnaments
{
    extension(Clay clay)
    {
        /// <summary>A stone lantern with a light in it, 15 high at a scale of 1.</summary>
        public void GardenLantern(Xyz at, double scale)
        {
            using var _ = clay.At(at, scale: scale);
            clay.Lathe(Stone, 0, [(2.8, 0), (2.4, 1.2), (1.3, 1.8), (1.2, 5), (2.9, 6.2), (2.9, 6.9), (2.9, 6.9), (0, 6.9)]);
            clay.Block(Stone.Lighter(0.3f), (0, 8.9, 0), (3.8, 4, 3.8));
            clay.Lathe(Slate.Lighter(0.25f), 0, [(3.7, 10.9), (3.8, 11.5), (1.8, 12.5), (0.6, 14), (1, 14.8), (0, 15.8)]);
            using var lit = clay.Glowing();
            clay.Patch(Gold.Lighter(0.3f), (0, 8.4, 1.95), 1.15, 1.25, turn: (90, 0, 0));
        }

        /// <summary>A duck afloat on the origin, with its beak towards +z.</summary>
        public void Duck(Colour colour)
        {
            clay.Ball(colour, (0, 0.7, 0), (1.7, 1.3, 2.1));
            clay.Cone(colour, (0, 1, -1.3), 0.9, 1.8, (-50, 0, 0));
            clay.Ball(colour, (0, 2.6, 0.9), 1.3);
            clay.Ball(Coral, (0, 2.4, 2.2), (0.75, 0.3, 0.7));
            clay.Mirrored(() => clay.Ball(Charcoal, (0.75, 3, 1.8), 0.25));
        }
    }
}

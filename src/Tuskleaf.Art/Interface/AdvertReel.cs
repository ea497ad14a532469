namespace Tuskleaf.Art;

/// <summary>The film of our own advert: an island in the sky, with another panda on other furniture at each showing.</summary>
public static class AdvertReel
{
    private const float Seconds = 4, IslandRadius = 33;

    private static readonly Colour[] Skies = [Water, Pink, Gold, Lilac];
    private static readonly Mesh IslandMesh = new(Island);

    public static Box Build(int showing) => new Picture(new Plate(Skies[showing % Skies.Length].Lighter(0.3f))).Filling().Holding(
        new Picture(Sprites.Get("fx", "rays")).Sized(2500, 2500).At(0, -60).Spinning(40),
        Cloud(-400, 330, 420), Cloud(430, 120, 340), Cloud(380, 760, 300),
        Scene(showing).Sized(1080, 1400).At(0, -40),
        Sparkles.Twinkles(960, 900),
        Cloud(-440, -700, 760), Cloud(460, -680, 720), Cloud(-260, -900, 900), Cloud(300, -920, 900));

    private static Box Cloud(float x, float y, float width)
    {
        var cloud = new Picture(Sprites.Get("fx", "cloud")).Sized(width, width * 0.62f).At(x, y);
        return cloud.Moving(Clip.Loop("drift", 9, t => cloud.Offset += new Vector2(30 * Wave(t, shift: y / 700), 0)));
    }

    private static ModelView Scene(int showing)
    {
        // A stride that visits every region early on, rather than one region after another.
        var furniture = Regions.Furniture.ElementAt(showing * 11 % Regions.Furniture.Count());
        var flying = Flyings.All[showing % Flyings.All.Count];
        var rider = new Node().Scaled(0.8f).Turned(y: 35).Holding(flying.Build(), Panda(showing + 1, flying.Move.Name));
        var island = new Model(IslandMesh).Holding(
            AtPlay(furniture, Panda(showing, furniture.Move.Name)).Placed(0, 0, -3),
            Panda(showing + 2, "cheer").Scaled(0.7f).Placed(-21, 0, 19).Turned(y: 20),
            Panda(showing + 3, "wave").Scaled(0.7f).Placed(21, 0, 19).Turned(y: -20));

        var view = new ModelView((0, 12, 0), 52, island, rider);
        view.Camera.Pitch = 24;
        return view.Carrying(Animator.Playing(new Clip("film", Seconds, Film), island, rider));

        void Film(float t)
        {
            island.Scaled(Pop(Between(t, 0, 0.14f))).Turned(y: float.Lerp(-16, 12, t)).Move(y: Wave(t, 2));
            rider.Move(float.Lerp(-50, 34, t), 20 + 2 * Wave(t, 2), -36);
        }
    }

    private static Node AtPlay(FurnitureDesign design, PandaRig panda)
    {
        var furniture = design.Build();
        furniture.Play(FurnitureDesign.Play);
        foreach (var food in panda.Foods)
            food.Node.IsOn = design.Move.Name.Equals($"eat{food.Node.Name}", StringComparison.OrdinalIgnoreCase);
        return new Node().Holding(furniture, panda);
    }

    private static PandaRig Panda(int turn, string move) => Pandas.Build(Pandas.Shapes[turn % Pandas.Shapes.Count].Name, move);

    private static void Island(Clay clay)
    {
        using (clay.Fine(1.5))
        {
            clay.Drum(Grass, (0, -4, 0), IslandRadius, 4, rounding: 1.8);
            clay.Dome(Wood, (0, -3, 0), (IslandRadius - 1.5, 23, IslandRadius - 1.5), (180, 0, 0));
        }

        clay.Around(18, i =>
        {
            clay.Ball(Grass, (0, -3.4, IslandRadius - 1.4), (5, 2.6 + i % 3 * 0.7, 1.8));
            clay.Ball(Tan, (0, -9 - i % 2 * 2, IslandRadius - 3.4 - i % 2), (1.8, 1.2, 1));
            if (i % 2 == 0)
                clay.Blossom(i % 4 == 0 ? White : Pink, (0, 0.8, IslandRadius - 3.5 - i % 3), 1.7);
            else
                clay.Tuft(Leaf, (0, 0, IslandRadius - 3));
        });
        clay.Mirrored(() =>
        {
            clay.Ball(Leaf, (26, 1.5, -8), (5.5, 4.5, 5));
            using var wind = clay.Swaying(1, 30);
            foreach (var (x, z, height) in (ReadOnlySpan<(double, double, double)>)[(27, -14, 22), (23, -19, 29), (18, -24, 24)])
            {
                clay.Bamboo(Leaf, (x, 0, z), (x + 1.5, height, z), 0.9);
                clay.Ball(Pine, (x + 4.4, height - 1.5, z), (3.4, 0.9, 0.4), (0, 0, 25));
                clay.Ball(Leaf, (x - 1.6, height - 5, z), (3.2, 0.9, 0.4), (0, 0, -25));
            }
        });
    }
}

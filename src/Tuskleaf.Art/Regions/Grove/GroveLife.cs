namespace Tuskleaf.Art;

/// <summary>The creatures that share the grove with the pandas.</summary>
internal static class GroveLife
{
    public static Node Butterflies()
    {
        Butterfly[] swarm = [new(White), new(Coral), new(Blue), new(Lilac), new(Orange)];
        Vector3[] haunts = [new(2, 9, -14), new(46, 10, 50), new(-38, 11, -58), new(-78, 16, 38), new(-20, 10, 150)];
        var node = new Node();
        foreach (var (butterfly, haunt) in swarm.Zip(haunts))
            node.Add(new Node { Position = haunt }.Holding(butterfly));
        return node.Carrying(Animator.Playing(Clip.Loop("flutter", 8, t =>
        {
            for (var i = 0; i < swarm.Length; i++)
                swarm[i].Fly(t + i * 0.37f, 9);
        })));
    }

    /// <summary>A mother and her ducklings, who paddle down one side of the brook and back up the other.</summary>
    public static Node Ducks()
    {
        var duckling = new Mesh(static clay => clay.Duck(Gold));
        var mother = new Model(static clay => clay.Duck(White)).Scaled(1.5f);
        Model[] family = [mother, new Model(duckling).Scaled(0.8f), new Model(duckling).Scaled(0.8f)];
        return new Node().Holding(family).Carrying(Animator.Playing(Clip.Loop("paddle", 70, t =>
        {
            for (var i = 0; i < family.Length; i++)
            {
                var lap = t - i * 0.028f;
                var (here, next) = (Paddling(lap), Paddling(lap + 0.002f));
                new Spot(here, Angles.Facing(next - here)).Turned(z: 6 * Wave(lap, 60)).Put(family[i]);
            }
        })));

        static Vector3 Paddling(float lap) => GroveMap.Brook.At(0.5f + 0.12f * Wave(lap)).Moved(4 * Wave(lap, shift: 0.25f), 0.2).Position;
    }

    /// <summary>It hops round in front of its burrow, with a long think after every hop.</summary>
    public static Node Rabbit()
    {
        const int Hops = 7;
        var rabbit = new Model(static clay =>
        {
            clay.Ball(Cream, (0, 2, -0.6), (2.2, 2.1, 2.7));
            clay.Ball(Cream, (0, 4, 1.5), 1.9);
            clay.Ball(White, (0, 2, -3.4), 1);
            clay.Ball(Pink, (0, 3.9, 3.35), 0.3);
            clay.Mirrored(() =>
            {
                clay.Ball(Cream, (1, 7, 0.9), (0.7, 2, 0.45), (-10, 0, -12));
                clay.Ball(Pink, (1, 7, 1.15), (0.38, 1.4, 0.3), (-10, 0, -12));
                clay.Ball(Charcoal, (0.95, 4.5, 3), 0.3);
            });
        });
        return new Node { Position = GroveMap.Burrow + Vector3.UnitZ * 17 }.Holding(rabbit).Carrying(Animator.Playing(Clip.Loop("hop", 14, t =>
        {
            var flight = Between(t * Hops % 1, 0, 0.22f);
            var way = 360 * (MathF.Floor(t * Hops) + flight) / Hops;
            Spot.Origin.Turned(y: way).Moved(-6, 2.5 * Hop(flight)).Turned(x: -16 * Wave(flight)).Put(rabbit);
        })));
    }
}

/*
 * Places six birds that share one mesh and moves them from a single looping clip. Each bird runs
 * the same cycle, shifted by 0.31 of a loop from the one before, so they don't move in step.
 */
namespace Tuskleaf.Art;

/// <summary>Plump little birds that hop along, peck at the snow, turn round and hop back.</summary>
internal static class Snowbirds
{
    private static readonly Mesh Bird = new(static clay =>
    {
        clay.Ball(Coral, (0, 1.6, 0.2), 1.6);
        clay.Ball(Night, (0, 3, 0.7), 1.15);
        clay.Ball(Night, (0, 2.2, -1.9), (0.6, 0.3, 1.4), (25, 0, 0));
        clay.Lathe(Gold, (0, 2.9, 1.6), [(0.45, 0), (0, 1)], (90, 0, 0));
        clay.Mirrored(() =>
        {
            clay.Ball(Slate, (1.3, 1.9, -0.3), (0.5, 0.9, 1.3));
            clay.Ball(White, (0.85, 3.1, 1.1), 0.4);
        });
    });

    public static Node Build()
    {
        Xyz[] haunts = [(2, 0, -24), (22, 0, 44), (-14, 0, -150), (-22, 0, 140), (-86, 0, -16), (100, 0, 58)];
        Model[] birds = [.. haunts.Select(static haunt => new Model(Bird) { Position = haunt })];
        var foraging = Clip.Loop("forage", 9, t =>
        {
            for (var i = 0; i < birds.Length; i++)
            {
                var own = (t + i * 0.31f) % 1;
                // Along goes from 0 to 1, waits, and returns from 0.5 on; at own 0.6 it is 1 -
                // 0.67 = 0.33, so x is about -1.3. The turns below finish at 0.48 and 0.98, just
                // before each leg starts.
                var (leg, along) = (own * 2 % 1, Between(own, 0, 0.15f) - Between(own, 0.5f, 0.65f));
                birds[i].Move(8 * along - 4, 1.4f * Hop(along, 3));
                birds[i].Turn(x: 40 * Hop(Between(leg, 0.45f, 0.7f), 3), y: Keys(own, (0.42, 70), (0.48, -70), (0.92, -70), (0.98, 70)));
            }
        });
        return new Node().Holding(birds).Carrying(Animator.Playing(foraging, birds));
    }
}

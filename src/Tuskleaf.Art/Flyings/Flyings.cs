/*
 * Makes one instance of each design, once, and hands out that same list in this order at each
 * read.
 */
namespace Tuskleaf.Art;

/// <summary>Everything that a panda can fly on.</summary>
public static class Flyings
{
    public static IReadOnlyList<FlyingDesign> All { get; } =
    [
        new LeafCopter(), new LotusLeaf(), new PaperPlane(), new CloudBed(), new DandelionSeed(), new FlyingTeacup(),
        new HotAirBalloon(), new CrescentMoon(), new Broom(), new KoiKite(), new Rocket(),
    ];
}

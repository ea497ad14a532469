namespace Tuskleaf.Art;

/// <summary>Everything that a panda can fly on.</summary>
public static class Flyings
{
    public static IReadOnlyList<FlyingDesign> All { get; } = [new LeafCopter()];
}

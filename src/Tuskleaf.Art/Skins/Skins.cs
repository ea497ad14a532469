namespace Tuskleaf.Art;

/// <summary>Everything that a panda can wear.</summary>
public static class Skins
{
    // PENDING
    public static IReadOnlyList<SkinDesign> All { get; } = [];
}

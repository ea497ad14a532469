namespace Tuskleaf.Art;

/// <summary>The four regions, in the order of the map.</summary>
public static class Regions
{
    public static IReadOnlyList<RegionDesign> All { get; } = [new Grove(), new Cove(), new Springs(), new Market()];

    public static IEnumerable<FurnitureDesign> Furniture => All.SelectMany(static region => region.Furniture);

    /// <param name="number">The region's place on the map, from 1.</param>
    public static Colour AccentOf(int number) => All.ElementAtOrDefault(number - 1)?.Accent ?? Tan;
}

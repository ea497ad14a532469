namespace Tuskleaf.Art;

/// <summary>The four regions, in the order of the map.</summary>
public static class Regions
{
    public static IReadOnlyList<RegionDesign> All { get; } = [new Grove(), new Cove(), new Springs(), new Market()];

    public static IEnumerable<FurnitureDesign> Furniture => All.SelectMany(static region => region.Furniture);
}

namespace Tuskleaf.Game;

/// <summary>A hat or clothes; a panda wears one of each at most.</summary>
public sealed record SkinCSV : PandaSupplyCSV
{
    public const int HatType = 1;
    public const int ClothesType = 2;

    public int skinType { get; init; }
}

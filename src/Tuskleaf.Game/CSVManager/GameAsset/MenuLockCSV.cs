namespace Tuskleaf.Game;

/// <summary>A menu that opens once enough furniture is owned. Until then it is hidden, or marked with a lock.</summary>
public sealed record MenuLockCSV
{
    public const int HiddenType = 1;
    public const int MarkedType = 2;

    public int id { get; init; }
    public int type { get; init; }
    public int totalFurnitureCount { get; init; }
    public string lockMsg { get; init; } = "";
    public string name { get; init; } = "";
}

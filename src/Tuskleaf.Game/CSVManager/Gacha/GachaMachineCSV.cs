namespace Tuskleaf.Game;

/// <summary>A gacha machine, and the backend's probability sheet that it draws from.</summary>
public sealed record GachaMachineCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string sheetId { get; init; } = "";
}

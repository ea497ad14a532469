/*
 * Holds one row of the album table; CSVReader.CreateInstance fills each property from the column
 * of the same name, so renaming one cuts it off from its column.
 */
namespace Tuskleaf.Game;

/// <summary>A picture of the album, with its story.</summary>
public sealed record AlbumCSV : RewardingCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string subTitle { get; init; } = "";
    public string story { get; init; } = "";
    public string detailImageName { get; init; } = "";
    public string smallImageName { get; init; } = "";
    public int missionType { get; init; }
    public int missionArg { get; init; }
}

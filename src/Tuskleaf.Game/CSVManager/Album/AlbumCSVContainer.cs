namespace Tuskleaf.Game;

/// <summary>The entries of the photo album.</summary>
public sealed class AlbumCSVContainer() : CSVContainer<AlbumCSVContainer>("albums", "albums")
{
    public OrderedDictionary<int, AlbumCSV> albums { get; } = [];

    protected override void StartLoads() => Load("albums", albums);
}

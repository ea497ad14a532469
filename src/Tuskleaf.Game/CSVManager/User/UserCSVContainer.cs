namespace Tuskleaf.Game;

/// <summary>What a new player starts with, the save slots, and the adverts.</summary>
public sealed class UserCSVContainer() : CSVContainer<UserCSVContainer>("users", "users")
{
    public List<RegisterAssetCSV> registerAssets { get; } = [];
    public OrderedDictionary<int, UserSaveCSV> saves { get; } = [];
    public OrderedDictionary<int, AdvertiseCSV> ads { get; } = [];

    protected override void StartLoads()
    {
        Load("registerAssets", registerAssets);
        Load("saves", saves);
        Load("advertisements", ads);
    }
}

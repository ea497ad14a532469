/*
 * Loads the sets by id and the tabs as a list in file order. A tab is found by scanning for its
 * id, and an unknown id gives null.
 */
namespace Tuskleaf.Game;

/// <summary>The sets to collect, and their tabs.</summary>
public sealed class CollectionCSVContainer() : CSVContainer<CollectionCSVContainer>("collections", "collections")
{
    public OrderedDictionary<int, CollectionCSV> collections { get; } = [];
    public List<CollectionCategoryCSV> categories { get; } = [];

    public CollectionCategoryCSV? GetCategoryCSV(int id) => categories.Find(category => category.id == id);

    protected override void StartLoads()
    {
        Load("collections", collections);
        Load("categories", categories);
    }
}

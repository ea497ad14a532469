/*
 * Holds items, shop tabs and products in three tables, each looked up by number. Products are not
 * grouped by tab: each names its tab in shopId, so listing a tab means filtering shopProducts.
 */
namespace Tuskleaf.Game;

/// <summary>The items, and the shop's tabs and products.</summary>
public sealed class ShopCSVContainer() : CSVContainer<ShopCSVContainer>("shops", "shops")
{
    public OrderedDictionary<int, ItemCSV> items { get; } = [];
    public OrderedDictionary<int, ShopCSV> shops { get; } = [];
    public OrderedDictionary<int, ShopProductCSV> shopProducts { get; } = [];

    protected override void StartLoads()
    {
        Load("items", items);
        Load("shops", shops);
        Load("shopProducts", shopProducts, filter: "id");
    }
}

namespace Tuskleaf.Game;

public sealed partial class ShopPopup
{
    /// <summary>Every cell made so far, by the name of its template.</summary>
    private readonly Dictionary<string, List<ShopSlot>> slotPool = [];

    /// <summary>In the order of the products. An entry is empty while its cell is loading.</summary>
    private ShopSlot?[] activeSlots = [];

    /// <summary>The product to scroll to once the whole list has arrived; 0 for none.</summary>
    private int soughtProductId;

    public ShopSlot? FindSlot(int productId) => Array.Find(activeSlots, slot => slot?.csv?.id == productId);

    private bool IsListed(ShopProductCSV row) =>
        row.shopId != 0 && row.shopId == focusShopId && (row.buyLimit == 0 || db.GetPurchaseCount(row.id) < row.buyLimit);

    private void LoadShopList()
    {
        guide.Hide();
        foreach (var slot in activeSlots)
            slot?.Hide();

        var products = container.shopProducts.Values.Where(IsListed).ToList();
        var list = activeSlots = new ShopSlot?[products.Count];
        emptyPanel.IsOn = products.Count == 0;
        RelocateProducts();
        foreach (var (index, product) in products.Index())
        {
            CreateSlot(product.prefabName, slot =>
            {
                // A cell that arrives for an earlier list just stays in the pool.
                if (list != activeSlots)
                    return;

                (list[index] = slot).Init(product, OnClickPurchase);
                slot.SetGuideHandler(OnClickGuide);
                RelocateProducts();
                if (!list.Contains(null))
                    ScrollToSought();
            });
        }
    }

    /// <summary>
    /// Always the first idle cell, so that a rebuilt list has the same button under the pointer and that button can ignore
    /// the second half of a double click.
    /// </summary>
    private void CreateSlot(string key, Action<ShopSlot> handler)
    {
        slotPool.TryAdd(key, []);
        if (slotPool[key].Find(static slot => !slot.IsOn) is { } idle)
            handler(idle);
        else
            AssetManager.CreateObject(ResourceEnum.ETC, key, productParent, slotPool[key].Add + handler);
    }

    private void ScrollToSought()
    {
        if (FindSlot(soughtProductId) is { } slot)
        {
            viewport.Arrange();
            viewport.Scroll = -slot.GetPos().Y;
        }

        soughtProductId = 0;
    }

    /// <summary>Stacks the wide cells, and sets the narrow ones in a grid below them.</summary>
    private void RelocateProducts()
    {
        var cells = activeSlots.OfType<ShopSlot>().ToLookup(static slot => slot.GetSize().X >= WideFrom);
        var y = 0f;
        foreach (var slot in cells[true])
        {
            slot.SetPos(new Vector2(0, y));
            y -= slot.GetSize().Y;
        }

        foreach (var row in cells[false].Chunk(colCount))
        {
            var pitch = row[0].GetSize() + space;
            foreach (var (column, slot) in row.Index())
                slot.SetPos(new Vector2((column - (colCount - 1) / 2f) * pitch.X, y));
            y -= pitch.Y;
        }

        productParent.Size = productParent.Size with { Y = -y };
    }
}

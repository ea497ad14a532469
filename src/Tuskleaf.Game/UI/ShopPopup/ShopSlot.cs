namespace Tuskleaf.Game;

/// <summary>A product's cell in the shop. The product's row names the kind of cell that it is shown in.</summary>
public abstract partial class ShopSlot : Component
{
    private Action<ShopSlot>? handler, guideHandler;

    /// <summary>None while the cell is idle.</summary>
    public ShopProductCSV? csv { get; private set; }

    public bool IsOn => csv is not null;

    public PayButtonObject btnPay { get; }

    public Picture imgProduct { get; }

    protected Label txtName { get; }

    protected ButtonObject itemGuideBtn { get; }

    /// <summary>A product without a picture of its own is shown by its first reward.</summary>
    public static Sprite? PictureOf(ShopProductCSV product) =>
        AssetManager.GetShopProductImage(product.imageName) ?? AssetManager.GetAssetIcon(product.GetRewards().FirstOrDefault());

    public void Init(ShopProductCSV csv, Action<ShopSlot> handler)
    {
        (this.csv, this.handler) = (csv, handler);
        txtName.Text = GetLocalizedText(csv.productName);
        imgProduct.Sprite = PictureOf(csv);
        btnPay.SetPrice(csv.GetPrice());
        ShowPayable(IsPayable(csv));
        Load(csv);
        Node.IsOn = true;
    }

    public void SetGuideHandler(Action<ShopSlot> handler) => guideHandler = handler;

    public void Hide() => (csv, Node.IsOn) = (null, false);

    public Vector2 GetSize() => this.Box.Size;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;

    protected override void Wake()
    {
        btnPay.SetClickCallback(OnClickBuy);
        itemGuideBtn.SetSound(false);
        itemGuideBtn.SetDelay(0);
        itemGuideBtn.SetClickCallback(() => guideHandler?.Invoke(this));
    }

    protected virtual void OnClickBuy() => handler?.Invoke(this);

    /// <summary>Fills what only this kind of cell has.</summary>
    protected abstract void Load(ShopProductCSV product);

    protected static long CountOfPriceHeld(ShopProductCSV product) => PlayerStorage.GetInstance().GetCount(product.priceType, product.priceId);

    private static bool IsPayable(ShopProductCSV product) =>
        PlayerStorage.DB<ShopDB>().IsBuyable(product.id)
        && (product.GetPrice() is { Kind: AssetEnum.Advertise } or { id: 0 } || CountOfPriceHeld(product) >= product.priceCount);
}

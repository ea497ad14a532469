namespace Tuskleaf.Game;

/// <summary>Shows off the timed packages that are on sale, one to a tab. It is the shop that sells them.</summary>
public sealed partial class FurnitureShopPopup : Popup
{
    private readonly TabRow<CategorySlot> categories;
    private readonly Label txtName, txtDescription, txtRemainTs;
    private readonly Box clock;
    private readonly Countdown countdown;
    private readonly ShopSign sign;

    /// <summary>When the package in view goes off sale, in Korean time.</summary>
    private DateTime expireKr;

    /// <summary>The package in view, and the one to start with at the next opening if it is still on sale.</summary>
    public static int productId { get; set; }

    private static ShopCSVContainer container => ShopCSVContainer.GetInstance();

    private static ShopDB db => PlayerStorage.DB<ShopDB>();

    public static void SetProduct(int productId) => FurnitureShopPopup.productId = productId;

    public override PopupEnum GetPopupEnum() => PopupEnum.FurnitureShopPopup;

    public override void Init()
    {
        typeBPreview.Init();
        typeCPreview.Init();
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        if (!ShowPackagesOrClose())
            PostAlarmManager.Toast(GetLocalizedText("t_package_none"));
    }

    /// <summary>The package in view may just have been bought.</summary>
    public override void OnRedisplayTop() => ShowPackagesOrClose();

    protected override void Step(float dt) => RefreshTs();

    /// <summary>Answers whether any is on sale.</summary>
    private bool ShowPackagesOrClose()
    {
        RefreshCategory();
        if (categories.Selected is { } tab)
            OnClickCategory(tab);
        else
            PopupManager.Instance.ClosePopup(this);
        return categories.Count > 0;
    }

    private void RefreshCategory()
    {
        var packages = container.shopProducts.Values.Where(static row => row.shopType == ShopDB.TimedPackage && db.IsBuyable(row.id));
        categories.Fill(packages.Select(static (row, index) => (row.id, $"{index + 1}")));
        categories.Mark(categories.Find(productId) ?? categories.FirstOrDefault());
    }

    private void OnClickCategory(CategorySlot tab) => LoadProduct(container.shopProducts[productId = tab.key]);

    private void LoadProduct(ShopProductCSV product)
    {
        expireKr = TimeManager.ConvertKRStrToDT_KR(db.GetActiveTs(product.id)).AddHours(product.expireHour);
        txtName.Text = GetLocalizedText(product.productName);
        txtDescription.Text = GetLocalizedText(product.description);
        sign.Show(product.id);
        LoadPreview(product);
        LoadRewards(product.GetRewards());
        RefreshTs();
    }

    private void RefreshTs()
    {
        var remaining = expireKr - TimeManager.GetDateTime_KR();
        clock.IsOn = remaining >= TimeSpan.Zero;
        if (clock.IsOn)
            countdown.Show(remaining);
        else
            txtRemainTs.Text = "";
    }
}

namespace Tuskleaf.Game;

/// <summary>Also counts down to the end of the timed package that ends first.</summary>
/// <param name="timeChip">What the time is written on; it shows only while there is one.</param>
public sealed class MenuAlarm_Package(Box timeChip, Label txtTs) : MenuAlarm(LockEnum.Advertise_Package, AlarmEnum.ExistPackage)
{
    private readonly Interval tick = new(0.5f), search = new(5);
    private readonly Countdown countdown = new(txtTs);
    private DateTime expireTsLocal;
    private int productId;

    private static ShopDB db => PlayerStorage.DB<ShopDB>();

    public void Init() => FindProduct();

    public void FindProduct()
    {
        var first = ShopCSVContainer.GetInstance().shopProducts.Values
            .Where(static row => row.shopType == ShopDB.TimedPackage && db.IsBuyable(row.id)).MinBy(ExpiryOf);
        (productId, expireTsLocal) = first is null ? default : (first.id, ExpiryOf(first));
        RefreshTs();
    }

    public void RefreshTs()
    {
        timeChip.IsOn = productId != 0;
        if (timeChip.IsOn)
            countdown.Show(expireTsLocal - Clock.LocalNow);
        else
            txtTs.Text = "";
    }

    protected override void Wake() => Init();

    protected override void Step(float dt)
    {
        if (search.IsDue(dt))
        {
            FindProduct();
        }
        else if (productId != 0 && tick.IsDue(dt))
        {
            // A package that has been bought is off sale, just like one whose time is up.
            if (db.IsBuyable(productId))
                RefreshTs();
            else
                FindProduct();
        }
    }

    private static DateTime ExpiryOf(ShopProductCSV row) => TimeManager.ConvertKRStrToDT_Local(db.GetActiveTs(row.id)).AddHours(row.expireHour);
}

namespace Tuskleaf.Game;

/// <summary>Offers the package that <see cref="FurnitureShopPopup.productId"/> names, once no other screen is open.</summary>
public sealed class SideJob_OpenFurnitureShop : SideJob
{
    private const float SecondsBetweenLooks = 1;

    protected override void Job() => FinishAfter(Offer());

    private static IEnumerable<Wait> Offer()
    {
        do
            yield return Wait.Seconds(SecondsBetweenLooks);
        while (PopupManager.Instance.GetOpenPopupCount() > 0);
        yield return Wait.For(ShowPopup<Popup>(PopupEnum.FurnitureShopPopup));
    }
}

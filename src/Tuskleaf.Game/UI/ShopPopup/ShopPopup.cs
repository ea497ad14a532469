namespace Tuskleaf.Game;

// PENDING
public sealed class ShopPopup : Popup
{
    public override PopupEnum GetPopupEnum() => PopupEnum.ShopPopup;

    public void ChangeCategory(int cateId) { }
}

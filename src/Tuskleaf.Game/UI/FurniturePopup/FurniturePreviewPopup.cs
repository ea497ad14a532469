/*
 * Answers to its popup enum, with a ShowFurniture that does nothing.
 */
namespace Tuskleaf.Game;

// PENDING
public sealed class FurniturePreviewPopup : Popup
{
    public override PopupEnum GetPopupEnum() => PopupEnum.FurniturePreviewPopup;

    public void ShowFurniture(int furnitureId) { }
}

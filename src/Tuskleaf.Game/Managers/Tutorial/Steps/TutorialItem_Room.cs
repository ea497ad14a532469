/*
 * Guides the player in three stages, chosen afresh from the screen's state: the floor tab, the
 * first slot, then the buy button once that slot is selected. The purchase is noticed through the
 * player's observer, not the button.
 */
namespace Tuskleaf.Game;

/// <summary>Leads to the first floor on sale for a room, and ends when the player gains any room object.</summary>
public sealed class TutorialItem_Room : TutorialItem_Screen<RoomPopup>
{
    private const int FloorTypeId = 1;

    protected override PopupEnum Screen => PopupEnum.RoomPopup;

    protected override PopupEnum Menu => PopupEnum.Menu_Panda;

    protected override bool WaitsInMenu => true;

    protected override bool NeedTutorial() => PlayerStorage.DB<RoomDB>().GetRoomObjCount() == 0;

    protected override void OnStart()
    {
        PlayerObserver.onGainRoom += OnBuy;
        AtEnd(() => PlayerObserver.onGainRoom -= OnBuy);
    }

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetMenuPandaButton());

    protected override Aim FindSlot(RoomPopup screen)
    {
        if (screen.CurrentFocusTypeId() != FloorTypeId)
            return new Aim(screen.GetCategorySlot(0), 100, 50);

        var slot = screen.GetRoomSlot(0);
        // Without the null check, a missing slot would equal an empty selection, and the pointer
        // would go to the buy button with nothing chosen.
        return slot is not null && slot == screen.focusSlot ? new Aim(screen.GetBuyButton(), 150, 50) : new Aim(slot);
    }

    private void OnBuy(int id) => Succeed();
}

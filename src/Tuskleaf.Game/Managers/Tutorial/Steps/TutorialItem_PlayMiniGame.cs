/*
 * The row's argument picks both the mini-game's screen and the ticket it needs, and the base class
 * leads the player there through the game menu. The step succeeds through a handler on the screen
 * itself, added when it first opens and removed at the end.
 */
namespace Tuskleaf.Game;

/// <summary>Leads to a mini-game's start button. Starting a round is enough, whatever comes of it.</summary>
public sealed class TutorialItem_PlayMiniGame : TutorialItem_Screen<MiniGamePopup>
{
    private const int TicketBeforeFirst = 40;

    protected override PopupEnum Screen => csv.arg switch
    {
        1 => PopupEnum.CamMiniGamePopup,
        2 => PopupEnum.PoopMiniGamePopup,
        3 => PopupEnum.ArrowMiniGamePopup,
        _ => PopupEnum.None,
    };

    protected override PopupEnum Menu => PopupEnum.Menu_Game;

    protected override bool WaitsInMenu => true;

    /// <summary>
    /// Game 1 needs item 41 and game 3 needs item 43.
    /// </summary>
    private int ticketId => TicketBeforeFirst + csv.arg;

    protected override void Job()
    {
        // An argument outside 1 to 3 has no screen to lead to, so it fails before the base class
        // starts.
        if (Screen == PopupEnum.None)
            Fail($"there is no mini-game {csv.arg}");
        else
            base.Job();
    }

    protected override bool NeedTutorial() => PlayerStorage.DB<ItemDB>().GetCount(ticketId) > 0;

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetMenuGameButton());

    protected override void OnFirstOpen(MiniGamePopup screen)
    {
        screen.AddPlayGameHandler(Succeed);
        AtEnd(() => screen.RemovePlayGameHandler(Succeed));
    }

    protected override Aim FindSlot(MiniGamePopup screen) => new(screen.GetReadyButton(), 150, 75);
}

/*
 * Starts four requests directly in the visitors' data, then delivers the first and passes on the
 * fourth, picturing the screen at each turn.
 */
namespace Tuskleaf.Dev;

/// <summary>The visitors' requests, from the asking to the wait for the next.</summary>
internal static class VisitorStops
{
    public static void Requests(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Hold(ItemEnum.Paint, 25);
        // The index starts at 0 but the slots at 1, so quest 103 goes to slot 1 and quest 602 to
        // slot 4.
        foreach (var (index, questId) in new[] { 103, 303, 403, 602 }.Index())
            PlayerStorage.DB<VisitorDB>().GetSlot(index + 1)!.StartQuest(questId, TimeManager.StoredNow());

        player.Open(PopupEnum.VisitorPopup);
        tour.Shoot(PopupEnum.VisitorPopup);
        // The rows are listed once and used again after the delivery; rows[3] needs at least four.
        var rows = player.All<VisitorSlot>().ToList();
        player.Tap(rows[0]);
        tour.Shoot(PopupEnum.VisitorPopup, "deliverable");
        player.Tap("btnComplete");
        tour.Shoot(PopupEnum.ConfirmPopup, "deliver");
        player.Tap("btnRight");
        player.Tap("btnOK");

        player.Tap(rows[3]);
        tour.Shoot(PopupEnum.VisitorPopup, "short");
        player.Tap("btnPass");
        player.Tap("btnRight");
        // Moves 21 minutes into the wait that follows the pass.
        player.Time.Advance(TimeSpan.FromMinutes(21));
        tour.Shoot(PopupEnum.VisitorPopup, "cooling");
    }
}
